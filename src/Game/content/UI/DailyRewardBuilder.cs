/*
 * Builds the calendar's controls under an existing screen object and hands the screen references
 * to whatever it must update or switch later. Build lays out the page from the back to the front:
 * backdrop, counters, one tile per calendar entry, timer, buttons, and last the pop-up that covers
 * them. Tile adds the today and claimed looks to the shared day tile, and RewardPanel makes the
 * pop-up. Nothing here decides which state applies; taps call the screen, and the root is left
 * inactive for it to show.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using ThrottleRush.Content.Icons;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The daily-reward calendar: the screens' header with the player's counts, the week's tiles (today's glowing,
/// claimed ones ticked), the claim buttons or the countdown to the next prize with its early claim, and the
/// pop-up of what a claim gave.
/// </summary>
public static class DailyRewardBuilder
{
    private const float CountersY = 690f;
    private const float CounterSpacing = 340f;
    private static readonly Color Halo = Color.FromHex("#FFD23F");
    private static readonly Vector2 ButtonSize = new(660f, 170f);
    /// <summary>
    /// Top middle of the grid. Two rows of 330 with an 18 gap end at 570 - 678 = -108, above the
    /// timer's top edge at -180; a third row would run down to -456, over the timer and the first
    /// button.
    /// </summary>
    private static readonly Vector2 CalendarTop = new(0f, 570f);
    private static readonly Vector2 TileSize = new(228f, 330f);

    public static DailyRewardScreen Build(DailyRewardScreen screen, DailyRewardData calendar)
    {
        var root = Widgets.Filling(screen.Transform, "Daily Reward Root").Transform;
        ShopScreenBuilder.StorePage(root);
        Widgets.Rays(root, new Vector2(0f, 200f), 1500f, new Color(1f, 1f, 1f, 0.03f));
        ScreenHeader.Build(root, screen.OpenMainMenu, "DAILY REWARDS", Icon.Gift);
        screen.cash = Widgets.CounterChip(root, "Cash", Icon.Coin, new Vector2(-CounterSpacing, CountersY));
        screen.nos = Widgets.CounterChip(root, "Nitro", Icon.Nitro, new Vector2(0f, CountersY));
        screen.shields = Widgets.CounterChip(root, "Shields", Icon.Shield, new Vector2(CounterSpacing, CountersY));

        var count = calendar.GetRewardCount();
        // Days count from zero here and in the tile's dayIndex, while the caption adds one, so day
        // 0 reads "DAY 1".
        for (var day = 0; day < count; day++)
            Tile(root, calendar.GetReward(day), day, count);

        var timer = Widgets.Rounded(root, "Timer", new Vector2(0f, -255f), new Vector2(620f, 150f), new Color(0f, 0f, 0f, 0.3f), 40f);
        Widgets.Caption(timer.Transform, "Label", "NEXT PRIZE IN", new Vector2(0f, 38f), new Vector2(600f, 60f), 40f, Widgets.Soft);
        screen.timerTxt = Widgets.Title(timer.Transform, "Time", "", new Vector2(0f, -22f), new Vector2(600f, 90f), 72f, Color.White);

        screen.tapToClaimButton = Widgets.ChunkyButton(root, "Claim", "CLAIM", new Vector2(0f, -440f), ButtonSize, Widgets.Go,
            () => screen.ClaimReward(false));
        screen.tapToClaimDoubleReward = Widgets.ChunkyButton(root, "Claim Double", "CLAIM \u00D72", new Vector2(0f, -630f), ButtonSize,
            Widgets.Advert, () => screen.ClaimReward(true), Icon.Advert);
        // Takes the same place as Claim, as Claim Now does with Claim Double, so of each pair only
        // one can be visible without covering the other.
        screen.tapToContinueButton = Widgets.ChunkyButton(root, "Continue", "CONTINUE", new Vector2(0f, -440f), ButtonSize, Widgets.Info,
            screen.OpenMainMenu);
        screen.tapToClaimNextDayReward = Widgets.ChunkyButton(root, "Claim Now", "CLAIM NOW", new Vector2(0f, -630f), ButtonSize,
            Widgets.Advert, screen.ClaimRewardViaAD, Icon.Advert);

        RewardPanel(root, screen);
        PanelClips.Animate(screen, PanelClips.FadeIn(), AnimatorUpdateMode.RealTime);
        // Only the root is switched off, not the screen's own object; rootObject is the screen's
        // handle for turning it on.
        root.GameObject.SetActive(false);
        screen.rootObject = root.GameObject;
        return screen;
    }

    // A halo behind the tile while it is the day to claim, and a tick over it once claimed.
    private static void Tile(Transform root, DailyReward reward, int day, int count)
    {
        var tile = DayTiles.Tile(root, reward, day, count, CalendarTop, TileSize);
        // Read back from the tile instead of using TileSize, because the last day may be wider:
        // with seven days it is 2 * 228 + 18 = 474 across.
        var size = RectTransform.Of(tile.GameObject).SizeDelta;
        var button = tile.GameObject.AddComponent<DailyRewardButton>();
        button.dayIndex = day;

        var halo = Widgets.Rounded(tile, "Today", Vector2.Zero, size + new Vector2(28f), Halo, 44f);
        // Added after the tile's shadow and face, the halo would cover them, so it moves to the
        // back; being 28 larger, it shows as a rim of 14 on each side.
        halo.Transform.SetAsFirstSibling();
        var tag = Widgets.Rounded(tile, "Today Tag", new Vector2(0f, -size.Y / 2f - 8f), new Vector2(170f, 60f), Widgets.Go, 30f);
        Widgets.Caption(tag.Transform, "Caption", "TODAY", Vector2.Zero, new Vector2(170f, 60f), 36f, Color.White);
        button.selectedState.AddRange([halo.GameObject, tag.GameObject]);

        // Built last so that its shade lies over the face, the prizes and the today tag.
        var done = Widgets.Rounded(tile, "Claimed", Vector2.Zero, size, new Color(0.02f, 0.04f, 0.12f, 0.62f), 34f);
        Widgets.IconImage(done.Transform, Icon.Check, Vector2.Zero, 120f);
        button.claimedState.Add(done.GameObject);
    }

    private static void RewardPanel(Transform root, DailyRewardScreen screen)
    {
        var popup = Widgets.Filling(root, "Reward Panel");
        Widgets.Backdrop(popup.Transform, Widgets.Dim);
        var size = new Vector2(820f, 820f);
        var card = Widgets.CardPanel(popup.Transform, "Card", Vector2.Zero, size, Widgets.Card);
        Widgets.Banner(card, "YOU GOT", Widgets.Warm, size.Y);
        Widgets.Rays(card, new Vector2(0f, 90f), 560f, Palette.Accent.WithAlpha(0.22f));

        var icons = Widgets.Element(card, "Icons", new Vector2(0f, 90f), new Vector2(760f, 260f));
        // The group spaces the icons, hence their zero positions. All three fill the row exactly:
        // 3 * 240 + 2 * 20 = 760.
        icons.AddComponent<HorizontalLayoutGroup>().Spacing = 20f;
        screen.cashImage = Widgets.IconImage(icons.Transform, Icon.Coin, Vector2.Zero, 240f).GameObject;
        screen.nosImage = Widgets.IconImage(icons.Transform, Icon.Nitro, Vector2.Zero, 240f).GameObject;
        screen.shieldsImage = Widgets.IconImage(icons.Transform, Icon.Shield, Vector2.Zero, 240f).GameObject;
        screen.rewardAmount = Widgets.Title(card, "Amount", "", new Vector2(0f, -190f), new Vector2(700f, 160f), 130f, Palette.Accent);

        OfferCards.PopIn(popup);
        popup.SetActive(false);
        screen.rewardPanel = popup;
    }
}
