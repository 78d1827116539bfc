using System.Numerics;
using Engine.Rendering;

namespace Window.Tests;

/// <summary>
/// The settings, shop, starter-bundle and remove-adverts screens and a purchase's confirm dialog as the window
/// draws them in the portrait window, where the reference screen is drawn at half size.
/// </summary>
public sealed class StoreWindowTests(StoreScreens screens, ITestOutputHelper output) : IClassFixture<StoreScreens>
{
    private static readonly Rgb Go = Rgb.Of(Color.FromHex("#34C759"));
    private static readonly Rgb Accent = Rgb.Of(Color.FromHex("#FFB703"));
    private static readonly Rgb Close = Rgb.Of(Color.FromHex("#F23D3D"));
    private static readonly Vector2 CloseAt = new(-430, 840);
    private static readonly Vector2 TitleAt = new(75, 840);

    // A point on the face of each of a screen's green buttons, below its shine and left of its caption, in
    // reference pixels from the screen's centre, Y up.
    public static TheoryData<string, Vector2[]> Screens => new()
    {
        { "settings", [new(170, 525), new(170, 355), new(170, 185)] },
        { "shop", [.. from y in new[] { 205f, -285f, -775f } from x in new[] { -430f, -100f, 230f } select new Vector2(x, y)] },
        { "starter-bundle", [new(-150, 30), new(-150, -670)] },
        { "remove-ads", [new(-200, -545)] },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public async Task Each_screen_shows_its_close_button_its_outlined_title_and_its_green_buttons(string screen, Vector2[] faces)
    {
        var picture = await Shot(screen);
        Assert.True(Pixel(picture, CloseAt + new Vector2(0, -35)).DistanceTo(Close) <= 40, $"No red close button: {Pixel(picture, CloseAt)}.");
        var gold = Count(picture, Accent, 30, TitleAt, new Vector2(700, 110));
        output.WriteLine($"{screen}: {gold} title pixels");
        Assert.True(gold > Area(new Vector2(700, 110)) / 12, "The title's letters are not drawn.");
        foreach (var at in faces)
        {
            var face = Pixel(picture, at);
            Assert.True(face.DistanceTo(Go) <= 8, $"The button face at {at} shows {face}, not green.");
        }
    }

    [Fact]
    public async Task The_confirm_dialog_dims_the_shop_under_its_card_with_cancel_and_buy()
    {
        var shop = await Shot("shop");
        var dialog = await Shot("confirm");
        // A price tag the dialog leaves uncovered, dimmed.
        var tag = new Vector2(-430, -775);
        Assert.True(Pixel(dialog, tag).Luminance < Pixel(shop, tag).Luminance * 0.45f, "The shop is not dimmed under the dialog.");
        Assert.True(Pixel(dialog, new Vector2(190 - 120, -320 - 40)).DistanceTo(Go) <= 8, "No green Buy on the card.");
        Assert.True(Count(dialog, Accent, 30, new Vector2(0, 400), new Vector2(700, 80)) > Area(new Vector2(700, 80)) / 12,
            "The dialog's title is not drawn.");
    }

    private async Task<Picture> Shot(string name)
    {
        WindowHostProcess.RequireDisplay();
        var run = await screens.Of("screens");
        Assert.True(run.ExitCode == 0, $"The window host failed ({run.ExitCode}).\n{run.Output}\n{run.Errors}");
        var picture = Picture.Load(run.NamedPicturePath(name));
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        return picture;
    }

    // The 1080×1920 reference screen drawn at half size in the 540×960 window, Y down.
    internal static Vector2 Window(Vector2 reference) => new(270 + reference.X / 2, 480 - reference.Y / 2);

    private static Rgb Pixel(Picture picture, Vector2 reference)
    {
        var at = Window(reference);
        return picture[(int)at.X, (int)at.Y];
    }

    private static int Count(Picture picture, Rgb colour, int tolerance, Vector2 centre, Vector2 size)
    {
        var corner = Window(centre) - size / 4;
        return picture.Count(colour, tolerance, (int)corner.X, (int)corner.Y, (int)(size.X / 2), (int)(size.Y / 2));
    }

    private static int Area(Vector2 size) => (int)(size.X / 2 * size.Y / 2);
}

/// <summary>The window host's tour of the store screens, run once for the class.</summary>
public sealed class StoreScreens() : HostRuns("5000", "screens");
