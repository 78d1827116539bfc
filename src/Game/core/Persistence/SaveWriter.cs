using Engine.Runtime;

namespace ThrottleRush;

/// <summary>
/// One serial worker that writes save passes in the order they were asked for, each file on its own guard.
/// A file that cannot be written is reported once, as an error, until it is written again.
/// </summary>
internal sealed class SaveWriter
{
    private readonly Lock _gate = new();
    private readonly HashSet<string> _failing = [];
    private Task _tail = Task.CompletedTask;

    public void Enqueue(IReadOnlyList<(string Path, string Text)> files)
    {
        lock (_gate)
            _tail = _tail.ContinueWith(_ => WriteAll(files), TaskScheduler.Default);
    }

    /// <summary>Waits until every pass asked for so far is on disk; false when the time ran out.</summary>
    public bool Flush(TimeSpan timeout)
    {
        Task tail;
        lock (_gate)
            tail = _tail;
        return tail.Wait(timeout);
    }

    /// <summary>Reports files that could not be written, in one line; those already reported are not repeated.</summary>
    public void Report(IReadOnlyList<(string Path, Exception Error)> failures)
    {
        List<(string Path, Exception Error)> fresh;
        lock (_gate)
            fresh = [.. failures.Where(f => _failing.Add(f.Path))];
        if (fresh.Count == 0)
            return;
        var names = string.Join(", ", fresh.Select(f => Path.GetFileName(f.Path)));
        Log.Error($"Progress is not being saved: {names} cannot be written in {Path.GetDirectoryName(fresh[0].Path)}: {fresh[0].Error.Message}");
    }

    private void WriteAll(IReadOnlyList<(string Path, string Text)> files)
    {
        var failures = new List<(string, Exception)>();
        foreach (var (path, text) in files)
        {
            try
            {
                SaveManager.WriteText(path, text);
                lock (_gate)
                    _failing.Remove(path);
            }
            catch (Exception e)
            {
                failures.Add((path, e));
            }
        }
        Report(failures);
    }
}
