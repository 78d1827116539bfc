using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using ThrottleRush.Content.Icons;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The bonus bar on the reward overlay: a big bar that fills a step after each race, with its percentage
/// and a gift at its end, and the reward panel that pops up over it when the bar is full.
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
        var panel = Widgets.Filling(overlay, "Bonus Reward");
        var bonus = panel.AddComponent<Bonus>();
        bonus.reward = StartReward;

        var card = Widgets.CardPanel(panel.Transform, "Card", new Vector2(0f, 60f), CardSize, Widgets.Card);
        Widgets.Banner(card, "LEVEL BONUS", BonusColour, CardSize.Y);
        Widgets.Pitch(card, "Every race fills the bar. Fill it up for a cash bonus!", new Vector2(0f, 250f), new Vector2(780f, 150f));
        bonus.fillerPercentage = Widgets.Title(card, "Percentage", "0%", new Vector2(0f, 70f), new Vector2(500f, 150f), 120f, Palette.Accent);
        bonus.fillerImg = Bar(card, new Vector2(-40f, -130f));
        Widgets.IconImage(card, Icon.Gift, new Vector2(BarSize.X / 2f - 20f, -120f), 190f);
        Widgets.Caption(card, "Hint", "A BONUS EVERY FIFTH RACE", new Vector2(0f, -320f), new Vector2(800f, 70f), 44f, Widgets.Soft);

        var effect = Widgets.Element(panel.Transform, "Ad Reward VFX", Vector2.Zero, new Vector2(10f));
        effect.AddComponent<UIParticles>();
        bonus.adRewardVFX = effect;

        RewardPanel(panel.Transform, bonus);
        panel.SetActive(false);
        return panel;
    }

    // A dark track with the filler inset, the filler's ends round.
    private static Image Bar(Transform card, Vector2 at)
    {
        var track = Widgets.Rounded(card, "Bar", at, BarSize, Widgets.Ink, BarSize.Y / 2f);
        var filler = Widgets.Rounded(track.Transform, "Filler", Vector2.Zero, BarSize - new Vector2(2f * BarInset),
            Palette.Accent, (BarSize.Y - 2f * BarInset) / 2f);
        filler.FillMethod = FillMethod.Horizontal;
        filler.FillAmount = 0f;
        return filler;
    }

    private static void RewardPanel(Transform parent, Bonus bonus)
    {
        var popup = Widgets.Filling(parent, "Reward Panel");
        Widgets.Backdrop(popup.Transform, Widgets.Dim);
        var size = new Vector2(900f, 1060f);
        var card = Widgets.CardPanel(popup.Transform, "Card", new Vector2(0f, -20f), size, Widgets.Card);
        Widgets.Banner(card, "BONUS!", Widgets.Warm, size.Y);
        bonus.rewardAmount = Widgets.Prize(card, Icon.Coin, "", new Vector2(0f, 200f), 300f, Palette.Accent.WithAlpha(0.22f));

        bonus.freeCashBtn = Widgets.ChunkyButton(card, "Free Cash", "CLAIM", new Vector2(0f, -200f), new Vector2(640f, 170f),
            Widgets.Go, () => bonus.GetCash(FreeAmount));
        bonus.rewardedCashBtn = Widgets.ChunkyButton(card, "Rewarded Cash", "CLAIM", new Vector2(0f, -200f), new Vector2(640f, 170f),
            Widgets.Advert, bonus.GetCashOnAD, Icon.Advert);
        bonus.noThanksBtn = Widgets.ChunkyButton(card, "No Thanks", "NO THANKS", new Vector2(0f, -400f), new Vector2(520f, 120f),
            Widgets.Off, bonus.NoThanks);

        OfferCards.PopIn(popup);
        popup.SetActive(false);
        bonus.rewardScreen = popup;
    }
}
