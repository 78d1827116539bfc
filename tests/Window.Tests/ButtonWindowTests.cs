using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Window.Tests;

/// <summary>
/// A real press on a button over the ride: the X server's pointer held on it for a second and let go.
/// The button shows the press and is clicked, and the pointer it owns neither throttles nor steers the bike.
/// </summary>
[Collection(nameof(RealPointer))]
public sealed class ButtonWindowTests(ITestOutputHelper output)
{
    [Fact]
    public void Holding_a_button_over_the_ride_presses_and_clicks_it_and_leaves_the_bike_alone()
    {
        WindowHostProcess.RequireDisplay();
        using var host = WindowHostProcess.Start("button-ride", "0", Path.Combine(Path.GetTempPath(), "unused.png"));
        host.WaitForLine("button shown", TimeSpan.FromMinutes(1));
        Assert.SkipUnless(Hold(host.Id), "xdotool is not installed (.ci/run installs it).");
        host.WaitForLine("pressed", TimeSpan.FromSeconds(10));
        host.WaitForLine("clicked", TimeSpan.FromSeconds(10));
        host.Signal("TERM");
        host.WaitForExit(TimeSpan.FromSeconds(30));

        var press = Regex.Match(host.Output, @"over the press: speed ([\d.]+) to at most ([\d.]+), deviation (-?[\d.]+) to (-?[\d.]+)");
        Assert.True(press.Success, "The host did not say how the bike rode over the press.\n" + host.Output);
        output.WriteLine(press.Value);
        var figures = press.Groups.Values.Skip(1).Select(g => float.Parse(g.Value, CultureInfo.InvariantCulture)).ToArray();
        // Held for a second, a throttle would have sped the bike up well past its start.
        Assert.True(figures[1] <= figures[0], "The press on the button throttled the bike.");
        Assert.True(figures[2] == figures[3], "The press on the button steered the bike.");
    }

    // The game's own window pressed over the button (its lower right) for a second, then let go.
    // False when there is no xdotool to do it.
    private static bool Hold(int pid)
    {
        try
        {
            using var xdotool = Process.Start("xdotool",
                ["search", "--sync", "--all", "--onlyvisible", "--pid", pid.ToString(), "--name", "Throttle", "mousemove", "--window", "%1", "420", "830", "mousedown", "1", "sleep", "1", "mouseup", "1"])!;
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
