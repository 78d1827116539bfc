namespace ThrottleRush;

/// <summary>The remove-adverts offer, shown in RemoveAds; back leads to the menu through an interstitial.</summary>
public sealed class RemoveAdsScreen : UIBase
{
    public void OpenMenu() => AdContinuation.InterstitialThen(GameState.Menu);
}
