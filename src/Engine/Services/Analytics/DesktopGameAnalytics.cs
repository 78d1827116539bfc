using System.Text.Json;
using Engine.Runtime;
using Engine.Services.Ads;

namespace Engine.Services.Analytics;

/// <summary>
/// The game-analytics service of a desktop: it records what it is given, and its remote configuration is
/// the JSON object in <see cref="RemoteConfigFile"/> in the data folder (each value taken as its text),
/// read a moment after the start and announced by <see cref="RemoteConfigsUpdated"/>. No file means no
/// remote values; a file that cannot be read is logged and changes nothing.
/// </summary>
public sealed class DesktopGameAnalytics : IGameAnalytics, ILoopSystem
{
    public const string Service = "game_analytics";
    public const string RemoteConfigFile = "remote_config.json";

    private readonly EventRecorder _recorder;
    private readonly RealTimeSchedule _schedule = new();
    private Dictionary<string, string> _remote = [];
    private bool _started;
    private bool _subscribed;

    public DesktopGameAnalytics(EventRecorder recorder)
    {
        _recorder = recorder;
        World.Current.AddSystem(this);
    }

    public static string RemoteConfigPath => Path.Combine(Application.PersistentDataPath, RemoteConfigFile);

    /// <summary>Real seconds from the start to the remote configuration.</summary>
    public float RemoteConfigDelay { get; set; } = 0.5f;

    public bool IsRemoteConfigsReady { get; private set; }

    public event Action? RemoteConfigsUpdated;

    public void Initialize()
    {
        if (_started)
            return;
        _started = true;
        _recorder.Record(Service, "initialize");
        _schedule.After(RemoteConfigDelay, RefreshRemoteConfigs);
    }

    /// <summary>Reads the remote configuration file now and announces it, as the service does when its configuration changes.</summary>
    public void RefreshRemoteConfigs()
    {
        Dictionary<string, string> values = [];
        try
        {
            if (File.Exists(RemoteConfigPath))
            {
                using var document = JsonDocument.Parse(File.ReadAllText(RemoteConfigPath));
                foreach (var entry in document.RootElement.EnumerateObject())
                    values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetRawText();
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The remote configuration {RemoteConfigPath} was not read: {e.Message}");
            return;
        }
        _remote = values;
        IsRemoteConfigsReady = true;
        _recorder.Record(Service, "remote_configs", [.. values.Select(v => new AnalyticsParameter(v.Key, v.Value))]);
        RemoteConfigsUpdated?.Invoke();
    }

    public string? GetRemoteConfigsValueAsString(string key) => _remote.GetValueOrDefault(key);

    public void AddProgressionEvent(ProgressionStatus status, string progression) =>
        _recorder.Record(Service, progression, new AnalyticsParameter("kind", "progression"), new AnalyticsParameter("status", status.ToString()));

    public void AddDesignEvent(string eventName) => _recorder.Record(Service, eventName, new AnalyticsParameter("kind", "design"));

    public void SubscribeAdImpressions()
    {
        if (_subscribed)
            return;
        _subscribed = true;
        foreach (var format in Enum.GetValues<AdFormat>())
            Adverts.Network.Reports(format).RevenuePaid += RecordImpression;
        _recorder.Record(Service, "ad_impressions_subscribed");
    }

    public void FrameStep() => _schedule.RunDue();

    // Every impression, whatever it paid: this service keeps its own account of them.
    private void RecordImpression(string unitId, AdInfo info) =>
        _recorder.Record(Service, "ad_impression",
            new AnalyticsParameter("kind", "impression"),
            new AnalyticsParameter("network", info.NetworkName),
            new AnalyticsParameter("ad_unit", unitId),
            new AnalyticsParameter("format", info.AdFormat),
            new AnalyticsParameter("revenue", info.Revenue));
}
