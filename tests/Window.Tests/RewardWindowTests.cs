using System.Diagnostics;

namespace Window.Tests;

/// <summary>
/// Real clicks on the reward overlay over the game's menu: the paid-nitro offer of level 4 sells one nitro
/// for 300 cash and stays up, and its ride control closes it and starts the race.
/// </summary>
[Collection(nameof(RealPointer))]
public sealed class RewardWindowTests
{
    [Fact]
    public void Buying_nitro_on_the_offer_and_riding_on_take_one_click_each()
    {
        WindowHostProcess.RequireDisplay();
        using var host = WindowHostProcess.Start("reward-live-offer-4x1", "0", Path.Combine(Path.GetTempPath(), "unused.png"));
        host.WaitForLine("reward view open", TimeSpan.FromMinutes(1));
        // Let the offer pop in before the finger comes.
        Thread.Sleep(1000);

        Assert.SkipUnless(Click(host.Id, 162, 625), "xdotool is not installed (.ci/run installs it).");
        host.WaitForLine("stock: cash 3950, nitro 4", TimeSpan.FromSeconds(10));
        Click(host.Id, 270, 735);
        host.WaitForLine("state: GamePlay", TimeSpan.FromSeconds(10));
        host.Signal("TERM");
        host.WaitForExit(TimeSpan.FromSeconds(30));
        Assert.DoesNotContain("stock: cash 3650", host.Output);
    }

    // A press and release at a point of the game's 540×960 window; false when there is no xdotool.
    private static bool Click(int pid, int x, int y)
    {
        try
        {
            using var xdotool = Process.Start("xdotool",
                ["search", "--sync", "--all", "--onlyvisible", "--pid", pid.ToString(), "--name", "Throttle", "mousemove", "--window", "%1",
                 x.ToString(), y.ToString(), "mousedown", "1", "sleep", "0.15", "mouseup", "1"])!;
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
