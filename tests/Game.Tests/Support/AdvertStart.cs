using Engine.Runtime;
using ThrottleRush;
using ThrottleRush.Content;

namespace Game.Tests.Support;

/// <summary>The advert service's start, which holds the game clock for its real-time delay: tests of what comes after it step through it first.</summary>
public static class AdvertStart
{
    /// <summary>The analytics and advert managers as the start-up scene sets them up, for a build scope of the test's.</summary>
    public static MediationAdsManager Managers(Catalogues content)
    {
        GameTestWorld.Spawn<FbaManager>("Fba Manager");
        var ads = GameTestWorld.Spawn<MediationAdsManager>("Mediation Ads Manager");
        ads.bannerAdUnitId = content.Settings.bannerAdUnitId;
        ads.interstitialAdUnitId = content.Settings.interstitialAdUnitId;
        ads.rewardedAdUnitId = content.Settings.rewardedAdUnitId;
        ads.adPlatform = content.Settings.adPlatform;
        ads.loadingADPanel = LoadingAdPanel.Build(ads.Transform);
        return ads;
    }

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
