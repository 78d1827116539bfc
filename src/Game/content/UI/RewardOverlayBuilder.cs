namespace ThrottleRush.Content.UI;

/// <summary>
/// The reward overlay's content: a veil over whatever screen lies beneath, and its twelve offers as child
/// objects, hidden until a showing picks one. The mystery box comes after the bonus bar, so it opens over it.
/// </summary>
public static class RewardOverlayBuilder
{
    public static RewardScreen Build(RewardScreen screen, ConfirmDialog confirm, InappRewards rewards)
    {
        var overlay = screen.Transform;
        var data = DataManager.Instance;
        Widgets.Backdrop(overlay, Widgets.Dim);
        screen.nitroReward = PowerUpOffers.FreeNitro(overlay, screen);
        screen.shieldReward = PowerUpOffers.FreeShield(overlay, screen);
        screen.nitroAD = PowerUpOffers.PaidNitro(overlay, screen);
        screen.shieldAD = PowerUpOffers.PaidShield(overlay, screen);
        screen.bonusReward = BonusBarBuilder.Build(overlay);
        screen.bikesOffer = BikeOfferBuilder.Build(overlay, screen, data.bikeData);
        screen.dailyReward = FeatureOffers.DailyReward(overlay, screen, data.dailyRewardData);
        screen.paintReward = FeatureOffers.Paint(overlay, screen);
        screen.decalReward = FeatureOffers.Decal(overlay, screen);
        screen.mysteryBox = MysteryBoxBuilder.Overlay(overlay);
        screen.starterBundle = StarterBundleOffer.Build(overlay, screen, confirm, rewards);
        screen.rateUs = FeatureOffers.RateUs(overlay, screen);
        return screen;
    }
}
