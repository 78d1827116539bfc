using System.Diagnostics;
using System.Reflection;

namespace Window.Tests;

/// <summary>
/// The built window host (tests/WindowHost), run unpaced in a process of its own under the current
/// display. Hosts draw in software under Xvfb, a few cores each, so only so many run at once.
/// </summary>
internal sealed class WindowHostProcess : IDisposable
{
    private static readonly SemaphoreSlim Slots = new(Math.Max(1, Environment.ProcessorCount / 2));

    private readonly Process _process;
    private bool _holdsSlot;
    private readonly List<string> _output = [];
    private readonly List<string> _errors = [];

    private WindowHostProcess(string[] arguments, bool ignoringInterrupts = false, ResettingDisplay? display = null)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(ignoringInterrupts ? "/bin/sh" : dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display.Display;
            if (display.Authority is not null)
                start.Environment["XAUTHORITY"] = display.Authority;
        }
        // As a shell starts a background job: SIGINT ignored, and the host in the shell's place.
        if (ignoringInterrupts)
            foreach (var word in new[] { "-c", "trap '' INT; exec \"$0\" \"$@\"", dotnet })
                start.ArgumentList.Add(word);
        start.ArgumentList.Add(HostPath);
        start.ArgumentList.Add("--unpaced");
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, e) => Keep(_output, e.Data);
        _process.ErrorDataReceived += (_, e) => Keep(_errors, e.Data);
        Slots.Wait();
        _holdsSlot = true;
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>Reports the test as skipped when there is no display to open a window on.</summary>
    public static void RequireDisplay() =>
        Assert.SkipWhen(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "No DISPLAY: window tests need one (run them under xvfb-run -a, as .ci/run does).");

    private static string HostPath =>
        typeof(WindowHostProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(a => a.Key == "WindowHostPath").Value!;

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    public static WindowHostProcess Start(params string[] arguments) => new(arguments);

    /// <summary>Starts the host with SIGINT ignored, as it is inherited from a shell's background job.</summary>
    public static WindowHostProcess StartIgnoringInterrupts(params string[] arguments) => new(arguments, ignoringInterrupts: true);

    /// <summary>Runs to the end; fails the test if it takes longer than the timeout.</summary>
    public static WindowHostProcess Run(TimeSpan timeout, params string[] arguments) => Run(timeout, null, arguments);

    /// <summary>The same on another display.</summary>
    public static WindowHostProcess Run(TimeSpan timeout, ResettingDisplay? display, params string[] arguments)
    {
        var host = new WindowHostProcess(arguments, display: display);
        host.WaitForExit(timeout);
        return host;
    }

    public int ExitCode => _process.ExitCode;

    public string Output => Joined(_output);

    public string Errors => Joined(_errors);

    public void WaitForLine(string line, TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        while (!HasLine(line))
        {
            Assert.False(_process.HasExited, $"The window host ended before printing '{line}'.\n{Errors}");
            Assert.True(DateTime.UtcNow < deadline, $"The window host did not print '{line}' within {timeout}.\n{Errors}");
            Thread.Sleep(20);
        }
    }

    public void WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout))
        {
            _process.Kill();
            Assert.Fail($"The window host did not end within {timeout}.\n{Output}\n{Errors}");
        }
        _process.WaitForExit();
        ReleaseSlot();
    }

    public void Signal(string name)
    {
        using var kill = Process.Start("kill", ["-" + name, Id.ToString()]);
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }

    private bool HasLine(string line)
    {
        lock (_output)
            return _output.Contains(line);
    }

    private static void Keep(List<string> lines, string? line)
    {
        if (line is null)
            return;
        lock (lines)
            lines.Add(line);
    }

    private static string Joined(List<string> lines)
    {
        lock (lines)
            return string.Join('\n', lines);
    }

    private void ReleaseSlot()
    {
        if (!_holdsSlot)
            return;
        _holdsSlot = false;
        Slots.Release();
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.WaitForExit();
        ReleaseSlot();
        _process.Dispose();
    }
}
