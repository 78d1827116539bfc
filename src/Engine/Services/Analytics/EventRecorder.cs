using Engine.Runtime;

namespace Engine.Services.Analytics;

/// <summary>
/// What the desktop analytics stand-ins were given, set-up steps included: each as one JSON line added to
/// <see cref="FileName"/> in the data folder, and kept here for tests. A file that cannot be written is
/// reported once and the events are still kept.
/// </summary>
public sealed class EventRecorder
{
    public const string FileName = "analytics.jsonl";

    private readonly List<RecordedEvent> _events = [];
    private bool _writeFailed;

    public IReadOnlyList<RecordedEvent> Events => _events;

    public static string FilePath => Path.Combine(Application.PersistentDataPath, FileName);

    public void Record(string service, string name, params AnalyticsParameter[] parameters)
    {
        var recorded = new RecordedEvent(Time.RealTimeExact, service, name, parameters);
        _events.Add(recorded);
        try
        {
            File.AppendAllText(FilePath, recorded.ToJson() + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_writeFailed)
                Log.Warning($"Analytics events are not written to {FilePath}: {e.Message}");
            _writeFailed = true;
        }
    }
}
