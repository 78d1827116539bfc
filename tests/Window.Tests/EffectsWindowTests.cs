
namespace Window.Tests;

/// <summary>
/// The window host's effects scene, two and a half seconds in: the confetti fountain fills the
/// upper half of the 540×960 picture with scraps of six colours over a dark night-blue background;
/// the nitro flame, sparks, a crash, an upgrade sparkle and a paint spray below it are struck again
/// and again. And the nitro flame close up, seen from the side, burning to the left.
/// </summary>
public sealed class EffectsWindowTests(EffectsSceneShot shot, NitroSceneShot nitro, ITestOutputHelper output)
    : IClassFixture<EffectsSceneShot>, IClassFixture<NitroSceneShot>
{
    // Where the confetti flies and nothing else does.
    private const int ConfettiTop = 40;
    private const int ConfettiBottom = 520;

    // The nozzle on the close-up of the nitro flame; the flame burns to the left of it.
    private const int NozzleX = 485;
    private const int NozzleY = 492;

    // The confetti's colours by hue: pink-red, orange, yellow, teal, blue, purple.
    private static readonly (string Name, float From, float To)[] Hues =
    [
        ("red", 330f, 370f), ("orange", 12f, 35f), ("yellow", 38f, 70f), ("teal", 150f, 190f), ("blue", 205f, 245f), ("purple", 255f, 300f),
    ];

    [Fact]
    public void The_confetti_fills_the_upper_half_with_scraps_of_every_colour()
    {
        WindowHostProcess.RequireDisplay();
        var picture = shot.Picture;
        var counts = new int[Hues.Length];
        for (var y = ConfettiTop; y < ConfettiBottom; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var pixel = picture[x, y];
                if (pixel.Saturation < 0.45f || Math.Max(pixel.R, Math.Max(pixel.G, pixel.B)) < 90)
                    continue;
                // Red lies on both sides of 0.
                var hue = pixel.Hue < 10f ? pixel.Hue + 360f : pixel.Hue;
                for (var i = 0; i < Hues.Length; i++)
                    if (hue >= Hues[i].From && hue < Hues[i].To)
                        counts[i]++;
            }
        }
        output.WriteLine(string.Join(", ", Hues.Select((h, i) => $"{h.Name} {counts[i]}")));

        Assert.All(counts, count => Assert.True(count >= 25, "A colour of the confetti is missing: " + string.Join(", ", counts)));
    }

    [Fact]
    public void The_nitro_flame_glows_blue_at_its_nozzle_and_burns_orange_beyond_it()
    {
        WindowHostProcess.RequireDisplay();
        var picture = nitro.Picture;
        var blue = 0;
        for (var y = NozzleY - 50; y < NozzleY + 50; y++)
            for (var x = NozzleX - 90; x < NozzleX + 10; x++)
                if (picture[x, y] is { B: > 180 } pixel && pixel.B > pixel.R + 40)
                    blue++;
        var orange = 0;
        for (var y = NozzleY - 40; y < NozzleY + 20; y++)
            for (var x = NozzleX - 280; x < NozzleX - 160; x++)
                if (picture[x, y] is { R: > 200, G: > 90 } pixel && pixel.B < pixel.G - 30)
                    orange++;
        output.WriteLine($"blue {blue}, orange {orange}");

        Assert.True(blue >= 150, $"Only {blue} blue pixels round the nozzle.");
        Assert.True(orange >= 150, $"Only {orange} orange pixels along the flame.");
    }

    [Fact]
    public void Each_effect_is_one_draw_call_and_drawing_them_allocates_nothing()
    {
        WindowHostProcess.RequireDisplay();
        // Eleven effects (counting the parts of the flame, the crash, the sparkle and the spray)
        // with hundreds of particles; an effect between two strikes may have none to draw.
        Assert.InRange(shot.DrawCalls, 6, 11);
        Assert.Equal(0, shot.GcBytesPerFrame);
    }
}
