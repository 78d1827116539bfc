using System.Globalization;
using Engine.Runtime;
using Engine.Services.Ads;

namespace ThrottleRush;

/// <summary>
/// The interstitial advert unit: it loads, shows and reloads its advert, turns the network's reports on
/// its own unit into outcomes for the held callback, and reports each impression's revenue. A failed load
/// is retried at once, up to three loads in a row.
/// </summary>
public sealed class Interstitial
{
    private readonly string _adPlatform;
    private Action<AdState>? _callBack;

    public Interstitial(string id, string adPlatform)
    {
        this.id = id;
        _adPlatform = adPlatform;
        var reports = Adverts.Network.Reports(AdFormat.Interstitial);
        reports.Loaded += OnInterstitialLoadedEvent;
        reports.LoadFailed += OnInterstitialLoadFailedEvent;
        reports.DisplayFailed += OnInterstitialAdFailedToDisplayEvent;
        reports.Hidden += OnInterstitialHiddenEvent;
        reports.RevenuePaid += OnInterstitialRevenuePaidEvent;
        reports.Displayed += OnInterstitialDisplayedEvent;
    }

    public string id { get; }

    /// <summary>Loads asked for in a row by a reload without one succeeding.</summary>
    public int retries { get; private set; }

    public void RequestInterstitial() => Adverts.Network.Load(AdFormat.Interstitial, id);

    /// <summary>Shows the loaded advert for this callback, or, with none loaded, asks for one and answers Canceled at once.</summary>
    public void Show(Action<AdState> callback)
    {
        _callBack = callback;
        if (Adverts.Network.IsReady(AdFormat.Interstitial, id))
        {
            Log.Info("Mediation ADS Manager ::: Showing interstitial");
            Adverts.Network.Show(AdFormat.Interstitial, id);
            return;
        }
        RequestInterstitial();
        _callBack?.Invoke(AdState.Canceled);
    }

    private void OnInterstitialDisplayedEvent(string adUnitId, AdInfo adInfo)
    {
        if (adUnitId != id)
            return;
        _callBack?.Invoke(AdState.Opening);
        Log.Info("Mediation ADS Manager ::: AD Network ::: " + adInfo.NetworkName + " ");
    }

    private void OnInterstitialLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        if (adUnitId != id)
            return;
        Log.Info("Mediation ADS Manager ::: Interstitial loaded");
        _callBack?.Invoke(AdState.Loaded);
        retries = 0;
    }

    // Any unit's failure reloads this one.
    private void OnInterstitialLoadFailedEvent(string adUnitId, AdError error)
    {
        if (adUnitId == id)
            Log.Info($"Mediation ADS Manager ::: Interstitial failed to load: {error.Message} ({error.Code})");
        Destroy();
    }

    private void OnInterstitialAdFailedToDisplayEvent(string adUnitId, AdError error, AdInfo adInfo)
    {
        if (adUnitId != id)
            return;
        _callBack?.Invoke(AdState.Failed);
        Destroy();
    }

    private void OnInterstitialHiddenEvent(string adUnitId, AdInfo adInfo)
    {
        if (adUnitId != id)
            return;
        _callBack?.Invoke(AdState.Closed);
        Destroy();
    }

    private void OnInterstitialRevenuePaidEvent(string adUnitId, AdInfo adInfo)
    {
        if (adUnitId == id)
            AdRevenueReport.Send(_adPlatform, adInfo,
                string.Format(CultureInfo.InvariantCulture, "Mediation ADS Manager ::: Interstitial revenue {0} from {1}", adInfo.Revenue, adInfo.NetworkName));
    }

    private void Destroy()
    {
        retries = AdReload.Reload(AdFormat.Interstitial, id, retries, RequestInterstitial);
        _callBack = null;
    }
}
