/*
 * Runs the window host as a child process and collects what it prints, so tests can check its exit
 * code and output. Run starts it and waits for the end, while Start leaves it running for
 * WaitForLine, Signal and WaitForExit. Output arrives on background threads and goes into two
 * lists that are locked for each read and write.
 */
using System.Diagnostics;
using System.Reflection;

namespace Game.Tests.Window;

/// <summary>The built window host (tests/WindowHost), run in a process of its own under the current display.</summary>
internal sealed class WindowHostProcess : IDisposable
{
    private readonly Process _process;
    /// <summary>
    /// Each list also serves as its own lock.
    /// </summary>
    private readonly List<string> _output = [];
    private readonly List<string> _errors = [];

    private WindowHostProcess(params string[] arguments)
    {
        // The dotnet command line sets this variable to its own executable; otherwise dotnet is
        // looked up on the PATH.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(HostPath);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        _process = new Process { StartInfo = start };
        // Handlers are attached before the start so no line is missed. Both streams are read
        // continuously, since a full pipe would block the host.
        _process.OutputDataReceived += (_, e) => Keep(_output, e.Data);
        _process.ErrorDataReceived += (_, e) => Keep(_errors, e.Data);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>Why window tests cannot run here, or null when they can.</summary>
    public static string? NoDisplay =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? "Window test not run: no DISPLAY (run the tests under xvfb-run -a, as .ci/run does)."
            : null;

    /// <summary>
    /// The path is stored in the test assembly's metadata at build time. Single throws if the key
    /// is missing or appears twice.
    /// </summary>
    private static string HostPath =>
        typeof(WindowHostProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(a => a.Key == "WindowHostPath").Value!;

    public int Id => _process.Id;

    public static WindowHostProcess Start(params string[] arguments) => new(arguments);

    /// <summary>Runs to the end; fails the test if it takes longer than the timeout.</summary>
    public static WindowHostProcess Run(TimeSpan timeout, params string[] arguments)
    {
        var host = new WindowHostProcess(arguments);
        host.WaitForExit(timeout);
        return host;
    }

    /// <summary>
    /// Valid only after the process has ended; Process throws if asked earlier.
    /// </summary>
    public int ExitCode => _process.ExitCode;

    public string Output => Joined(_output);

    public string Errors => Joined(_errors);

    public void WaitForLine(string line, TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        while (!HasLine(line))
        {
            // An early exit fails at once with the host's errors instead of waiting out the
            // deadline.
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
        // The timed wait can return before the last output has been handled. This overload also
        // waits for both streams to finish, so Output and Errors are complete afterwards.
        _process.WaitForExit();
    }

    public void Signal(string name)
    {
        // Uses the Unix kill command, so "TERM" becomes -TERM. Exit code 0 means the signal was
        // sent, not that the host has ended, so callers still wait for the exit.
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
        // A null line marks the end of the stream.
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

    public void Dispose()
    {
        // Ends a host that is still running, for instance when a failed assertion leaves the using
        // block early.
        if (!_process.HasExited)
            _process.Kill();
        _process.Dispose();
    }
}
