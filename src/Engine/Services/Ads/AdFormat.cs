namespace Engine.Services.Ads;

/// <summary>The kinds of advert unit an ad network serves.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}
