namespace ThrottleRush.Content;

/// <summary>The game's settings: addresses and identifiers that are not the designers' tuning.</summary>
public sealed class GameSettings
{
    public string privacyPolicyUrl = "";

    /// <summary>The ad-mediation service's advert units, 16 lowercase hexadecimal characters each.</summary>
    public string bannerAdUnitId = "";
    public string interstitialAdUnitId = "";
    public string rewardedAdUnitId = "";

    /// <summary>The ad-mediation platform, as the revenue reports name it.</summary>
    public string adPlatform = "";
}
