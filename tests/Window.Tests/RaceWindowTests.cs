using System.Text.RegularExpressions;

namespace Window.Tests;

/// <summary>
/// The race's moments in the real window, one screenshot each: the rivals around the player, a
/// crash into a blocker, a shielded pass through one, the same pass seen while the blocker stands
/// between the camera and the rider, and the finish arch. The host stages each
/// moment and says what happened; the picture must be the dressed scene with what the moment shows.
/// </summary>
public sealed class RaceWindowTests(RaceMoments moments, ITestOutputHelper output) : IClassFixture<RaceMoments>
{
    [Theory]
    [InlineData("race-0-rivals+finish", "rivals", @"place: \d")]
    [InlineData("race-3-crash", "crash", "crashed at")]
    [InlineData("race-6-shield", "shield", "shield passed: shields left 2, crashed False")]
    [InlineData("race-0-seethrough", "seethrough", "see-through: [1-9]")]
    [InlineData("race-0-rivals+finish", "finish", "finished: place [1-8]")]
    public async Task The_moment_is_staged_and_shown(string race, string moment, string said)
    {
        WindowHostProcess.RequireDisplay();
        var run = await moments.Of(race);
        Assert.True(run.ExitCode == 0, $"The window host failed ({run.ExitCode}).\n{run.Errors}");
        Assert.Matches(new Regex(said), run.Output);
        var path = run.NamedPicturePath(moment);
        output.WriteLine("screenshot: " + path);
        var picture = Picture.Load(path);

        Assert.True(picture.ColourCount() > 60, $"Only {picture.ColourCount()} colours: the scene looks empty.");
        if (moment == "shield")
            Assert.True(BubbleShare(picture) > 0.1f, "The shield bubble does not tint the middle of the picture.");
        if (moment == "seethrough")
            Assert.True(VividShare(picture) < 0.2f, "The blocker's solid red fills the lower middle of the picture, hiding the bike.");
    }

    // The share of strong colour over the lower middle, where the bike rides: most of it when the first
    // level's red blocker stands solid before the camera; little through a see-through one.
    private static float VividShare(Picture picture)
    {
        int vivid = 0, all = 0;
        for (var y = picture.Height / 2; y < picture.Height; y += 4)
            for (var x = picture.Width / 4; x < picture.Width * 3 / 4; x += 4)
            {
                all++;
                if (picture[x, y].Saturation > 0.5f)
                    vivid++;
            }
        return (float)vivid / all;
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

/// <summary>
/// The race's moments: the first level's two in one race, one after the other. 3000 frames is a
/// generous bound, as the host takes each picture itself when its moment comes.
/// </summary>
public sealed class RaceMoments() : HostRuns("3000", "race-0-rivals+finish", "race-3-crash", "race-6-shield", "race-0-seethrough");
