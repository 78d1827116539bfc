using Engine.Rendering;

namespace Window.Tests;

/// <summary>
/// The window host's sky scene: a procedural sky seen by a level camera with a 90° view, so the
/// horizon runs across the middle of the 540×960 picture and the top looks 45° up; a lit floor
/// below with a sphere over its soft shadow (a transparent disc); an unlit red and white checked
/// sign up and to the left, its texture scrolled one cell to the left; two crates out of sight.
/// </summary>
public sealed class SkyWindowTests(SkySceneShot shot, ITestOutputHelper output) : IClassFixture<SkySceneShot>
{
    // As the window host's sky scene draws them.
    private static readonly Rgb Zenith = Rgb.Of(Color.FromHex("#2F6FD0"));
    private static readonly Rgb Horizon = Rgb.Of(Color.FromHex("#CFE6F5"));
    private static readonly Rgb Ground = Rgb.Of(Color.FromHex("#6E7F5A"));
    private static readonly Rgb SignFirst = Rgb.Of(Color.FromHex("#E03030"));
    private static readonly Rgb SignSecond = Rgb.Of(Color.White);

    // The sign on the picture, and one of its 4×4 cells.
    private const int SignLeft = 147;
    private const int SignTop = 373;
    private const int SignSize = 86;
    private const int Cell = SignSize / 4;

    // The shadow's middle, on the floor's row through it.
    private const int ShadowX = 270;
    private const int ShadowY = 616;

    [Fact]
    public void The_sky_deepens_from_the_horizon_across_the_middle_to_the_zenith_colour_at_the_top()
    {
        WindowHostProcess.RequireDisplay();
        var picture = shot.Picture;
        output.WriteLine($"top {picture[270, 3]}, horizon {picture[40, 478]} and {picture[500, 478]}, bottom {picture[270, 950]}");

        Assert.True(picture[270, 3].DistanceTo(Zenith) <= 10, "The top of the sky is not the zenith colour.");
        Assert.True(picture[40, 478].DistanceTo(Horizon) <= 6, "The middle of the left edge is not the horizon colour.");
        Assert.True(picture[500, 478].DistanceTo(Horizon) <= 6, "The middle of the right edge is not the horizon colour.");
        Assert.True(picture[270, 950].DistanceTo(Ground) <= 6, "Below the floor is not the sky's ground colour.");
        for (var y = 10; y + 40 < 480; y += 40)
            Assert.True(picture[40, y + 40].Luminance >= picture[40, y].Luminance - 1, $"The sky darkens going down at y = {y}.");
    }

    [Fact]
    public void A_textured_sign_shows_its_checks_sharp_and_scrolled_by_its_offset()
    {
        WindowHostProcess.RequireDisplay();
        var picture = shot.Picture;
        var all = SignSize * SignSize;
        Assert.True(picture.Count(SignFirst, 6, SignLeft, SignTop, SignSize, SignSize) > all * 2 / 5, "Too little red on the sign.");
        Assert.True(picture.Count(SignSecond, 6, SignLeft, SignTop, SignSize, SignSize) > all * 2 / 5, "Too little white on the sign.");

        // Scrolled one cell: the bottom-left cell shows the second colour, its neighbours the first.
        Assert.Equal(SignSecond, CellColour(picture, 0, 0));
        Assert.Equal(SignFirst, CellColour(picture, 1, 0));
        Assert.Equal(SignFirst, CellColour(picture, 0, 1));
        Assert.Equal(SignFirst, CellColour(picture, 3, 0));
    }

    [Fact]
    public void The_blob_shadow_darkens_the_floor_softly_without_hiding_it()
    {
        WindowHostProcess.RequireDisplay();
        var picture = shot.Picture;
        var open = picture.Brightness(100, ShadowY);
        var middle = picture.Brightness(ShadowX, ShadowY);
        var rim = picture.Brightness(ShadowX + 50, ShadowY);
        output.WriteLine($"floor {open:F0}, shadow middle {middle:F0}, towards its rim {rim:F0}");

        Assert.True(middle < open * 0.6f, "The shadow does not darken the floor.");
        Assert.True(middle > open * 0.25f, "The shadow hides the floor instead of blending over it.");
        Assert.True(rim > middle + 20 && rim < open - 20, "The shadow's edge is not soft.");
    }

    [Fact]
    public void Only_what_the_camera_can_see_is_drawn_and_the_sky_counts_as_a_draw()
    {
        WindowHostProcess.RequireDisplay();
        // The sky, the floor, the sphere, its shadow and the sign; not the crates behind the camera or beyond its far clip.
        Assert.Equal(5, shot.DrawCalls);
    }

    /// <summary>The colour at the middle of a sign cell, counted from the bottom left.</summary>
    private static Rgb CellColour(Picture picture, int column, int row)
    {
        var pixel = picture[SignLeft + column * Cell + Cell / 2, SignTop + SignSize - row * Cell - Cell / 2];
        return pixel.DistanceTo(SignFirst) <= 6 ? SignFirst : pixel.DistanceTo(SignSecond) <= 6 ? SignSecond : pixel;
    }
}
