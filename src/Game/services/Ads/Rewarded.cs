using Engine.Runtime;
using Engine.Services.Ads;

namespace ThrottleRush;

/// <summary>
/// The rewarded advert unit: it loads, shows and reloads its advert, turns the network's reports into
/// outcomes for the held callback (Reward when the player has earned it) and reports each impression's
/// revenue. A failed load only logs: the unit loads again at its next show or reload. A reward the
/// network reports after the advert was hidden still reaches the request it was earned for.
/// </summary>
public sealed class Rewarded
{
    private readonly string _adPlatform;
    private Action<AdState>? callBack;
    // The request of the advert just hidden, until its reward comes or the next show.
    private Action<AdState>? _awaitingReward;
    private bool _rewardEarned;

    public Rewarded(string id, string adPlatform)
    {
        this.id = id;
        _adPlatform = adPlatform;
        var reports = Adverts.Network.Reports(AdFormat.Rewarded);
        reports.ReceivedReward += OnRewardedAdReceivedRewardEvent;
        reports.Loaded += OnRewardedAdLoadedEvent;
        reports.LoadFailed += OnRewardedAdLoadFailedEvent;
        reports.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        reports.Hidden += OnRewardedAdHiddenEvent;
        reports.RevenuePaid += OnRewardedAdRevenuePaidEvent;
        reports.Displayed += OnRewardedAdDisplayedEvent;
    }

    public string id { get; }

    /// <summary>Loads asked for in a row by a reload without one succeeding.</summary>
    public int retries { get; private set; }

    public void RequestRewarded() => Adverts.Network.Load(AdFormat.Rewarded, id);

    /// <summary>Shows the loaded advert for this callback, or, with none loaded, asks for one and answers Canceled at once.</summary>
    public void Show(Action<AdState> callback)
    {
        callBack = callback;
        _awaitingReward = null;
        _rewardEarned = false;
        if (Adverts.Network.IsReady(AdFormat.Rewarded, id))
        {
            Adverts.Network.Show(AdFormat.Rewarded, id);
            return;
        }
        RequestRewarded();
        callBack?.Invoke(AdState.Canceled);
    }

    private void OnRewardedAdDisplayedEvent(string adUnitId, AdInfo adInfo)
    {
        if (adUnitId != id)
            return;
        callBack?.Invoke(AdState.Opening);
        Log.Info("Mediation ADS Manager ::: AD Network ::: " + adInfo.NetworkName + " ");
    }

    // Any unit's load counts.
    private void OnRewardedAdLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        callBack?.Invoke(AdState.Loaded);
        retries = 0;
    }

    private void OnRewardedAdLoadFailedEvent(string adUnitId, AdError error)
    {
        if (adUnitId == id)
            Log.Info($"Mediation ADS Manager ::: Rewarded advert failed to load: {error.Message} ({error.Code})");
    }

    // Any unit's display failure ends the request this unit serves.
    private void OnRewardedAdFailedToDisplayEvent(string adUnitId, AdError error, AdInfo adInfo)
    {
        Log.Info($"Mediation ADS Manager ::: Rewarded advert failed to display: {error.Message} ({error.Code})");
        if (callBack is null)
            return;
        callBack(AdState.Failed);
        Destroy();
    }

    private void OnRewardedAdHiddenEvent(string adUnitId, AdInfo adInfo)
    {
        if (adUnitId != id)
            return;
        var request = callBack;
        request?.Invoke(AdState.Closed);
        Destroy();
        if (!_rewardEarned)
            _awaitingReward = request;
    }

    private void OnRewardedAdReceivedRewardEvent(string adUnitId, AdInfo adInfo)
    {
        if (adUnitId != id)
            return;
        Log.Info("User Has Earned Reward");
        _rewardEarned = true;
        var request = callBack ?? _awaitingReward;
        _awaitingReward = null;
        request?.Invoke(AdState.Reward);
    }

    private void OnRewardedAdRevenuePaidEvent(string adUnitId, AdInfo adInfo)
    {
        if (adUnitId == id)
            AdRevenueReport.Send(_adPlatform, adInfo);
    }

    private void Destroy()
    {
        retries = AdReload.Reload(AdFormat.Rewarded, id, retries, RequestRewarded);
        callBack = null;
    }
}
