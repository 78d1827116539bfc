using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Window.Tests;

/// <summary>
/// A real drag across the window, as a finger steering: the X server's pointer is pressed over the
/// game and swept sideways and back while the race runs, and the picture is taken as the rider
/// leans well into the turn.
/// </summary>
[Collection(nameof(RealPointer))]
public sealed class LeanWindowTests(ITestOutputHelper output)
{
    [Fact]
    public void Dragging_across_the_window_steers_the_bike_and_leans_its_rider()
    {
        WindowHostProcess.RequireDisplay();
        var path = Path.Combine(Path.GetTempPath(), "throttle-rush-lean.png");
        using var host = WindowHostProcess.Start("lean-0", "1500", path);
        host.WaitForLine("racing", TimeSpan.FromMinutes(1));
        Assert.SkipUnless(Drag(host.Id), "xdotool is not installed (.ci/run installs it).");
        host.WaitForExit(TimeSpan.FromMinutes(1));

        Assert.True(host.ExitCode == 0, $"The window host failed ({host.ExitCode}).\n{host.Errors}");
        var leaning = Regex.Match(host.Output, @"leaning: spine ([\d.]+), bank (-?[\d.]+), deviation (-?[\d.]+)");
        Assert.True(leaning.Success, "The rider never leant into the drag.\n" + host.Output);
        output.WriteLine(leaning.Value + "\nscreenshot: " + path);
        Assert.True(float.Parse(leaning.Groups[3].Value, System.Globalization.CultureInfo.InvariantCulture) > 0.2f, "The drag did not steer the bike to the right.");
        var picture = Picture.Load(path);
        Assert.True(picture.ColourCount() > 60, $"Only {picture.ColourCount()} colours: the scene looks empty.");
    }

    // The game's own window (its process also owns a hidden helper) pressed in the middle, then
    // swept to the right and back in steps quicker than the quickest unpaced frame: the rider leans
    // only while the finger moves every frame. False when there is no xdotool to do it.
    private static bool Drag(int pid)
    {
        var steps = new List<string> { "search", "--sync", "--all", "--onlyvisible", "--pid", pid.ToString(), "--name", "Throttle", "mousemove", "--window", "%1", "270", "600", "mousedown", "1", "sleep", "0.2" };
        foreach (var dx in Enumerable.Repeat("2", 120).Concat(Enumerable.Repeat("-2", 120)))
            steps.AddRange(["mousemove_relative", "--", dx, "0", "sleep", "0.005"]);
        steps.AddRange(["mouseup", "1"]);
        try
        {
            using var xdotool = Process.Start("xdotool", steps)!;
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
