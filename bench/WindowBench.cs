using System.Diagnostics;
using System.Globalization;

namespace Bench;

/// <summary>
/// The standard ride in the real window (540×960): the window host races the first level and
/// reports its frame times (step, draw and present), draw calls, allocations and the time from the
/// process's start to its first frame; then the same triangles drawn as one mesh by plain Raylib,
/// the renderer's floor; then a busy UI screen (150 elements, 40 texts) alone. Needs a display.
/// </summary>
public static class WindowBench
{
    // At most a minute at 60 frames a second; the host ends sooner, once half a minute of racing is measured.
    private const string Frames = "3600";

    public static IEnumerable<Figure> Run()
    {
        var sep = Path.DirectorySeparatorChar;
        var host = AppContext.BaseDirectory.Replace($"{sep}bench{sep}", $"{sep}tests{sep}WindowHost{sep}") + "WindowHost.dll";
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || !File.Exists(host))
        {
            Console.Error.WriteLine("Window figures skipped: no display or no window host at " + host);
            yield break;
        }
        var clock = Stopwatch.StartNew();
        var (ride, firstFrame) = RunHost(host, clock, "ride-0", Frames, Path.Combine(Path.GetTempPath(), "throttle-rush-bench.png"));
        if (firstFrame is { } startUp)
            yield return new Figure("startup_ms", startUp, "ms");
        foreach (var figure in Read(ride, ("window_frame_ms_median", "ms"), ("window_frame_ms_p99", "ms"), ("draw_calls_per_frame", ""), ("gc_bytes_per_frame", "B")))
            yield return figure with { Name = figure.Name == "gc_bytes_per_frame" ? "window_gc_bytes_per_frame" : figure.Name };
        var (floor, _) = RunHost(host, clock, "floor-0", "600");
        foreach (var figure in Read(floor, ("floor_frame_ms_median", "ms")))
            yield return figure;
        var (ui, _) = RunHost(host, clock, "--unpaced", "ui-busy", "600", Path.Combine(Path.GetTempPath(), "throttle-rush-bench-ui.png"));
        foreach (var figure in Read(ui, ("window_frame_ms_median", "ms"), ("ui_draw_calls_per_frame", "")))
            yield return figure with { Name = figure.Name == "window_frame_ms_median" ? "ui_frame_ms_median" : "ui_draw_calls" };
    }

    // The host's output lines, and the milliseconds from its start to its first frame (if it said so).
    private static (List<string> Lines, double? FirstFrame) RunHost(string host, Stopwatch clock, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(host);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        var started = clock.Elapsed.TotalMilliseconds;
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var lines = new List<string>();
        double? firstFrame = null;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line == "first frame")
                firstFrame ??= clock.Elapsed.TotalMilliseconds - started;
            lines.Add(line);
        }
        process.WaitForExit();
        return (lines, firstFrame);
    }

    private static IEnumerable<Figure> Read(List<string> lines, params (string Name, string Unit)[] wanted)
    {
        foreach (var (name, unit) in wanted)
            if (lines.FirstOrDefault(l => l.StartsWith(name + ":", StringComparison.Ordinal)) is { } found &&
                double.TryParse(found[(name.Length + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
                yield return new Figure(name, value, unit);
    }
}
