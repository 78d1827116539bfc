namespace ThrottleRush;

/// <summary>The remove-adverts offer, shown in RemoveAds.</summary>
public sealed class RemoveAdsScreen : UIBase;
