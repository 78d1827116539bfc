using System.Diagnostics;

namespace Window.Tests;

/// <summary>A real click on the menu whose press and release come within one frame, as a quick tap on a touchpad.</summary>
[Collection(nameof(RealPointer))]
public sealed class TapWindowTests
{
    [Fact]
    public void A_quick_click_on_the_menu_starts_the_race()
    {
        WindowHostProcess.RequireDisplay();
        using var host = WindowHostProcess.Start("game", "0", Path.Combine(Path.GetTempPath(), "unused.png"));
        host.WaitForLine("state: Menu", TimeSpan.FromMinutes(1));
        // xdotool's click lets go a few milliseconds after it presses: well inside one frame.
        Assert.SkipUnless(Click(host.Id), "xdotool is not installed (.ci/run installs it).");
        host.WaitForLine("state: GamePlay", TimeSpan.FromSeconds(30));
        host.Signal("TERM");
        host.WaitForExit(TimeSpan.FromSeconds(30));
    }

    private static bool Click(int pid)
    {
        try
        {
            using var xdotool = Process.Start("xdotool",
                ["search", "--sync", "--all", "--onlyvisible", "--pid", pid.ToString(), "--name", "Throttle", "mousemove", "--window", "%1", "270", "600", "click", "1"])!;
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
