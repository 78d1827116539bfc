/*
 * Names the kind of advert a caller requests through ShowAd.
 */
namespace ThrottleRush;

/// <summary>Advert kinds.</summary>
public enum AdType
{
    Banner = 0,
    Interstitial = 1,
    Rewarded = 2,
    InterstitalStatic = 3,
    Resession = 4,
}
