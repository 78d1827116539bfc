namespace Engine.Services.Analytics;

/// <summary>A mobile analytics service: named events with typed parameters, once it has what it needs on the device.</summary>
public interface IMobileAnalytics
{
    /// <summary>Checks the service's dependencies and mends what it can; the answer comes later, on the main thread.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> answer);

    void SetAnalyticsCollectionEnabled(bool enabled);

    void LogEvent(string name, params AnalyticsParameter[] parameters);
}
