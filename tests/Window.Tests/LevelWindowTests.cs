
namespace Window.Tests;

/// <summary>Each level raced in the real window: the picture is a dressed scene, not an empty one.</summary>
public sealed class LevelWindowTests(LevelRides rides, ITestOutputHelper output) : IClassFixture<LevelRides>
{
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
    public async Task A_ride_on_the_level_shows_a_lit_dressed_course(int level)
    {
        WindowHostProcess.RequireDisplay();
        var ride = await rides.Of($"ride-{level}");
        Assert.True(ride.ExitCode == 0, $"The window host failed ({ride.ExitCode}).\n{ride.Errors}");
        output.WriteLine("screenshot: " + ride.PicturePath);
        var picture = Picture.Load(ride.PicturePath);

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

/// <summary>A ride on every level. The menu is up about 8.2 s after start; a second of riding follows at 60 frames a second.</summary>
public sealed class LevelRides() : HostRuns("620", [.. Enumerable.Range(0, 10).Select(level => $"ride-{level}")]);
