using System.Text;

namespace Engine.Runtime;

/// <summary>Plain diagnostic lines to standard error and to the log file; safe from any thread.</summary>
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

    /// <summary>Sends lines also to the file at this path (a new file each run).</summary>
    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            _file?.Dispose();
            _file = null;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                _file = new StreamWriter(path, append: false, new UTF8Encoding(false)) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine("Warning: cannot open log file " + path + ": " + e.Message);
            }
        }
    }

    public static void CloseFile()
    {
        lock (Gate)
        {
            _file?.Dispose();
            _file = null;
        }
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

    private static void Write(string line)
    {
        lock (Gate)
        {
            if (ToConsole)
                Console.Error.WriteLine(line);
            _file?.WriteLine(line);
            foreach (var capture in Captures)
                capture.Add(line);
        }
    }
}

/// <summary>The lines written while it lives.</summary>
public sealed class LogCapture(List<string> lines) : IDisposable
{
    public IReadOnlyList<string> Lines => Log.Snapshot(lines);

    public bool Contains(string fragment) => Lines.Any(l => l.Contains(fragment, StringComparison.Ordinal));

    public void Dispose() => Log.Release(lines);
}
