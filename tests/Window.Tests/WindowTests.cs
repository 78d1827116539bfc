using Engine.Rendering;

namespace Window.Tests;

/// <summary>
/// The real desktop host under a display (Xvfb in CI): what it draws and how it ends. The test scene
/// is a lit sphere of radius 1.2 at the origin, seen from 5 units in front with a 60° field of view,
/// lit from the upper left, and an unlit green box up and to the right of it. The sphere has more
/// vertices than 16-bit indices reach, so it is drawn in two pieces.
/// </summary>
public sealed class WindowTests(TestSceneShot shot, ITestOutputHelper output) : IClassFixture<TestSceneShot>
{
    // As the window host's test scene draws them.
    private static readonly Rgb Background = Rgb.Of(Color.FromHex("#402060"));
    private static readonly Rgb Marker = Rgb.Of(new Color(0, 1, 0));

    // The sphere on a 540×960 picture: centred, about 200 pixels in radius.
    private const int CentreX = 270;
    private const int CentreY = 480;
    private const int Reach = 90;

    [Fact]
    public void The_background_is_the_camera_clear_colour()
    {
        WindowHostProcess.RequireDisplay();
        var picture = shot.Picture;
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        Assert.True(picture.BorderShare(Background, tolerance: 3) > 0.95f, "The border is not the clear colour.");
    }

    [Fact]
    public void The_sphere_is_lit_from_the_sun_side_and_faces_the_camera()
    {
        WindowHostProcess.RequireDisplay();
        var picture = shot.Picture;
        var centre = picture.Brightness(CentreX, CentreY);
        var sunSide = picture.Brightness(CentreX - Reach, CentreY - Reach);
        var farSide = picture.Brightness(CentreX + Reach, CentreY + Reach);
        output.WriteLine($"brightness: sun side {sunSide:F0}, centre {centre:F0}, far side {farSide:F0}");

        Assert.True(picture[CentreX, CentreY].DistanceTo(Background) > 60, "No object at the centre.");
        Assert.True(picture[CentreX + Reach, CentreY + Reach].DistanceTo(Background) > 30, "No object on the far side.");
        // Shading, not a flat silhouette: the side facing the sun is clearly brighter.
        Assert.True(sunSide > farSide + 40, "The sphere is not shaded from the sun's side.");
        // Seen inside out (wrong winding), the near side is culled and the centre shows the unlit far inside.
        Assert.True(centre > farSide + 25, "The centre of the sphere is not lit: drawn inside out?");
    }

    [Fact]
    public void The_sphere_has_no_holes_where_its_pieces_meet()
    {
        WindowHostProcess.RequireDisplay();
        var picture = shot.Picture;
        const int radius = 185;
        var holes = 0;
        for (var y = -radius; y <= radius; y++)
            for (var x = -radius; x <= radius; x++)
                if (x * x + y * y <= radius * radius && picture[CentreX + x, CentreY + y].DistanceTo(Background) <= 3)
                    holes++;
        Assert.Equal(0, holes);
    }

    [Fact]
    public void Right_is_right_and_up_is_up()
    {
        WindowHostProcess.RequireDisplay();
        var picture = shot.Picture;
        const int half = 270;
        Assert.True(picture.Count(Marker, 3, half, 0, half, 480) > 2000, "The marker is not in the upper right.");
        Assert.Equal(0, picture.Count(Marker, 3, 0, 0, half, 960));
        Assert.Equal(0, picture.Count(Marker, 3, half, 480, half, 480));
    }

    [Theory]
    [InlineData("TERM", false)]
    [InlineData("INT", false)]
    [InlineData("INT", true)]
    public void A_signal_ends_the_run_after_the_quit_notification(string signal, bool startedIgnoringInterrupts)
    {
        WindowHostProcess.RequireDisplay();
        string[] arguments = ["test", "0", Path.Combine(Path.GetTempPath(), "unused.png")];
        using var host = startedIgnoringInterrupts ? WindowHostProcess.StartIgnoringInterrupts(arguments) : WindowHostProcess.Start(arguments);
        host.WaitForLine("first frame", TimeSpan.FromMinutes(1));
        host.Signal(signal);
        host.WaitForExit(TimeSpan.FromSeconds(30));
        Assert.True(host.ExitCode == 0, $"Exit code {host.ExitCode}.\n{host.Errors}");
        Assert.Contains("quit notified", host.Output);
    }

    [Fact]
    public void The_window_opens_on_a_display_that_resets_when_its_last_client_leaves()
    {
        WindowHostProcess.RequireDisplay();
        using var display = ResettingDisplay.InFrontOfCurrent();
        Assert.SkipWhen(display is null, "DISPLAY is not a local display.");
        var path = Path.Combine(Path.GetTempPath(), $"throttle-rush-window-reset-{Guid.NewGuid():N}.png");
        using var host = WindowHostProcess.Run(TimeSpan.FromMinutes(1), display, "test", "2", path);
        File.Delete(path);
        Assert.True(host.ExitCode == 0, $"Exit code {host.ExitCode}.\n{host.Errors}");
    }
}
