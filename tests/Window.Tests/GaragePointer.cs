using System.Diagnostics;
using System.Globalization;

namespace Window.Tests;

/// <summary>The X server's pointer on a garage host's window, and waits for what the host says it did.</summary>
internal static class GaragePointer
{
    /// <summary>Clicks the window at a point and waits for the host to say (again) what it did.</summary>
    public static void Click(WindowHostProcess host, int x, int y, string? said, TimeSpan? timeout = null)
    {
        var before = Said(host, said);
        Assert.True(Pointer(host.Id, ["mousemove", "--window", "%1", x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture), "click", "1", "sleep", "0.8"]));
        if (said is not null)
            WaitFor(() => Said(host, said) > before, $"'{said}'", host, timeout);
    }

    public static int Said(WindowHostProcess host, string? line) => host.Output.Split('\n').Count(l => l == line);

    public static void WaitFor(Func<bool> said, string what, WindowHostProcess host, TimeSpan? timeout = null)
    {
        var deadline = DateTime.UtcNow + (timeout ?? TimeSpan.FromSeconds(30));
        while (!said())
        {
            Assert.True(DateTime.UtcNow < deadline, $"The window host did not report {what}.\n{host.Output}\n{host.Errors}");
            Thread.Sleep(20);
        }
    }

    /// <summary>Runs pointer actions on the game's own window (its process also owns a hidden helper); false when there is no xdotool.</summary>
    public static bool Pointer(int pid, string[] actions)
    {
        try
        {
            using var xdotool = Process.Start("xdotool", ["search", "--sync", "--all", "--onlyvisible", "--pid", pid.ToString(CultureInfo.InvariantCulture), "--name", "Throttle", .. actions])!;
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
