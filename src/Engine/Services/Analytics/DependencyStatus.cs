namespace Engine.Services.Analytics;

/// <summary>What the mobile analytics service found when it checked what it needs on the device.</summary>
public enum DependencyStatus
{
    Available,
    Missing,
    Disabled,
    UpdateRequired,
}
