using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Window.Tests;

/// <summary>
/// The game from a first launch to level 12, played with the X server's pointer: the host names the control a
/// player would tap next on each settled screen and the test taps it, so every menu, offer, advert, leaderboard
/// and garage is passed by a real click; the host shortens each race. The first-time offers come each at its
/// level, the bonus bar pays, the mystery box follows level 6, and no screen is left without a way on.
/// </summary>
[Collection(nameof(RealPointer))]
public sealed partial class PlaythroughWindowTests(ITestOutputHelper output)
{
    private static readonly TimeSpan Stuck = TimeSpan.FromSeconds(60);

    [Fact]
    public void A_real_pointer_plays_levels_1_to_12_through_every_first_time_offer()
    {
        WindowHostProcess.RequireDisplay();
        var shot = Path.Combine(Path.GetTempPath(), "throttle-rush-play.png");
        using var host = WindowHostProcess.Start("playthrough", "0", shot);
        var tapped = 0;
        var lastTap = DateTime.UtcNow;
        while (!host.Output.Contains("level 12 reached"))
        {
            Assert.False(host.HasExited, $"The window host ended before level 12.\n{host.Output}\n{host.Errors}");
            Assert.True(DateTime.UtcNow - lastTap < Stuck, $"Nothing to tap for {Stuck}: a stuck state.\n{host.Output}");
            var taps = TapLine().Matches(host.Output);
            if (taps.Count > tapped)
            {
                var tap = taps[^1];
                tapped = taps.Count;
                lastTap = DateTime.UtcNow;
                Assert.SkipUnless(Click(host.Id, tap.Groups[1].Value, tap.Groups[2].Value), "xdotool is not installed (.ci/run installs it).");
            }
            Thread.Sleep(50);
        }
        host.Signal("TERM");
        host.WaitForExit(TimeSpan.FromSeconds(30));
        output.WriteLine(host.Output);

        // Each showing before a ride offers the first of its level's row not yet shown; after a race, the
        // mystery box once at level 6 and the bonus bar from level 7 on.
        string[] schedule = ["1: nitroReward", "2: shieldReward", "3: bikesOffer", "4: dailyReward", "4: nitroAD", "6: mysteryBox",
            "6: paintReward", "7: bonusReward", "7: shieldAD", "8: bonusReward", "8: decalReward", "9: bonusReward", "9: rateUs",
            "9: bikesOffer", "10: bonusReward", "11: bonusReward"];
        var offers = OfferLine().Matches(host.Output).Select(m => m.Groups[1].Value).ToList();
        Assert.Equal(schedule, offers.Take(schedule.Length));
        // Level 8's bar fills up and pays out before the decal offer of the next showing.
        var cash = OfferLine().Matches(host.Output).ToDictionary(m => m.Groups[1].Value, m => int.Parse(m.Groups[2].Value));
        Assert.True(cash["8: decalReward"] > cash["8: bonusReward"], $"The full bar paid nothing ({cash["8: bonusReward"]} cash before, {cash["8: decalReward"]} after).");

        foreach (var screen in (string[])["play", "offer-nitroReward", "offer-dailyReward", "collect", "offer-bikesOffer", "offer-mysteryBox",
                     "offer-bonusReward", "continue", "back"])
        {
            var picture = Picture.Load(Path.ChangeExtension(shot, null) + "-" + screen + ".png");
            Assert.True(picture.ColourCount() > 40, $"The {screen} picture is nearly blank.");
        }
    }

    [GeneratedRegex(@"^offer at level (\d+: \w+), cash (\d+)$", RegexOptions.Multiline)]
    private static partial Regex OfferLine();

    [GeneratedRegex(@"^tap \d+ .* at (\d+) (\d+)$", RegexOptions.Multiline)]
    private static partial Regex TapLine();

    // A press and release at a point of the game's 540×960 window; false when there is no xdotool.
    private static bool Click(int pid, string x, string y)
    {
        try
        {
            using var xdotool = Process.Start("xdotool",
                ["search", "--sync", "--all", "--onlyvisible", "--pid", pid.ToString(), "--name", "Throttle", "mousemove", "--window", "%1",
                 x, y, "mousedown", "1", "sleep", "0.15", "mouseup", "1"])!;
            xdotool.WaitForExit();
            Assert.True(xdotool.ExitCode == 0, $"xdotool failed ({xdotool.ExitCode}).");
            return true;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
