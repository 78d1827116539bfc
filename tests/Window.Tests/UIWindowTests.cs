using System.Numerics;
using Engine.Rendering;

namespace Window.Tests;

/// <summary>
/// The window host's UI scene, a menu drawn by canvases alone, in its portrait window and in a wider
/// 600×800 one: the 1080×1920 reference screen fits each window whole, centred, black bars beside it;
/// and in a window of one pixel, which it still draws to. The coin counter's burst of squares shows over it.
/// </summary>
public sealed class UIWindowTests(UIScreens screens, ITestOutputHelper output) : IClassFixture<UIScreens>
{
    // As the window host's UI scene draws them, in reference pixels from the screen's centre.
    private static readonly Rgb Black = Rgb.Of(Color.Black);
    private static readonly Rgb Background = Rgb.Of(Color.FromHex("#1E2F5C"));
    private static readonly Rgb Coin = Rgb.Of(Color.FromHex("#FFC531"));
    private static readonly Rgb Gauge = Rgb.Of(Color.FromHex("#35D6F5"));
    private static readonly Rgb Ink = Rgb.Of(Color.FromHex("#0E1A3A"));
    private static readonly Rgb Play = Rgb.Of(Color.FromHex("#34C759"));
    private static readonly Rgb Confetti = Rgb.Of(Color.FromHex("#FF2DAA"));
    private static readonly Vector2 BurstAt = new(315, 880);
    private static readonly (Rgb Colour, Vector2 At)[] Buttons =
        [(Play, new(0, -80)), (Rgb.Of(Color.FromHex("#1E90FF")), new(0, -330)), (Rgb.Of(Color.FromHex("#FF7A1A")), new(0, -580))];
    private const float ButtonHeight = 190;
    private static readonly Vector2 TitleAt = new(0, 640);
    private static readonly Vector2 BarAt = new(-120, 220);
    private static readonly Vector2 DialAt = new(300, 220);
    private static readonly Vector2 TipAt = new(0, -800);
    // The tip's white at 0.8 alpha over the background.
    private static readonly Rgb Tip = new(210, 213, 222);

