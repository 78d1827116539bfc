namespace Engine.Services.Analytics;

/// <summary>A game-analytics service: progression and design events, the advert impressions, and remote configuration.</summary>
public interface IGameAnalytics
{
    /// <summary>Starts the service; the remote configuration arrives some time after.</summary>
    void Initialize();

    void AddProgressionEvent(ProgressionStatus status, string progression);

    void AddDesignEvent(string eventName);

    /// <summary>From now on, every impression the ad network pays for reaches this service too.</summary>
    void SubscribeAdImpressions();

    bool IsRemoteConfigsReady { get; }

    /// <summary>The remote value of the key as text, or null when there is none.</summary>
    string? GetRemoteConfigsValueAsString(string key);

    /// <summary>The remote configuration has arrived or changed.</summary>
    event Action? RemoteConfigsUpdated;
}
