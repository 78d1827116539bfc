using Engine.Rendering;

namespace Window.Tests;

/// <summary>
/// The window host's shield scene: the game's shield bubble seen from its front, 1.12 across and
/// 1.26 high, centred on the 540×960 picture over a dark background, flashing at "_HitTime" 400 of
/// 500 at a point on its left, towards the camera. The hit is seen at (131, 480); its mirror image
/// on the bubble's right side, at (409, 480), is as far round the other way.
/// </summary>
public sealed class ShieldWindowTests(ShieldSceneShot shot, ITestOutputHelper output) : IClassFixture<ShieldSceneShot>
{
    private static readonly Rgb Background = Rgb.Of(Color.FromHex("#101820"));

    private const int HitX = 131;
    private const int MirrorX = 409;
    private const int Y = 480;

    [Fact]
    public void The_bubble_flashes_bright_at_the_hit_and_stays_a_soft_see_through_shell_elsewhere()
    {
        WindowHostProcess.RequireDisplay();
        var picture = shot.Picture;
        var hit = picture.Brightness(HitX, Y);
        var mirror = picture.Brightness(MirrorX, Y);
        var middle = picture.Brightness(270, Y);
        var background = picture.Brightness(270, 100);
        output.WriteLine($"hit {hit:F0} {picture[HitX, Y]}, mirror {mirror:F0} {picture[MirrorX, Y]}, middle {middle:F0} {picture[270, Y]}, background {background:F0}");

        Assert.True(picture[270, 100].DistanceTo(Background) <= 3, "The background is not the camera's clear colour.");
        Assert.True(hit > 180f, "No bright flash at the hit.");
        Assert.True(hit > mirror + 80f, "The flash is no brighter at the hit than on the far side.");
        // The shell: seen everywhere, bluish, clearer in the middle than towards its outline.
        Assert.True(middle > background + 10f && mirror > middle, "The shell is not a soft bubble, milky towards its outline.");
        Assert.InRange(picture[270, Y].Hue, 180f, 215f);
        Assert.Equal(2, shot.DrawCalls);
        Assert.Equal(0, shot.GcBytesPerFrame);
    }
}
