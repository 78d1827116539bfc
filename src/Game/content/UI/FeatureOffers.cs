using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using ThrottleRush.Content.Icons;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The reward overlay's introductions of features: the daily reward (a gift to open, then a week of prizes
/// to collect), the paint shop and the decals, and the rating, which hosts the rating panel.
/// </summary>
public static class FeatureOffers
{
    private static readonly Color DailyColour = Color.FromHex("#F0384E");
    private static readonly Color PaintColour = Color.FromHex("#13A89E");
    private static readonly Color DecalColour = Color.FromHex("#8B3FD9");
    private static readonly Color RateColour = Color.FromHex("#F59E0B");
    private static readonly Vector2 PrimarySize = new(660f, 170f);
    private static readonly Vector2 SecondarySize = new(660f, 140f);

    /// <summary>The daily reward's introduction; opening the gift shows the week ahead.</summary>
    public static GameObject DailyReward(Transform overlay, RewardScreen screen, DailyRewardData calendar)
    {
        var (offer, card) = OfferCards.Build(overlay, screen, "Daily Reward", "DAILY REWARDS", DailyColour);

        var teaser = Widgets.Layer(card, "Gift").Transform;
        Widgets.Prize(teaser, Icon.Gift, "", new Vector2(0f, 220f), 360f, DailyColour with { A = 0.25f });
        Widgets.Words(teaser, "Pitch", "A new prize waits for you every day. Come back each day for a bigger one!", Widgets.Centre,
            new Vector2(0f, -90f), new Vector2(780f, 150f), 50f, Widgets.Soft);
        Widgets.Button(teaser, "Open", "OPEN IT", Widgets.Centre, new Vector2(0f, -380f), PrimarySize, Widgets.Go, screen.SetUpDailyReward, Icon.Gift);

        var week = Widgets.Layer(card, "Week");
        Widgets.Words(week.Transform, "Week Title", "YOUR WEEK OF PRIZES", Widgets.Centre, new Vector2(0f, 420f), new Vector2(800f, 80f), 54f, Widgets.Gold);
        Days(week.Transform, calendar);
        Widgets.Button(week.Transform, "Collect", "COLLECT", Widgets.Centre, new Vector2(0f, -430f), PrimarySize, Widgets.Go, screen.OpenDailyRewardPanel);
        week.SetActive(false);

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

    /// <summary>The rating offer: the rating panel lives in its "Rate Us Panel" slot.</summary>
    public static GameObject RateUs(Transform overlay, RewardScreen screen)
    {
        var (offer, card) = OfferCards.Build(overlay, screen, "Rate Us", "RATE US", RateColour);
        Widgets.Rays(card, Widgets.Centre, new Vector2(0f, 300f), 560f, RateColour with { A = 0.25f });
        Widgets.Picture(card, "Star", Icon.Star, Widgets.Centre, new Vector2(0f, 300f), 300f);
        Widgets.Title(card, "Question", "ENJOYING THE RIDE?", Widgets.Centre, new Vector2(0f, 100f), new Vector2(860f, 110f), 70f, Color.White);
        Widgets.Node(card, RatingSlot, Widgets.Centre, new Vector2(0f, -110f), new Vector2(860f, 300f));
        Widgets.Button(card, "Ride", "RIDE ON", Widgets.Centre, new Vector2(0f, -450f), SecondarySize, Widgets.Go, screen.StartGameplay);
        return offer;
    }

    /// <summary>Where the rating panel sits on the rating offer.</summary>
    public const string RatingSlot = "Rate Us Panel";

    private static GameObject Garage(Transform overlay, RewardScreen screen, string name, string title, Color colour, Icon icon,
        string pitch, Action show)
    {
        var (offer, card) = OfferCards.Build(overlay, screen, name, title, colour);
        Widgets.Prize(card, icon, "NEW!", new Vector2(0f, 250f), 320f, colour with { A = 0.25f });
        Widgets.Words(card, "Pitch", pitch, Widgets.Centre, new Vector2(0f, -80f), new Vector2(780f, 150f), 50f, Widgets.Soft);
        Widgets.Button(card, "Show Me", "SHOW ME", Widgets.Centre, new Vector2(0f, -300f), PrimarySize, Widgets.Go, show, Icon.Garage);
        Widgets.Button(card, "Ride", "RIDE", Widgets.Centre, new Vector2(0f, -480f), SecondarySize, Widgets.Blue, screen.StartGameplay);
        return offer;
    }

    private static void Days(Transform week, DailyRewardData calendar)
    {
        var count = calendar.GetRewardCount();
        for (var day = 0; day < count; day++)
            DayTiles.Tile(week, calendar.GetReward(day), day, count, new Vector2(0f, 360f), new Vector2(200f, 290f));
    }
}
