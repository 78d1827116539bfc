using System.Collections;
using System.Globalization;
using Engine.Runtime;
using Engine.Services.Analytics;

namespace ThrottleRush;

/// <summary>
/// Reports the player's progress to the mobile analytics, attribution and game-analytics services, which
/// it starts a few game seconds after launch, and keeps the remote configuration the game reads: the
/// advert interval "ad_interval", 30 until a readable remote value arrives.
/// </summary>
public sealed class FbaManager : Singleton<FbaManager>
{
    private const float StartDelay = 2f;
    private const string IntervalKey = "ad_interval";
    private const string LevelStartPrefix = "level_start_";
    private const string LevelCompletePrefix = "level_complete_";

    private readonly Dictionary<string, object> remoteConfigValues = new() { [IntervalKey] = 30f };

    /// <summary>The mobile analytics service found what it needs on the device.</summary>
    public bool MobileAnalyticsInitialized { get; private set; }

    protected override void OnEnable()
    {
        Events.Generic.OnGameStateChanged += HandleOnGameStateChanged;
        Events.Gameplay.onFinishLineReached += HandleOnFinishLineReached;
        AnalyticsServices.GameAnalytics.RemoteConfigsUpdated += OnRemoteConfigsUpdated;
    }

    protected override void OnDisable()
    {
        Events.Generic.OnGameStateChanged -= HandleOnGameStateChanged;
        Events.Gameplay.onFinishLineReached -= HandleOnFinishLineReached;
        AnalyticsServices.GameAnalytics.RemoteConfigsUpdated -= OnRemoteConfigsUpdated;
    }

    protected override void Start() => StartRoutine(StartServices());

    // Game seconds: they run only once the advert service has started the clock again.
    private IEnumerator StartServices()
    {
        yield return Wait.Seconds(StartDelay);
        InitMobileAnalytics();
        yield return Wait.Seconds(StartDelay);
        AnalyticsServices.GameAnalytics.Initialize();
    }

    public void InitMobileAnalytics() => AnalyticsServices.Mobile.CheckAndFixDependencies(status =>
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error("Event Manager :: Mobile analytics dependencies not available: " + status);
            return;
        }
        AnalyticsServices.Mobile.SetAnalyticsCollectionEnabled(true);
        MobileAnalyticsInitialized = true;
        Log.Info("Event Manager :: Mobile analytics initialised");
    });

    /// <summary>The cached remote value of the key, or none (with a warning) when it is not cached.</summary>
    public object? GetRemoteConfigValue(string key)
    {
        if (remoteConfigValues.TryGetValue(key, out var value))
            return value;
        Log.Warning("Remote Config value for key '" + key + "' not found.");
        return null;
    }

    private void HandleOnGameStateChanged(GameState state)
    {
        switch (state)
        {
            case GameState.Garage:
                SendCustomEvent("garage_opened");
                break;
            case GameState.DailyReward:
                SendCustomEvent("dailyrew_opened");
                break;
            case GameState.Store:
                SendCustomEvent("store_opened");
                break;
            case GameState.GamePlay:
                SendLevelStartEvent(LevelStartPrefix, LevelNumber());
                break;
        }
    }

    private void HandleOnFinishLineReached() => SendLevelCompleteEvent(LevelCompletePrefix, LevelNumber());

    // The level being played, counted from 1.
    private static string LevelNumber() => (DataManager.Instance.gameData.currentLevel + 1).ToString(CultureInfo.InvariantCulture);

    // Each send to the three services in one guard: a failing service skips the rest of that send.
    private static void SendCustomEvent(string name)
    {
        try
        {
            AnalyticsServices.Mobile.LogEvent(name);
            AnalyticsServices.Attribution.TrackEvent(name);
            AnalyticsServices.GameAnalytics.AddDesignEvent(name);
        }
        catch (Exception e)
        {
            Log.Info(e.Message);
        }
    }

    private static void SendLevelStartEvent(string prefix, string level) => SendLevelEvent(prefix, level, ProgressionStatus.Start);

    private static void SendLevelCompleteEvent(string prefix, string level) => SendLevelEvent(prefix, level, ProgressionStatus.Complete);

    private static void SendLevelEvent(string prefix, string level, ProgressionStatus status)
    {
        try
        {
            AnalyticsServices.Mobile.LogEvent(prefix + level);
            AnalyticsServices.Attribution.TrackEvent(prefix + level);
            AnalyticsServices.GameAnalytics.AddProgressionEvent(status, string.Format(CultureInfo.InvariantCulture, "{0}_{1}", prefix, level));
        }
        catch (Exception e)
        {
            Log.Info(e.Message);
        }
    }

    private void OnRemoteConfigsUpdated()
    {
        if (!AnalyticsServices.GameAnalytics.IsRemoteConfigsReady)
            return;
        GetRemoteConfigValues();
        Log.Info("Remote Configs updated!");
    }

    private void GetRemoteConfigValues()
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Before :: Remote Config value for key '{0}' is {1}", IntervalKey, remoteConfigValues[IntervalKey]));
        CacheDouble(IntervalKey);
    }

    // Exchanged values are read in the invariant culture; one absent or unreadable keeps the cached value.
    private void CacheDouble(string key)
    {
        var text = AnalyticsServices.GameAnalytics.GetRemoteConfigsValueAsString(key);
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !double.IsFinite(value))
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "Remote Config value for key '{0}' is {1}; keeping {2}",
                key, text is null ? "absent" : "'" + text + "'", remoteConfigValues[key]));
            return;
        }
        remoteConfigValues[key] = value;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "After :: Remote Config value for key '{0}' is {1}", key, value));
    }
}
