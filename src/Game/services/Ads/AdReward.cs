namespace ThrottleRush;

/// <summary>
/// The callback of a rewarded grant: it grants at its request's first Reward, with a reward-earned flag of the
/// request's own, so a service that reports the reward again grants nothing more; every other outcome grants nothing.
/// </summary>
public static class AdReward
{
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
}
