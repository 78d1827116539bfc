using System.Text;

namespace Engine.Runtime;

/// <summary>Plain diagnostic lines to standard error and to the log file; safe from any thread, and never throws.</summary>
public static class Log
{
    private static readonly Lock Gate = new();
    private static readonly List<List<string>> Captures = [];
    private static StreamWriter? _file;

    public static bool ToConsole { get; set; } = true;

    public static void Info(string message) => Write(message);
    public static void Warning(string message) => Write("Warning: " + message);
    public static void Error(string message) => Write("Error: " + message);

    public static void Exception(Exception e, string context) =>
        Write($"Error: {context}: {e.GetType().Name}: {e.Message}{Environment.NewLine}{e.StackTrace}");

    /// <summary>Sends lines also to the file at this path, a new file each run; the previous run's is kept as path.1.</summary>
    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            CloseWriter();
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                KeepPrevious(path);
                // Unbuffered: a line the disk refuses is dropped whole, not left to block the lines after it.
                var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
                _file = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                WriteConsole("Warning: cannot open log file " + path + ": " + e.Message);
            }
        }
    }

    public static void CloseFile()
    {
        lock (Gate)
            CloseWriter();
    }

    /// <summary>Collects every line written until the capture is disposed.</summary>
    public static LogCapture Capture()
    {
        var lines = new List<string>();
        lock (Gate)
            Captures.Add(lines);
        return new LogCapture(lines);
    }

    internal static void Release(List<string> lines)
    {
        lock (Gate)
            Captures.Remove(lines);
    }

    internal static List<string> Snapshot(List<string> lines)
    {
        lock (Gate)
            return [.. lines];
    }

    // Logging never stops the game: a line that cannot be written (a full disk, a closed terminal) is dropped.
    private static void Write(string line)
    {
        lock (Gate)
        {
            if (ToConsole)
                WriteConsole(line);
            try
            {
                _file?.WriteLine(line);
            }
            catch (IOException)
            {
            }
            foreach (var capture in Captures)
                capture.Add(line);
        }
    }

    private static void WriteConsole(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
        }
    }

    // A crash's log survives the next start. A link (say to /dev/null) is written through as it is, and an empty
    // log has nothing worth keeping.
    private static void KeepPrevious(string path)
    {
        var previous = new FileInfo(path);
        if (previous.Exists && previous.Length > 0 && previous.LinkTarget is null)
            previous.MoveTo(path + ".1", overwrite: true);
    }

    private static void CloseWriter()
    {
        try
        {
            _file?.Dispose();
        }
        catch (IOException)
        {
        }
        _file = null;
    }
}

/// <summary>The lines written while it lives.</summary>
public sealed class LogCapture(List<string> lines) : IDisposable
{
    public IReadOnlyList<string> Lines => Log.Snapshot(lines);

    public bool Contains(string fragment) => Lines.Any(l => l.Contains(fragment, StringComparison.Ordinal));

    public void Dispose() => Log.Release(lines);
}
