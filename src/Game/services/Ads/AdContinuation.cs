using Engine.Runtime;
using ThrottleRush.Controllers;

namespace ThrottleRush;

/// <summary>
/// The callback of a step that moves the flow on after an advert: the step runs on the request's first end outcome
/// (Failed, Canceled or Closed); a later one, such as a display that comes after the time-out, is logged and ignored.
/// </summary>
public static class AdContinuation
{
    /// <summary>Asks for an interstitial, then changes to the state whether an advert showed or not.</summary>
    public static void InterstitialThen(GameState state) =>
        MediationAdsManager.Instance.ShowAd(AdType.Interstitial,
            OnFirstEnd(() => GameStateController.Instance.ChangeGameState(state)), showPanel: true, checkConditons: true);

    public static Action<AdState> OnFirstEnd(Action next)
    {
        var done = false;
        return state =>
        {
            if (state is not (AdState.Failed or AdState.Canceled or AdState.Closed))
                return;
            if (done)
            {
                Log.Info($"Advert outcome {state} after the flow moved on: ignored.");
                return;
            }
            done = true;
            next();
        };
    }
}
