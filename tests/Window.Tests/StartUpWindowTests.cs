
namespace Window.Tests;

public sealed class StartUpWindowTests
{
    [Fact]
    public void The_game_walks_from_the_start_up_screens_to_the_gameplay_scene()
    {
        WindowHostProcess.RequireDisplay();
        // Each frame is a sixtieth of a second of game time, so 600 frames are the 8 s to the menu and more.
        var path = Path.Combine(Path.GetTempPath(), $"throttle-rush-start-{Guid.NewGuid():N}.png");
        using (var host = WindowHostProcess.Run(TimeSpan.FromMinutes(2), "game", "600", path))
            Assert.True(host.ExitCode == 0, $"The window host failed ({host.ExitCode}).\n{host.Errors}");
        var picture = Picture.Load(path);
        File.Delete(path);

        // The first level's sky: bright blue over the top of the screen, not the start-up's dark clear colour.
        var blue = 0;
        for (var y = 0; y < picture.Height / 5; y += 4)
            for (var x = 0; x < picture.Width; x += 4)
            {
                var p = picture[x, y];
                if (p.B > 150 && p.B > p.R + 20)
                    blue++;
            }
        Assert.True(blue > picture.Width * picture.Height / 5 / 16 / 2, "The top of the screen is not the gameplay scene's sky.");
    }
}
