using Engine.Runtime;
using ThrottleRush;

namespace Game.Tests.Support;

/// <summary>The advert service's start, which holds the game clock for its real-time delay: tests of what comes after it step through it first.</summary>
public static class AdvertStart
{
    /// <summary>Steps frames one fixed step long until the service has reported ready and the clock runs again.</summary>
    public static void StepUntilStarted(GameTestWorld world)
    {
        for (var frames = 0; !MediationAdsManager.Instance.AdsInitialized; frames++)
        {
            if (frames > 1000)
                throw new TimeoutException("The advert service did not start.");
            world.Step(Time.FixedDeltaTime);
        }
    }
}
