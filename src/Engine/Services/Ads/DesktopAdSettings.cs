namespace Engine.Services.Ads;

/// <summary>
/// How the desktop ad network behaves. The defaults are for play: a quick start, loads that succeed,
/// an interstitial of about 3 s and a rewarded advert of about 5 s, each closable after 1 s. Times are
/// real seconds; tests change them to drive the cases a real network produces.
/// </summary>
public sealed class DesktopAdSettings
{
    /// <summary>The longest the start may take, so nothing waiting for it can hang.</summary>
    public const float MaxInitDelay = 5f;

    private float _initDelay = 0.5f;

    /// <summary>From the start to the initialised report; held within 0 and <see cref="MaxInitDelay"/>.</summary>
    public float InitDelay
    {
        get => _initDelay;
        set => _initDelay = float.IsFinite(value) ? Math.Clamp(value, 0f, MaxInitDelay) : MaxInitDelay;
    }

    public float LoadDelay { get; set; } = 1f;

    /// <summary>Every load ends in a load failure (as without a network).</summary>
    public bool LoadsFail { get; set; }

    /// <summary>From a show to the advert on screen; past the game's time-out it comes late.</summary>
    public float DisplayDelay { get; set; } = 0.2f;

    /// <summary>Every show ends in a display failure instead.</summary>
    public bool DisplayFails { get; set; }

    public float InterstitialSeconds { get; set; } = 3f;

    /// <summary>How long a rewarded advert runs before it has earned its reward.</summary>
    public float RewardedSeconds { get; set; } = 5f;

    /// <summary>From the advert on screen to its close control.</summary>
    public float CloseAfter { get; set; } = 1f;

    /// <summary>A rewarded advert reports its reward after it is hidden rather than before.</summary>
    public bool RewardAfterClose { get; set; }

    /// <summary>What each impression pays, in dollars; 0 or NaN stand for an impression without a valid revenue.</summary>
    public double Revenue { get; set; } = 0.0123;

    /// <summary>The advert network named as having filled each impression.</summary>
    public string NetworkName { get; set; } = "Desktop Exchange";
}
