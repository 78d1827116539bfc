namespace ThrottleRush;

/// <summary>
/// The callback of a rewarded advert that grants something: each request keeps its own "reward earned" flag, so
/// the grant is made once, on the outcome the caller names, and never for another request's reward.
/// </summary>
public static class RewardedGrant
{
    /// <summary>Grants as soon as the advert reports its reward, without waiting for it to close.</summary>
    public static Action<AdState> OnReward(Action grant)
    {
        var granted = false;
        return state =>
        {
            if (state != AdState.Reward || granted)
                return;
            granted = true;
            grant();
        };
    }

    /// <summary>Grants when the advert closes after it has reported its reward; only the request's first end counts.</summary>
    public static Action<AdState> OnClosedAfterReward(Action grant)
    {
        var (rewarded, ended) = (false, false);
        return state =>
        {
            if (state == AdState.Reward)
            {
                rewarded = true;
                return;
            }
            if (ended || state is not (AdState.Failed or AdState.Canceled or AdState.Closed))
                return;
            ended = true;
            if (state == AdState.Closed && rewarded)
                grant();
        };
    }

    /// <summary>Asks for a rewarded advert answered by this callback.</summary>
    public static void Ask(Action<AdState> callBack) => MediationAdsManager.Instance.ShowAd(AdType.Rewarded, callBack, true, true);
}
