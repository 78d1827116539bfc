using Engine.Rendering;

namespace Window.Tests;

/// <summary>
/// The window host's blur scenes: a white unlit box 0.6 across glides left to right, 0.15 a frame,
/// through the upper half of the picture over a dark background, seen through the motion-blur
/// image effect with "_BlurAmount" 0.85 or 0. At frame 30 the box is centred at (436, 355) on the
/// 540×960 picture, 50 pixels across; it came from the left, 12.5 pixels a frame.
/// </summary>
public sealed class BlurWindowTests(StrongBlurSceneShot blurred, NoBlurSceneShot sharp, ITestOutputHelper output)
    : IClassFixture<StrongBlurSceneShot>, IClassFixture<NoBlurSceneShot>
{
    private static readonly Rgb Background = Rgb.Of(Color.FromHex("#101018"));

    private const int BoxX = 436;
    private const int BoxY = 355;

    [Fact]
    public void Strong_blur_leaves_a_trail_that_fades_behind_the_moving_box()
    {
        WindowHostProcess.RequireDisplay();
        var picture = blurred.Picture;
        var background = picture.Brightness(270, 700);
        var near = picture.Brightness(BoxX - 60, BoxY);
        var middle = picture.Brightness(BoxX - 110, BoxY);
        var far = picture.Brightness(BoxX - 210, BoxY);
        output.WriteLine($"background {background:F0}, trail {near:F0} / {middle:F0} / {far:F0}, box {picture.Brightness(BoxX, BoxY):F0}");

        Assert.True(picture[270, 700].DistanceTo(Background) <= 3, "The background is not the camera's clear colour.");
        Assert.True(middle > background + 25, "No trail behind the box.");
        Assert.True(near > middle && middle > far && far >= background, "The trail does not fade with distance behind the box.");
        Assert.True(picture.Brightness(BoxX, BoxY) > middle, "The box is not the brightest where it is now.");
        // Only where the box went: above and below its path the picture is untouched.
        Assert.True(picture.Brightness(BoxX - 110, BoxY - 60) < background + 3 && picture.Brightness(BoxX - 110, BoxY + 60) < background + 3,
            "The blur smears the picture off the box's path.");
    }

    [Fact]
    public void Without_blur_the_picture_through_the_effect_is_the_camera_s_own()
    {
        WindowHostProcess.RequireDisplay();
        var picture = sharp.Picture;
        output.WriteLine($"box {picture[BoxX, BoxY]}, behind it {picture[BoxX - 60, BoxY]}");

        // The box where the camera sees it (upper half, right of the middle: neither flipped nor moved) and white.
        Assert.True(picture[BoxX, BoxY].DistanceTo(Rgb.Of(Color.White)) <= 3, "The box is not white where it should be.");
        Assert.True(picture[BoxX, 960 - BoxY].DistanceTo(Background) <= 3, "The picture is upside down.");
        // Nothing left behind it.
        Assert.True(picture[BoxX - 60, BoxY].DistanceTo(Background) <= 3, "A trail is left without blur.");
        Assert.True(picture[BoxX - 110, BoxY].DistanceTo(Background) <= 3, "A trail is left without blur.");
    }
}
