using Engine.Runtime;

namespace ThrottleRush;

/// <summary>
/// What a screen does with the answers to one advert request of its own: a reward is counted once,
/// and only the first end (Failed, Canceled or Closed) is acted on; a later one is logged and ignored.
/// </summary>
public sealed class AdvertAnswer
{
    private readonly Action? _onReward;
    private readonly Action<AdState, bool>? _onEnd;
    private bool _rewarded;
    private bool _ended;

    private AdvertAnswer(Action? onReward, Action<AdState, bool>? onEnd) => (_onReward, _onEnd) = (onReward, onEnd);

    /// <summary>Moves the flow on when an interstitial ends, whether or not one was shown.</summary>
    public static AdvertAnswer AfterInterstitial(Action next) => new(null, (_, _) => next());

    /// <summary>Grants when a rewarded advert reports its reward, without waiting for it to close.</summary>
    public static AdvertAnswer OnReward(Action grant) => new(grant, null);

    /// <summary>Grants when a rewarded advert closes after it has reported its reward.</summary>
    public static AdvertAnswer OnClosedAfterReward(Action grant) => new(null, (state, rewarded) =>
    {
        if (state == AdState.Closed && rewarded)
            grant();
    });

    /// <summary>Asks the advert manager for an advert of this kind, answered here.</summary>
    public void Ask(AdType type) => MediationAdsManager.Instance.ShowAd(type, Take, true, true);

    /// <summary>One answer of the request.</summary>
    public void Take(AdState state)
    {
        if (state is not (AdState.Reward or AdState.Failed or AdState.Canceled or AdState.Closed))
            return;
        if (_ended)
        {
            Log.Info($"Advert answered {state} after its end; ignored.");
            return;
        }
        if (state == AdState.Reward)
        {
            if (_rewarded)
                return;
            _rewarded = true;
            _onReward?.Invoke();
            return;
        }
        _ended = true;
        _onEnd?.Invoke(state, _rewarded);
    }
}
