using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Window.Tests;

/// <summary>
/// A real press on a button over the ride: the X server's pointer held on it for a second and let go.
/// The button shows the press and is clicked, and the pointer it owns neither throttles nor steers the
/// bike, where the same hold on the road beside it, just before, throttles it.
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

        var before = Regex.Match(host.Output, @"before the press: speed ([\d.]+) to at most ([\d.]+)");
        var press = Regex.Match(host.Output, @"over the press: speed ([\d.]+) to at most ([\d.]+), deviation (-?[\d.]+) to (-?[\d.]+)");
        Assert.True(before.Success && press.Success, "The host did not say how the bike rode over the press.\n" + host.Output);
        output.WriteLine(before.Value + "\n" + press.Value);
        var figures = press.Groups.Values.Skip(1).Select(g => float.Parse(g.Value, CultureInfo.InvariantCulture)).ToArray();
        // Held for a second, a throttle speeds the bike up well past its start.
        var (start, top) = (float.Parse(before.Groups[1].Value, CultureInfo.InvariantCulture), float.Parse(before.Groups[2].Value, CultureInfo.InvariantCulture));
        Assert.True(top > start + 1f, "A hold on the road did not throttle the bike.");
        Assert.True(figures[1] <= figures[0], "The press on the button throttled the bike.");
        Assert.True(figures[2] == figures[3], "The press on the button steered the bike.");
    }

    // The game's own window held for a second in the middle, on the road, then for a second over
    // the button (its lower right).
    // False when there is no xdotool to do it.
    private static bool Hold(int pid)
    {
        try
        {
            using var xdotool = Process.Start("xdotool",
                ["search", "--sync", "--all", "--onlyvisible", "--pid", pid.ToString(), "--name", "Throttle", "mousemove", "--window", "%1", "270", "600", "mousedown", "1", "sleep", "1", "mouseup", "1", "sleep", "0.3",
                 "mousemove", "--window", "%1", "420", "830", "mousedown", "1", "sleep", "1", "mouseup", "1"])!;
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
