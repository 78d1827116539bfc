/*
 * Builds offers for the reward overlay, each returned as its root object with its buttons wired to
 * the reward screen. The daily reward and the two garage offers start from the titled card of
 * OfferCards.Build, while the rating offer puts a ready-made panel on a bare one. Paint and Decal
 * differ only in what they pass to Garage. The daily reward alone has two stages, which it
 * registers in the screen's enable and disable lists.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using ThrottleRush.Content.Icons;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The reward overlay's introductions of features: the daily reward (a gift to open, then a week of prizes
/// to collect), the paint shop and the decals, and the rating panel.
/// </summary>
public static class FeatureOffers
{
    private static readonly Color DailyColour = Color.FromHex("#F0384E");
    private static readonly Color PaintColour = Color.FromHex("#13A89E");
    private static readonly Color DecalColour = Color.FromHex("#8B3FD9");
    private static readonly Vector2 PrimarySize = new(660f, 170f);
    private static readonly Vector2 SecondarySize = new(660f, 140f);
    private static readonly Vector2 PitchSize = new(780f, 150f);
    private static readonly Vector2 PreviewTile = new(200f, 290f);
    private const float RatingAt = 80f;

    /// <summary>The daily reward's introduction; opening the gift shows the week ahead.</summary>
    public static GameObject DailyReward(Transform overlay, RewardScreen screen, DailyRewardData calendar)
    {
        var (offer, card) = OfferCards.Build(overlay, screen, "Daily Reward", "DAILY REWARDS", DailyColour);

        // Gift and week both fill the same card, so one must be hidden while the other shows; the
        // gift starts visible.
        var teaser = Widgets.Filling(card, "Gift").Transform;
        Widgets.Prize(teaser, Icon.Gift, "", new Vector2(0f, 220f), 360f, DailyColour.WithAlpha(0.25f));
        Widgets.Pitch(teaser, "A new prize waits for you every day. Come back each day for a bigger one!", new Vector2(0f, -90f), PitchSize);
        Widgets.ChunkyButton(teaser, "Open", "OPEN IT", new Vector2(0f, -380f), PrimarySize, Widgets.Go, screen.SetUpDailyReward, Icon.Gift);

        var week = Widgets.Filling(card, "Week");
        Widgets.Caption(week.Transform, "Week Title", "YOUR WEEK OF PRIZES", new Vector2(0f, 420f), new Vector2(800f, 80f), 54f, Palette.Accent);
        var count = calendar.GetRewardCount();
        // Uses the calendar screen's own tile layout at a smaller size. Two rows reach from 360
        // down to 360 - 2 * 290 - 18 = -238, clear of the Collect button's top edge at -345; a
        // third row would run into it.
        for (var day = 0; day < count; day++)
            DayTiles.Tile(week.Transform, calendar.GetReward(day), day, count, new Vector2(0f, 360f), PreviewTile);
        Widgets.ChunkyButton(week.Transform, "Collect", "COLLECT", new Vector2(0f, -430f), PrimarySize, Widgets.Go, screen.OpenDailyRewardPanel);
        week.SetActive(false);

        // These entries tell the screen which stage to hide and which to show once the gift is
        // opened. They are added to what the lists already hold, so building this offer twice for
        // one screen would register both sets.
        screen.objectsToDisable.Add(teaser.GameObject);
        screen.objectsToEnable.Add(week);
        return offer;
    }

    public static GameObject Paint(Transform overlay, RewardScreen screen) =>
        Garage(overlay, screen, "Paint Reward", "NEW PAINT JOBS", PaintColour, Icon.Paint,
            "Spray your bike in a fresh colour: the paint shop is open in the garage.", screen.OpenPaint);

    public static GameObject Decal(Transform overlay, RewardScreen screen) =>
        Garage(overlay, screen, "Decal Reward", "COOL DECALS", DecalColour, Icon.Decal,
            "Stick bold decals on your bike: find them in the garage.", screen.OpenDecal);

    /// <summary>The rating offer: the rating panel with a way on to the ride under it.</summary>
    public static GameObject RateUs(Transform overlay, RewardScreen screen)
    {
        var offer = OfferCards.Bare(overlay, screen, "Rate Us");
        var panel = RateUsPanelBuilder.Build(offer.Transform);
        // Raised from the centre to leave room for the button below, which uses the same RatingAt
        // so that the two move together.
        RectTransform.Of(panel.GameObject).AnchoredPosition = new Vector2(0f, RatingAt);
        // Shown with the offer; it clears its stars each time it is.
        panel.GameObject.SetActive(true);
        OfferCards.Close(panel.Transform, screen, RateUsPanelBuilder.Size);
        // Placed from the panel's lower edge: the centre is 130 under it and half the button's
        // height is 70, which leaves a gap of 60 whatever the panel's height.
        Widgets.ChunkyButton(offer.Transform, "Ride", "RIDE ON", new Vector2(0f, RatingAt - RateUsPanelBuilder.Size.Y / 2f - 130f),
            SecondarySize, Widgets.Go, screen.StartGameplay);
        return offer;
    }

    /// <summary>
    /// The show action is the only thing that leads to the garage, and it differs by offer; Ride
    /// goes straight to gameplay in both. The buttons' centres are 200 apart, leaving 200 - 85 - 70
    /// = 45 between them.
    /// </summary>
    private static GameObject Garage(Transform overlay, RewardScreen screen, string name, string title, Color colour, Icon icon,
        string pitch, Action show)
    {
        var (offer, card) = OfferCards.Build(overlay, screen, name, title, colour);
        Widgets.Prize(card, icon, "NEW!", new Vector2(0f, 250f), 320f, colour.WithAlpha(0.25f));
        Widgets.Pitch(card, pitch, new Vector2(0f, -80f), PitchSize);
        Widgets.ChunkyButton(card, "Show Me", "SHOW ME", new Vector2(0f, -290f), PrimarySize, Widgets.Go, show, Icon.Garage);
        Widgets.ChunkyButton(card, "Ride", "RIDE", new Vector2(0f, -490f), SecondarySize, Widgets.Info, screen.StartGameplay);
        return offer;
    }
}
