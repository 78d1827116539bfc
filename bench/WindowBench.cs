using System.Diagnostics;
using System.Globalization;

namespace Bench;

/// <summary>
/// The game in the real window (540×960), in runs of the window host side by side in one bench:
/// the game started as a player starts it, to its first shown frame and to the menu that takes a
/// tap; the standard ride, half a minute of a seeded race drawn frame after frame as fast as it
/// draws (the same frames every run), with its frame times (step, draw and present), draw calls,
/// triangles and allocations; the renderer's floor beside it: the game's own renderer drawing the
/// triangles a frozen race frame sees, merged per material, and the bare clear and present; the
/// switch from a finished race to the next level; then a busy UI screen (150 elements, 40 texts)
/// alone. Needs a display.
/// </summary>
public static class WindowBench
{
    // Bounds only: each run ends itself once its span is measured.
    private const string RideFrames = "3600";
    private const string StartFrames = "600";
    private const string SwitchFrames = "3000";
    private const string SteadyFrames = "600";

    public static IEnumerable<Figure> Run()
    {
        var sep = Path.DirectorySeparatorChar;
        var host = AppContext.BaseDirectory.Replace($"{sep}bench{sep}", $"{sep}tests{sep}WindowHost{sep}") + "WindowHost.dll";
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || !File.Exists(host))
        {
            Console.Error.WriteLine("Window figures skipped: no display or no window host at " + host);
            yield break;
        }
        var start = RunHost(host, "game", StartFrames, Picture("start"));
        if (start.Moment("first frame") is { } firstFrame)
            yield return new Figure("startup_ms", firstFrame, "ms");
        if (start.Moment("state: Menu") is { } menu)
            yield return new Figure("menu_interactive_ms", menu, "ms");

        var ride = RunHost(host, "--unpaced", "ride-0", RideFrames, Picture("ride"));
        foreach (var figure in ride.Read(("window_frame_ms_median", "ms"), ("window_frame_ms_p99", "ms"), ("draw_calls_per_frame", ""),
                     ("triangles_per_frame", ""), ("gc_bytes_per_frame", "B")))
            yield return figure with { Name = figure.Name == "gc_bytes_per_frame" ? "window_gc_bytes_per_frame" : figure.Name };
        foreach (var figure in RunHost(host, "floor-0", SteadyFrames, Picture("floor")).Read(("window_frame_ms_median", "ms")))
            yield return figure with { Name = "floor_frame_ms_median" };
        foreach (var figure in RunHost(host, "--unpaced", "clear", SteadyFrames, Picture("clear")).Read(("window_frame_ms_median", "ms")))
            yield return figure with { Name = "clear_present_ms_median" };

        foreach (var figure in RunHost(host, "--unpaced", "switch-0", SwitchFrames, Picture("switch")).Read(("level_switch_ms_max", "ms")))
            yield return figure;

        var ui = RunHost(host, "--unpaced", "ui-busy", SteadyFrames, Picture("ui"));
        foreach (var figure in ui.Read(("window_frame_ms_median", "ms"), ("ui_draw_calls_per_frame", "")))
            yield return figure with { Name = figure.Name == "window_frame_ms_median" ? "ui_frame_ms_median" : "ui_draw_calls" };
    }

    private static string Picture(string name) => Path.Combine(Path.GetTempPath(), $"throttle-rush-bench-{name}.png");

    /// <summary>A finished run: its output lines, each with the milliseconds from the host's start to when it came.</summary>
    private sealed record HostRun(List<(string Line, double At)> Lines)
    {
        public double? Moment(string line) => Lines.FirstOrDefault(l => l.Line == line) is ({ }, var at) ? at : null;

        public IEnumerable<Figure> Read(params (string Name, string Unit)[] wanted)
        {
            foreach (var (name, unit) in wanted)
                if (Lines.FirstOrDefault(l => l.Line.StartsWith(name + ":", StringComparison.Ordinal)).Line is { } found &&
                    double.TryParse(found[(name.Length + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
                    yield return new Figure(name, value, unit);
        }
    }

    private static HostRun RunHost(string host, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(host);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var lines = new List<(string, double)>();
        while (process.StandardOutput.ReadLine() is { } line)
            lines.Add((line, clock.Elapsed.TotalMilliseconds));
        process.WaitForExit();
        return new HostRun(lines);
    }
}
