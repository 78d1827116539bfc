using System.Diagnostics;
using System.Globalization;

namespace Bench;

/// <summary>
/// The standard ride in the real window (540×960): the window host races the first level and
/// reports its frame times (step, draw and present), draw calls and allocations. Needs a display.
/// </summary>
public static class WindowBench
{
    private const string Frames = "2400"; // 40 s: the start-up, then half a minute of racing measured

    public static IEnumerable<Figure> Run()
    {
        var sep = Path.DirectorySeparatorChar;
        var host = AppContext.BaseDirectory.Replace($"{sep}bench{sep}", $"{sep}tests{sep}WindowHost{sep}") + "WindowHost.dll";
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || !File.Exists(host))
        {
            Console.Error.WriteLine("Window figures skipped: no display or no window host at " + host);
            yield break;
        }
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in new[] { host, "ride-0", Frames, Path.Combine(Path.GetTempPath(), "throttle-rush-bench.png") })
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var lines = new List<string>();
        while (process.StandardOutput.ReadLine() is { } line)
            lines.Add(line);
        process.WaitForExit();
        foreach (var (name, unit) in new[] { ("window_frame_ms_median", "ms"), ("window_frame_ms_p99", "ms"), ("draw_calls_per_frame", ""), ("gc_bytes_per_frame", "B") })
            if (lines.FirstOrDefault(l => l.StartsWith(name + ":", StringComparison.Ordinal)) is { } found &&
                double.TryParse(found[(name.Length + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
                yield return new Figure(name == "gc_bytes_per_frame" ? "window_gc_bytes_per_frame" : name, value, unit);
    }
}
