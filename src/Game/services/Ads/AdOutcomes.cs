using Engine.Runtime;

namespace ThrottleRush;

/// <summary>
/// Callbacks for one advert request that act once, whatever the request reports afterwards: a request may
/// end twice (a time-out, then the advert shown late) and a service may repeat its reward.
/// </summary>
public static class AdOutcomes
{
    /// <summary>Runs the step at the request's first end (Failed, Canceled or Closed); later ends are logged and ignored.</summary>
    public static Action<AdState> OnFirstEnd(Action step)
    {
        var ended = false;
        return state =>
        {
            if (state is not (AdState.Failed or AdState.Canceled or AdState.Closed))
                return;
            if (ended)
            {
                Log.Info($"ADS ::: late {state} of an ended request ignored");
                return;
            }
            ended = true;
            step();
        };
    }

    /// <summary>Grants at the request's first Reward; every other outcome grants nothing.</summary>
    public static Action<AdState> OnReward(Action grant)
    {
        var earned = false;
        return state =>
        {
            if (state != AdState.Reward || earned)
                return;
            earned = true;
            grant();
        };
    }
}