    public static TheoryData<string, int, int> Windows => new() { { "ui", 540, 960 }, { "ui-small", 600, 800 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public async Task The_buttons_bar_and_dial_are_drawn_in_their_colours_where_the_scaler_puts_them(string scene, int width, int height)
    {
        var (picture, fit) = await Shot(scene, width, height);
        foreach (var (colour, at) in Buttons)
        {
            // The lower left of the face: below its shine, left of its caption.
            var face = fit.Pixel(picture, at + new Vector2(-250, -45));
            Assert.True(face.DistanceTo(colour) <= 6, $"The button at {at} shows {face}, not {colour}.");
            // Its shadow shows below it, darker than the background.
            var shadow = fit.Pixel(picture, at + new Vector2(0, -ButtonHeight / 2 - 10));
            Assert.True(shadow.Luminance < Background.Luminance - 10, $"No shadow under the button at {at}: {shadow}.");
        }
        // Half filled from the left; two thirds round clockwise from the top.
        Assert.True(fit.Pixel(picture, BarAt + new Vector2(-150, 0)).DistanceTo(Coin) <= 6, "The bar's left half is not filled.");
        Assert.True(fit.Pixel(picture, BarAt + new Vector2(150, 0)).DistanceTo(Coin) > 60, "The bar's right half is filled.");
        Assert.True(fit.Pixel(picture, DialAt + new Vector2(62, 0)).DistanceTo(Gauge) <= 6, "The dial is not filled at a quarter turn.");
        Assert.True(fit.Pixel(picture, DialAt + new Vector2(-62, 0)).DistanceTo(Gauge) > 60, "The dial is filled at three quarters round.");
        Assert.True(fit.Pixel(picture, DialAt + new Vector2(0, 62)).DistanceTo(Gauge) <= 6, "The dial is not filled at the top.");
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public async Task Captions_and_the_title_show_letters_and_a_long_tip_wraps_to_two_centred_lines(string scene, int width, int height)
    {
        var (picture, fit) = await Shot(scene, width, height);
        // White letters on the play button, between the background colour of its face.
        var letters = fit.Count(picture, new Rgb(255, 255, 255), 40, Buttons[0].At, new Vector2(260, 80));
        var face = fit.Count(picture, Play, 6, Buttons[0].At, new Vector2(260, 80));
        // The title: coin-coloured letters with dark outlines.
        var gold = fit.Count(picture, Coin, 20, TitleAt, new Vector2(900, 300));
        var ink = fit.Count(picture, Ink, 20, TitleAt, new Vector2(900, 300));
        var area = fit.Area(new Vector2(260, 80));
        output.WriteLine($"caption: {letters} white, {face} face of {area}; title: {gold} gold, {ink} outline");
        Assert.InRange(letters, area / 10, area * 6 / 10);
        Assert.True(face > area / 5, "The caption covers its whole button.");
        Assert.True(gold > fit.Area(new Vector2(900, 300)) / 10 && ink > gold / 10, "The title has no outlined letters.");

        // Lines 55 apart: the first wider than the second, both centred.
        var first = fit.Count(picture, Tip, 40, TipAt + new Vector2(0, 28), new Vector2(760, 40));
        var second = fit.Count(picture, Tip, 40, TipAt + new Vector2(0, -28), new Vector2(760, 40));
        var secondCentre = fit.Count(picture, Tip, 40, TipAt + new Vector2(0, -28), new Vector2(360, 40));
        var firstLeft = fit.Count(picture, Tip, 40, TipAt + new Vector2(-300, 28), new Vector2(100, 40));
        var firstRight = fit.Count(picture, Tip, 40, TipAt + new Vector2(300, 28), new Vector2(100, 40));
        output.WriteLine($"tip: first line {first} ({firstLeft} left, {firstRight} right), second {second} ({secondCentre} in the middle)");
        Assert.True(first > 0 && second > 0, "The tip is not on two lines.");
        Assert.Equal(second, secondCentre);
        Assert.True(firstLeft > 0 && firstRight > 0, "The first line is not centred across the box.");
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public async Task The_screen_fits_the_window_whole_with_bars_beside_it_and_draws_allocating_nothing(string scene, int width, int height)
    {
        var (picture, fit) = await Shot(scene, width, height);
        var left = (int)MathF.Round(fit.Offset.X);
        var top = (int)MathF.Round(fit.Offset.Y);
        for (var y = 0; y < height; y += 2)
            for (var x = 0; x < width; x += 2)
                if (x < left - 1 || x > width - left || y < top - 1 || y > height - top)
                    Assert.True(picture[x, y].DistanceTo(Black) <= 3, $"Drawn outside the fitted screen at ({x}, {y}).");
        // The background reaches each corner of the fitted screen, and the coin sits in its top right.
        foreach (var corner in new[] { new Vector2(-530, -950), new Vector2(530, -950), new Vector2(-530, 950), new Vector2(530, 950) })
            Assert.True(fit.Pixel(picture, corner).DistanceTo(Background) <= 3, $"No background at {corner}.");
        Assert.True(fit.Pixel(picture, new Vector2(270 - 165, 883)).DistanceTo(Coin) <= 6, "The coin is not in the top right.");
        var run = await screens.Of(scene);
        Assert.Contains("gc_bytes_per_frame: 0\n", run.Output.ReplaceLineEndings("\n"));
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public async Task The_counter_burst_shows_its_squares_around_the_counter_and_nowhere_else(string scene, int width, int height)
    {
        var (picture, fit) = await Shot(scene, width, height);
        // Half a second in: forty squares of 18 to 30 pixels, flown at most 60 pixels out, overlapping;
        // a box down to the top of the screen, a little lower as they fall.
        var near = fit.Count(picture, Confetti, 40, BurstAt + new Vector2(0, -20), new Vector2(240, 190));
        var all = picture.Count(Confetti, 40, 0, 0, width, height);
        output.WriteLine($"burst: {near} pink pixels near the counter, {all} in all, of {fit.Area(new Vector2(240, 190))}");
        Assert.True(near > fit.Area(new Vector2(40, 40)), "The burst's squares are not drawn.");
        Assert.Equal(all, near);
    }

    [Fact]
    public async Task A_one_pixel_window_draws_the_screen_without_failing()
    {
        WindowHostProcess.RequireDisplay();
        var run = await screens.Of("ui-tiny");
        Assert.True(run.ExitCode == 0, $"The window host failed ({run.ExitCode}).\n{run.Output}\n{run.Errors}");
        var picture = Picture.Load(run.PicturePath);
        Assert.Equal((1, 1), (picture.Width, picture.Height));
    }

    private async Task<(Picture, Fit)> Shot(string scene, int width, int height)
    {
        WindowHostProcess.RequireDisplay();
        var run = await screens.Of(scene);
        Assert.True(run.ExitCode == 0, $"The window host failed ({run.ExitCode}).\n{run.Output}\n{run.Errors}");
        var picture = Picture.Load(run.PicturePath);
        Assert.Equal((width, height), (picture.Width, picture.Height));
        return (picture, new Fit(width, height));
    }

    // Where a point of the reference screen, from its centre and Y up, lands in the picture.
    private readonly record struct Fit
    {
        public Fit(int width, int height)
        {
            Scale = MathF.Min(width / 1080f, height / 1920f);
            Offset = (new Vector2(width, height) - new Vector2(1080, 1920) * Scale) / 2;
        }

        public float Scale { get; }
        public Vector2 Offset { get; }

        public Rgb Pixel(Picture picture, Vector2 fromCentre)
        {
            var (x, y) = At(fromCentre);
            return picture[x, y];
        }

        public int Count(Picture picture, Rgb colour, int tolerance, Vector2 centre, Vector2 size)
        {
            var (left, top) = At(centre + new Vector2(-size.X, size.Y) / 2);
            return picture.Count(colour, tolerance, left, top, (int)(size.X * Scale), (int)(size.Y * Scale));
        }

        public int Area(Vector2 size) => (int)(size.X * Scale) * (int)(size.Y * Scale);

        private (int X, int Y) At(Vector2 fromCentre) =>
            ((int)(Offset.X + (540 + fromCentre.X) * Scale), (int)(Offset.Y + (960 - fromCentre.Y) * Scale));
    }
}

/// <summary>The UI scene in its portrait window, in a 600×800 one and in one of a single pixel.</summary>
public sealed class UIScreens() : HostRuns("30", "ui", "ui-small", "ui-tiny");
