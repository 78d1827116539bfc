namespace ThrottleRush;

/// <summary>
/// The callbacks of rewarded grants. Each request keeps a reward-earned flag of its own, so a service that reports
/// the reward again grants nothing more, and another request's reward never counts.
/// </summary>
public static class AdReward
{
    /// <summary>Grants at the request's first Reward, without waiting for the advert to close; every other outcome grants nothing.</summary>
    public static Action<AdState> Once(Action grant)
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

    /// <summary>Grants when the advert closes after its reward; the request's first end (Failed, Canceled or Closed) decides.</summary>
    public static Action<AdState> OnClosedAfterReward(Action grant)
    {
        var (earned, ended) = (false, false);
        return state =>
        {
            if (state == AdState.Reward)
            {
                earned = true;
                return;
            }
            if (ended || state is not (AdState.Failed or AdState.Canceled or AdState.Closed))
                return;
            ended = true;
            if (state == AdState.Closed && earned)
                grant();
        };
    }
}
