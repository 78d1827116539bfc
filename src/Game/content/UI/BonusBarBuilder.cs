using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using ThrottleRush.Content.Icons;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The bonus bar on the reward overlay: a big bar that fills a step after each race, with its percentage
/// and a chest of coins at its end, and the reward panel that pops up over it when the bar is full.
/// </summary>
public static class BonusBarBuilder
{
    /// <summary>The bonus's amount before a level sets one; a level that sets none keeps the last.</summary>
    public const int StartReward = 200;

    /// <summary>What the free control pays; the same as the amount the panel shows.</summary>
    public const int FreeAmount = StartReward;

    private static readonly Color BonusColour = Color.FromHex("#FF8A00");
    private static readonly Vector2 CardSize = new(940f, 900f);
    private static readonly Vector2 BarSize = new(760f, 96f);
    private const float BarInset = 12f;

    public static GameObject Build(Transform overlay)
    {
        var panel = Widgets.Layer(overlay, "Bonus Reward");
        var bonus = panel.AddComponent<Bonus>();
        bonus.reward = StartReward;

        var card = Widgets.Card(panel.Transform, "Card", new Vector2(0f, 60f), CardSize, BonusColour);
        Widgets.Banner(card, "LEVEL BONUS", BonusColour, CardSize.Y);
        Widgets.Words(card, "Pitch", "Every race fills the bar. Fill it up for a cash bonus!", Widgets.Centre,
            new Vector2(0f, 250f), new Vector2(780f, 150f), 50f, Widgets.Soft);
        bonus.fillerPercentage = Widgets.Title(card, "Percentage", "0%", Widgets.Centre, new Vector2(0f, 70f), new Vector2(500f, 150f), 120f, Widgets.Gold);
        bonus.fillerImg = Bar(card, new Vector2(-40f, -130f));
        Widgets.Picture(card, "Chest", Icon.Gift, Widgets.Centre, new Vector2(BarSize.X / 2f - 20f, -120f), 190f);
        Widgets.Words(card, "Hint", "A BONUS EVERY FIFTH RACE", Widgets.Centre, new Vector2(0f, -320f), new Vector2(800f, 70f), 44f, Widgets.Soft);

        var effect = Widgets.Node(panel.Transform, "Ad Reward VFX", Widgets.Centre, Vector2.Zero, new Vector2(10f));
        effect.AddComponent<UIParticles>();
        bonus.adRewardVFX = effect;

        RewardPanel(panel.Transform, bonus);
        panel.SetActive(false);
        return panel;
    }

    // A dark track with the filler inset, the filler's ends round.
    private static Image Bar(Transform card, Vector2 at)
    {
        var track = Widgets.Box(card, "Bar", Widgets.Centre, at, BarSize, Widgets.Ink, BarSize.Y / 2f);
        var filler = Widgets.Box(track.Transform, "Filler", Widgets.Centre, Vector2.Zero, BarSize - new Vector2(2f * BarInset),
            Widgets.Gold, (BarSize.Y - 2f * BarInset) / 2f);
        filler.FillMethod = FillMethod.Horizontal;
        filler.FillAmount = 0f;
        return filler;
    }

    private static void RewardPanel(Transform parent, Bonus bonus)
    {
        var popup = Widgets.Layer(parent, "Reward Panel");
        Widgets.Veil(popup.Transform);
        var size = new Vector2(900f, 1060f);
        var card = Widgets.Card(popup.Transform, "Card", new Vector2(0f, -20f), size, Widgets.Gold);
        Widgets.Banner(card, "BONUS!", Widgets.Orange, size.Y);
        bonus.rewardAmount = Widgets.Prize(card, Icon.Coin, "", new Vector2(0f, 200f), 300f, Widgets.Gold with { A = 0.22f });

        bonus.freeCashBtn = Widgets.Button(card, "Free Cash", "CLAIM", Widgets.Centre, new Vector2(0f, -200f), new Vector2(640f, 170f),
            Widgets.Go, () => bonus.GetCash(FreeAmount), haptic: HapticPresetKind.Success).GameObject;
        bonus.rewardedCashBtn = Widgets.Button(card, "Rewarded Cash", "CLAIM", Widgets.Centre, new Vector2(0f, -200f), new Vector2(640f, 170f),
            Widgets.AdvertPurple, bonus.GetCashOnAD, Icon.Advert, HapticPresetKind.Success).GameObject;
        bonus.noThanksBtn = Widgets.Button(card, "No Thanks", "NO THANKS", Widgets.Centre, new Vector2(0f, -400f), new Vector2(520f, 120f),
            Widgets.Well, bonus.NoThanks, haptic: HapticPresetKind.LightImpact).GameObject;

        OfferCards.PopIn(popup);
        popup.SetActive(false);
        bonus.rewardScreen = popup;
    }
}
