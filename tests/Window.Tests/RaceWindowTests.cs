using System.Text.RegularExpressions;

namespace Window.Tests;

/// <summary>
/// The race's moments in the real window, one screenshot each: the rivals around the player, a
/// crash into a blocker, a shielded pass through one, and the finish arch. The host stages each
/// moment and says what happened; the picture must be the dressed scene with what the moment shows.
/// </summary>
public sealed class RaceWindowTests(RaceMoments moments, ITestOutputHelper output) : IClassFixture<RaceMoments>
{
    [Theory]
    [InlineData("race-0-rivals", @"place: \d")]
    [InlineData("race-3-crash", "crashed at")]
    [InlineData("race-6-shield", "shield passed: shields left 2, crashed False")]
    [InlineData("race-0-finish", "finished: place [1-8]")]
    public async Task The_moment_is_staged_and_shown(string scene, string said)
    {
        WindowHostProcess.RequireDisplay();
        var race = await moments.Of(scene);
        Assert.True(race.ExitCode == 0, $"The window host failed ({race.ExitCode}).\n{race.Errors}");
        Assert.Matches(new Regex(said), race.Output);
        output.WriteLine("screenshot: " + race.PicturePath);
        var picture = Picture.Load(race.PicturePath);

        Assert.True(picture.ColourCount() > 60, $"Only {picture.ColourCount()} colours: the scene looks empty.");
        if (scene.EndsWith("shield", StringComparison.Ordinal))
            Assert.True(BubbleShare(picture) > 0.1f, "The shield bubble does not tint the middle of the picture.");
    }

    // The bubble's cyan over the middle of the picture, around the bike.
    private static float BubbleShare(Picture picture)
    {
        int tinted = 0, all = 0;
        for (var y = picture.Height / 4; y < picture.Height * 3 / 4; y += 4)
            for (var x = picture.Width / 8; x < picture.Width * 7 / 8; x += 4)
            {
                var p = picture[x, y];
                all++;
                if (p.Hue is > 170f and < 210f && p.Saturation > 0.2f)
                    tinted++;
            }
        return (float)tinted / all;
    }
}

/// <summary>The race's moments, each in a host of its own; 3000 frames is a generous bound, as the host takes the picture itself when the moment comes.</summary>
public sealed class RaceMoments() : HostRuns("3000", "race-0-rivals", "race-3-crash", "race-6-shield", "race-0-finish");
