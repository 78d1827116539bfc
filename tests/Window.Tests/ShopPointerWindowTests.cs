/*
 * Drives a live window host from outside: xdotool supplies the clicks and the host's printed lines
 * show how far it has got. The test must see the shop open before it clicks and the new cash total
 * before it signals the host to end. Click turns a missing xdotool into a skipped test.
 */
using System.Diagnostics;
using System.Numerics;

namespace Window.Tests;

/// <summary>A purchase in the shop made with the X server's pointer: a pack's price tag, then the dialog's Buy.</summary>
[Collection(nameof(RealPointer))]
public sealed class ShopPointerWindowTests
{
    [Fact]
    public void A_real_click_on_a_pack_then_on_buy_adds_its_coins_once()
    {
        WindowHostProcess.RequireDisplay();
        using var host = WindowHostProcess.Start("shop", "0", Path.Combine(Path.GetTempPath(), "unused.png"));
        host.WaitForLine("shop open", TimeSpan.FromMinutes(1));
        // The first coin pack's price tag (5,000 coins), then the dialog's Buy.
        var pack = StoreWindowTests.Window(new Vector2(-330, 230));
        // Halved and flipped to window pixels, this is (270 + 95, 480 + 160) = (365, 640).
        var buy = StoreWindowTests.Window(new Vector2(190, -320));
        Assert.SkipUnless(Click(host.Id, pack, buy), "xdotool is not installed (.ci/run installs it).");
        host.WaitForLine("cash: 5500", TimeSpan.FromSeconds(20));
        // Leaves time for a second payout to be printed, which the count at the end would catch.
        Thread.Sleep(1000);
        host.Signal("TERM");
        host.WaitForExit(TimeSpan.FromSeconds(30));
        Assert.Single(host.Output.Split('\n'), line => line.StartsWith("cash: 5500", StringComparison.Ordinal));
    }

    private static bool Click(int pid, params Vector2[] points)
    {
        var arguments = new List<string> { "search", "--sync", "--all", "--onlyvisible", "--pid", pid.ToString(), "--name", "Throttle" };
        // One xdotool run does all the clicks in order; %1 is the first window its search found,
        // and the second's sleep lets the dialog open before the next click.
        foreach (var point in points)
            arguments.AddRange(["mousemove", "--window", "%1", ((int)point.X).ToString(), ((int)point.Y).ToString(), "click", "1", "sleep", "1"]);
        try
        {
            using var xdotool = Process.Start("xdotool", arguments)!;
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
