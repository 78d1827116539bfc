namespace Engine.Services.Analytics;

/// <summary>The step of a progression that a game-analytics progression event reports.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
}
