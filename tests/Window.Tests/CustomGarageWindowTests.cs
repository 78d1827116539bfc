using System.Globalization;
using System.Text.Json;
using static Window.Tests.GaragePointer;

namespace Window.Tests;

/// <summary>
/// Three bikes painted, decalled and ridden by another rider with the X server's pointer: each item previewed by
/// a tap on its tile and bought by its price or its advert badge, one decal previewed and left. Then the appearance
/// files and the saves, and the game started afresh on them, showing each bike in its own paint and decal. The host
/// pictures each bike, the rider stand mid-emote, and each bike again after the restart.
/// </summary>
[Collection(nameof(RealPointer))]
public sealed class CustomGarageWindowTests(ITestOutputHelper output)
{
    private enum Tab
    {
        Bikes,
        Paint,
        Decals,
        Riders,
    }

    /// <summary>One bike's customisation, with the hue its paint shows in the picture.</summary>
    private sealed record BikeLook(int Bike, int Paint, int Decal, int Rider, float Hue, bool DecalByAdvert = false, int? DecalLeft = null);

    private static readonly BikeLook[] Looks =
    [
        new(0, Paint: 2, Decal: 2, Rider: 1, Hue: 240f),
        new(1, Paint: 1, Decal: 3, Rider: 4, Hue: 120f, DecalByAdvert: true),
        new(2, Paint: 5, Decal: 4, Rider: 5, Hue: 330f, DecalLeft: 6),
    ];

    // The paint table's colours of those paints, as the files hold them.
    private static readonly Dictionary<int, float[]> PaintColours = new()
    {
        [1] = [0f, 1f, 0f, 1f],
        [2] = [0f, 0f, 1f, 1f],
        [5] = [1f, 0.4f, 0.7f, 1f],
    };

    private const double StartCash = 20000;
    // Paints 2, 1 and 5; decals 2 and 4 (3 by an advert); riders 1, 4 and 5.
    private const double Spent = 300 + 300 + 400 + 800 + 600 + 1000 + 1500 + 2000;

    // Window pixels of the garage's controls in the 540×960 window (the reference screen halved).
    private static readonly int[] CardX = [58, 164, 270];
    private const int CardY = 715;
    private const int TabY = 830;
    private static readonly int[] TabX = [73, 204, 335, 466];
    private static readonly int[] RowY = [641, 729];

    // Where the bike stands in the picture, above the panels.
    private const int BikeLeft = 90, BikeTop = 140, BikeWidth = 360, BikeHeight = 300;

