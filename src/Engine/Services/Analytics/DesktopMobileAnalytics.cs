using Engine.Runtime;

namespace Engine.Services.Analytics;

/// <summary>The mobile analytics service of a desktop: it records what it is given, and answers its dependency check a moment later in real time.</summary>
public sealed class DesktopMobileAnalytics : IMobileAnalytics, ILoopSystem
{
    public const string Service = "mobile_analytics";

    private readonly EventRecorder _recorder;
    private readonly RealTimeSchedule _schedule = new();

    public DesktopMobileAnalytics(EventRecorder recorder)
    {
        _recorder = recorder;
        World.Current.AddSystem(this);
    }

    /// <summary>What the dependency check finds.</summary>
    public DependencyStatus Dependencies { get; set; } = DependencyStatus.Available;

    public float CheckDelay { get; set; } = 0.3f;

    public bool CollectionEnabled { get; private set; }

    public void CheckAndFixDependencies(Action<DependencyStatus> answer) =>
        _schedule.After(CheckDelay, () =>
        {
            _recorder.Record(Service, "dependency_check", new AnalyticsParameter("status", Dependencies.ToString()));
            answer(Dependencies);
        });

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
        CollectionEnabled = enabled;
        _recorder.Record(Service, "collection_enabled", new AnalyticsParameter("enabled", enabled ? "true" : "false"));
    }

    public void LogEvent(string name, params AnalyticsParameter[] parameters) => _recorder.Record(Service, name, parameters);

    public void FrameStep() => _schedule.RunDue();
}
