using Engine.Runtime;

namespace ThrottleRush;

/// <summary>The one entry point for interstitial and rewarded adverts. A request that cannot be served calls back with Canceled.</summary>
public sealed class MediationAdsManager : Singleton<MediationAdsManager>
{
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0060", Justification = "The advert contract's flags; a refusal needs neither.")]
    public void ShowAd(AdType type, Action<AdState>? callBack, bool showPanel, bool checkConditons)
    {
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "ADS Manager::: AD Type :: {0}", type));
        // No advert network is wired in yet: every request is refused at once.
        Log.Info($"ADS Manager::: {type} not available, answering Canceled");
        callBack?.Invoke(AdState.Canceled);
    }
}