    [Fact]
    public void Three_bikes_painted_decalled_and_ridden_with_a_real_pointer_keep_their_own_looks_after_a_restart()
    {
        WindowHostProcess.RequireDisplay();
        var data = Path.Combine(Path.GetTempPath(), "throttle-rush-custom-data-" + Guid.NewGuid().ToString("N"));
        var pictures = Path.Combine(Path.GetTempPath(), "throttle-rush-custom.png");
        Directory.CreateDirectory(data);
        string Shot(string step) => Path.ChangeExtension(pictures, null) + "-" + step + ".png";
        string[] steps =
        [
            .. Looks.SelectMany(l => new[] { $"paints-{l.Bike}", $"look-{l.Bike}", $"return-{l.Bike}" }),
            .. Looks.Where(l => !l.DecalByAdvert).Select(l => $"decals-{l.Bike}"), "emote-a", "emote-b",
        ];
        foreach (var step in steps)
            File.Delete(Shot(step));
        try
        {
            using (var host = WindowHostProcess.Start("--data", data, "garage-custom", "0", pictures))
            {
                host.WaitForLine("Garage open", TimeSpan.FromMinutes(1));
                Assert.SkipUnless(Pointer(host.Id, ["sleep", "0.5"]), "xdotool is not installed (.ci/run installs it).");
                foreach (var look in Looks)
                {
                    if (look.Bike != 0)
                        Click(host, CardX[look.Bike], CardY, $"selected: {look.Bike}");

                    Open(host, Tab.Paint);
                    Buy(host, Tab.Paint, look.Paint, $"paint {look.Paint} shown on bike {look.Bike}", byAdvert: false);

                    Open(host, Tab.Decals);
                    if (look.DecalLeft is { } left)
                        ClickAt(host, Tile(Tab.Decals, left).Picture, $"decal {left} shown on bike {look.Bike}, owned False");
                    Buy(host, Tab.Decals, look.Decal, $"decal {look.Decal} shown on bike {look.Bike}", look.DecalByAdvert);
                    // The advert closes just after its reward.
                    if (look.DecalByAdvert)
                        Thread.Sleep(1500);

                    Open(host, Tab.Riders);
                    // The stand's first emote pictured before another rider steps on.
                    if (look.Bike == 0)
                        WaitFor(() => File.Exists(Shot("emote-b")), "the pictures of the emote", host);
                    Buy(host, Tab.Riders, look.Rider, $"rider {look.Rider} shown", byAdvert: false);

                    Open(host, Tab.Bikes);
                    WaitFor(() => File.Exists(Shot($"look-{look.Bike}")), $"the picture of bike {look.Bike}", host, TimeSpan.FromSeconds(60));
                }
                Assert.Contains("cash: " + (StartCash - Spent).ToString(CultureInfo.InvariantCulture), host.Output);
                Thread.Sleep(500);
                host.Signal("TERM");
                host.WaitForExit(TimeSpan.FromSeconds(30));
                output.WriteLine(host.Output);
            }

            foreach (var look in Looks)
            {
                using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, $"bike_{look.Bike}_properties.json")));
                var stored = file.RootElement;
                var colour = stored.GetProperty("color");
                Assert.Equal(PaintColours[look.Paint], new[] { "r", "g", "b", "a" }.Select(c => colour.GetProperty(c).GetSingle()));
                Assert.Equal((look.Paint, look.Decal), (stored.GetProperty("colorIndex").GetInt32(), stored.GetProperty("decalIndex").GetInt32()));
            }
            using (var owned = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "BikesCustomizationData.json"))))
            {
                var bikes = owned.RootElement.GetProperty("bikes").EnumerateArray().ToArray();
                foreach (var look in Looks)
                {
                    Assert.True(bikes[look.Bike].GetProperty("colors")[look.Paint].GetBoolean());
                    Assert.True(bikes[look.Bike].GetProperty("decals")[look.Decal].GetBoolean());
                }
                Assert.False(bikes[2].GetProperty("decals")[6].GetBoolean());
                Assert.Equal([true, true, false, false, true, true], owned.RootElement.GetProperty("characters").EnumerateArray().Select(c => c.GetBoolean()));
            }

            using (var host = WindowHostProcess.Start("--data", data, "garage-custom-return", "0", pictures))
            {
                host.WaitForLine("Garage open", TimeSpan.FromMinutes(1));
                Assert.Contains($"saved: cash {StartCash - Spent}, current 2, rider 5, riders owned 0 1 4 5", host.Output);
                WaitFor(() => File.Exists(Shot("return-2")), "the picture of bike 2 again", host);
                foreach (var bike in new[] { 0, 1 })
                    Click(host, CardX[bike], CardY, $"selected: {bike}");
                WaitFor(() => File.Exists(Shot("return-1")), "the picture of bike 1 again", host);
                Thread.Sleep(500);
                host.Signal("TERM");
                host.WaitForExit(TimeSpan.FromSeconds(30));
            }

            foreach (var step in steps)
            {
                output.WriteLine("screenshot: " + Shot(step));
                Assert.True(File.Exists(Shot(step)), $"The host took no picture of '{step}'.");
                Assert.True(Picture.Load(Shot(step)).ColourCount() > 60, $"The picture of '{step}' looks empty.");
            }
            foreach (var look in Looks)
                foreach (var step in new[] { $"look-{look.Bike}", $"return-{look.Bike}" })
                {
                    var painted = Picture.Load(Shot(step)).CountHue(look.Hue, 14f, 0.6f, BikeLeft, BikeTop, BikeWidth, BikeHeight);
                    output.WriteLine($"{step}: {painted} pixels of its paint");
                    // How much flank shows depends on where the turntable stands at the picture; another paint shows next to none.
                    Assert.True(painted > 200, $"Bike {look.Bike} shows little of its paint in '{step}': {painted} pixels.");
                }
            // The rider on the stand moves between the two pictures of one emote.
            var (a, b) = (Picture.Load(Shot("emote-a")), Picture.Load(Shot("emote-b")));
            var moved = 0;
            for (var y = BikeTop; y < BikeTop + BikeHeight; y++)
                for (var x = BikeLeft; x < BikeLeft + BikeWidth; x++)
                    if (a[x, y].DistanceTo(b[x, y]) > 40)
                        moved++;
            output.WriteLine($"emote: {moved} pixels moved");
            Assert.True(moved > 300, $"The rider hardly moved mid-emote: {moved} pixels changed.");
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static void Open(WindowHostProcess host, Tab tab) => Click(host, TabX[(int)tab], TabY, null);

    // A tap on the tile previews the item, not owned yet; its price or advert badge buys it, owned at last.
    private static void Buy(WindowHostProcess host, Tab tab, int index, string shown, bool byAdvert)
    {
        var tile = Tile(tab, index);
        ClickAt(host, tile.Picture, shown + ", owned False");
        ClickAt(host, byAdvert ? tile.Advert : tile.Price, shown + ", owned True", byAdvert ? TimeSpan.FromSeconds(40) : null);
    }

    private static void ClickAt(WindowHostProcess host, (int X, int Y) at, string said, TimeSpan? timeout = null) =>
        Click(host, at.X, at.Y, said, timeout);

    // A tile's picture, price and advert badge: two rows of tiles, as many columns as the items need.
    private static ((int X, int Y) Picture, (int X, int Y) Price, (int X, int Y) Advert) Tile(Tab tab, int index)
    {
        var (columns, pitch) = tab switch
        {
            Tab.Paint => (5, 96),
            Tab.Decals => (4, 120),
            _ => (3, 153),
        };
        var x = (int)(270 + (index % columns - (columns - 1) / 2f) * pitch);
        var y = RowY[index / columns];
        var corner = (pitch - 8) / 2 - 11;
        return ((x, y - 10), (x, y + 24), (x + corner, y - 29));
    }
}
