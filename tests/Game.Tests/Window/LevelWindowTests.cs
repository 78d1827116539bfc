using Xunit.Abstractions;

namespace Game.Tests.Window;

/// <summary>Each level raced in the real window: the picture is a dressed scene, not an empty one.</summary>
public sealed class LevelWindowTests(ITestOutputHelper output)
{
    // The menu is up about 8.2 s after start; a second of riding follows at 60 frames a second.
    private const string Frames = "620";

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void A_ride_on_the_level_shows_a_lit_dressed_course(int level)
    {
        if (WindowHostProcess.NoDisplay is { } reason)
        {
            output.WriteLine(reason);
            return;
        }
        var path = Path.Combine(Path.GetTempPath(), $"throttle-rush-level-{level}.png");
        using (var host = WindowHostProcess.Run(TimeSpan.FromMinutes(2), $"ride-{level}", Frames, path))
            Assert.True(host.ExitCode == 0, $"The window host failed ({host.ExitCode}).\n{host.Errors}");
        var picture = Picture.Load(path);
        output.WriteLine("screenshot: " + path);

        // Many distinct colours and both bright and dark areas: sky, road, props and the bike.
        float darkest = 255f, brightest = 0f;
        for (var y = 0; y < picture.Height; y += 6)
            for (var x = 0; x < picture.Width; x += 6)
            {
                darkest = MathF.Min(darkest, picture[x, y].Luminance);
                brightest = MathF.Max(brightest, picture[x, y].Luminance);
            }
        Assert.True(picture.ColourCount() > 60, $"Only {picture.ColourCount()} colours: the scene looks empty.");
        Assert.True(brightest - darkest > 120f, "No contrast: the scene looks blank.");
    }
}
