using Engine.Runtime;

namespace ThrottleRush;

/// <summary>One serial worker that writes save passes in the order they were asked for, each file on its own guard.</summary>
internal sealed class SaveWriter
{
    private readonly Lock _gate = new();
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

    private static void WriteAll(IReadOnlyList<(string Path, string Text)> files)
    {
        foreach (var (path, text) in files)
        {
            try
            {
                SaveManager.WriteText(path, text);
            }
            catch (Exception e)
            {
                Log.Info(e.Message);
            }
        }
    }
}
