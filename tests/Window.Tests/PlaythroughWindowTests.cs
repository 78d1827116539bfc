using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Window.Tests;

/// <summary>
/// The game from a first launch to level 12, played with the X server's pointer: the host names the control a
/// player would tap next on each settled screen and the test taps it, so every menu, offer, advert, leaderboard
/// and garage is passed by a real click; the host shortens each race and moves its world's clock a day on at two
/// levels. The first-time offers come each at its level, a level's second when Play is pressed again; the bonus bar
/// pays and the mystery box follows level 6; the calendar pays a day at a time, only once a day has passed; a shop
/// pack confirmed in the dialog is granted once; and no screen is left without a way on.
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

        // Each showing before a ride offers the first of its level's row not yet shown, so a level's second offer
        // comes when Play is pressed again (after a paint or decal offer's way back to the menu); after a race, the
        // mystery box once at level 6 and the bonus bar from level 7 on.
        string[] schedule = ["1: nitroReward", "2: shieldReward", "3: bikesOffer", "4: dailyReward", "4: nitroAD", "6: mysteryBox",
            "6: paintReward", "6: bikesOffer", "7: bonusReward", "7: shieldAD", "8: bonusReward", "8: decalReward", "8: starterBundle",
            "9: bonusReward", "9: rateUs", "9: bikesOffer", "10: bonusReward", "11: bonusReward"];
        var offers = OfferLine().Matches(host.Output).Select(m => m.Groups[1].Value).ToList();
        Assert.Equal(schedule, offers.Take(schedule.Length));
        // Level 8's bar fills up and pays out before the decal offer of the next showing.
        var cash = OfferLine().Matches(host.Output).ToDictionary(m => m.Groups[1].Value, m => int.Parse(m.Groups[2].Value));
        Assert.True(cash["8: decalReward"] > cash["8: bonusReward"], $"The full bar paid nothing ({cash["8: bonusReward"]} cash before, {cash["8: decalReward"]} after).");

        AssertCalendarDays(host.Output);
        AssertOnePurchase(host.Output);

        foreach (var screen in (string[])["play", "offer-nitroReward", "offer-dailyReward", "collect", "offer-bikesOffer", "offer-mysteryBox",
                     "offer-bonusReward", "continue", "back", "offer-paintReward", "offer-bikesOffer-6", "offer-decalReward",
                     "offer-starterBundle", "calendar-day-2", "screen-shop", "buy"])
        {
            var picture = Picture.Load(Path.ChangeExtension(shot, null) + "-" + screen + ".png");
            Assert.True(picture.ColourCount() > 40, $"The {screen} picture is nearly blank.");
        }
    }

    // Day 1 is claimed at level 4 and day 2 waits a whole day; only once the clock has moved a day on is it claimable,
    // and each claim grants its day's prize, once.
    private static void AssertCalendarDays(string output)
    {
        string[] days = ["calendar at level 4: day 1 to claim", "daily day 1 claimed", "calendar at level 4: day 2 waits", "clock: a day later",
            "calendar at level 5: day 2 to claim", "daily day 2 claimed", "calendar at level 5: day 3 waits", "clock: a day later",
            "calendar at level 9: day 3 to claim", "daily day 3 claimed", "calendar at level 9: day 4 waits"];
        Assert.Equal(days, CalendarLine().Matches(output).Select(m => m.Groups[1].Value));

        var wait = Regex.Match(output, @"^calendar at level 4: day 2 waits (\d\d:\d\d:\d\d)$", RegexOptions.Multiline);
        Assert.True(TimeSpan.Parse(wait.Groups[1].Value, CultureInfo.InvariantCulture) > TimeSpan.FromHours(23),
            $"Day 2's timer showed {wait.Groups[1].Value} just after day 1's claim.");
        foreach (Match claim in ClaimLine().Matches(output))
        {
            var (granted, prize) = (claim.Groups[2].Value, claim.Groups[3].Value);
            Assert.True(granted == prize, $"Day {claim.Groups[1].Value} granted {granted}; its prize is {prize}.");
            Assert.NotEqual("cash 0, nitro 0, shields 0", prize);
        }
    }

    // The shop's first pack, confirmed in the dialog: its count rose by the pack's amount, once, and no other count changed.
    private static void AssertOnePurchase(string output)
    {
        var bought = Assert.Single(PurchaseLine().Matches(output));
        var amount = int.Parse(bought.Groups[1].Value, NumberStyles.AllowThousands, CultureInfo.CurrentCulture);
        var counted = bought.Groups[2].Value switch { "COINS" => "cash", "NITRO" => "nitro", _ => "shields" };
        foreach (Match count in CountChange().Matches(bought.Groups[3].Value))
        {
            var rise = int.Parse(count.Groups[3].Value) - int.Parse(count.Groups[2].Value);
            Assert.True(rise == (count.Groups[1].Value == counted ? amount : 0), $"Buying {bought.Groups[1].Value} {bought.Groups[2].Value} changed {count.Value}.");
        }
    }

    [GeneratedRegex(@"^offer at level (\d+: \w+), cash (\d+)$", RegexOptions.Multiline)]
    private static partial Regex OfferLine();

    [GeneratedRegex(@"^tap \d+ .* at (\d+) (\d+)$", RegexOptions.Multiline)]
    private static partial Regex TapLine();

    [GeneratedRegex(@"^(calendar at level \d+: day \d+ (?:to claim|waits)|daily day \d+ claimed|clock: a day later)", RegexOptions.Multiline)]
    private static partial Regex CalendarLine();

    [GeneratedRegex(@"^daily day (\d+) claimed: granted (.+); prize (.+)$", RegexOptions.Multiline)]
    private static partial Regex ClaimLine();

    [GeneratedRegex(@"^dialog BUY (.+) (COINS|NITRO|SHIELDS): (.+)$", RegexOptions.Multiline)]
    private static partial Regex PurchaseLine();

    [GeneratedRegex(@"(cash|nitro|shields) (\d+) -> (\d+)")]
    private static partial Regex CountChange();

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
