using System.Numerics;
using Engine.Animation;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using ThrottleRush.Content.Icons;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The daily-reward calendar: the player's counts, the week's tiles (today's glowing, claimed ones ticked),
/// the claim buttons or the countdown to the next prize with its early claim, and the pop-up of what a claim gave.
/// </summary>
public static class DailyRewardBuilder
{
    private static readonly Color Backdrop = Color.FromHex("#1B2A5E");
    private static readonly Color Halo = Color.FromHex("#FFD23F");
    private static readonly Vector2 ButtonSize = new(660f, 170f);
    private static readonly Vector2 CalendarTop = new(0f, 490f);
    private static readonly Vector2 TileSize = new(228f, 330f);

    public static DailyRewardScreen Build(DailyRewardScreen screen, DailyRewardData calendar)
    {
        var root = Widgets.Layer(screen.Transform, "Daily Reward Root").Transform;
        Widgets.Layer(root, "Backdrop").AddComponent<Image>().Color = Backdrop;
        Widgets.Rays(root, Widgets.Centre, new Vector2(0f, 300f), 1500f, new Color(1f, 1f, 1f, 0.04f));

        Widgets.Close(root, new Vector2(0f, 1f), new Vector2(90f, -90f), screen.OpenMainMenu);
        screen.cash = Widgets.Counter(root, "Cash", Icon.Coin, new Vector2(0.5f, 1f), new Vector2(-100f, -90f), 300f);
        screen.nos = Widgets.Counter(root, "Nitro", Icon.Nitro, new Vector2(0.5f, 1f), new Vector2(180f, -90f), 220f);
        screen.shields = Widgets.Counter(root, "Shields", Icon.Shield, new Vector2(0.5f, 1f), new Vector2(410f, -90f), 200f);

        Widgets.Title(root, "Title", "DAILY REWARDS", Widgets.Centre, new Vector2(0f, 720f), new Vector2(1040f, 160f), 116f, Widgets.Gold);
        Widgets.Words(root, "Pitch", "Come back every day for a prize!", Widgets.Centre, new Vector2(0f, 600f),
            new Vector2(960f, 80f), 48f, Widgets.Soft);

        var count = calendar.GetRewardCount();
        for (var day = 0; day < count; day++)
            Tile(root, calendar.GetReward(day), day, count);

        var timer = Widgets.Box(root, "Timer", Widgets.Centre, new Vector2(0f, -300f), new Vector2(620f, 150f), new Color(0f, 0f, 0f, 0.3f), 40f);
        Widgets.Words(timer.Transform, "Label", "NEXT PRIZE IN", Widgets.Centre, new Vector2(0f, 38f), new Vector2(600f, 60f), 40f, Widgets.Soft);
        screen.timerTxt = Widgets.Title(timer.Transform, "Time", "", Widgets.Centre, new Vector2(0f, -22f), new Vector2(600f, 90f), 72f, Color.White);

        screen.tapToClaimButton = Widgets.Button(root, "Claim", "CLAIM", Widgets.Centre, new Vector2(0f, -500f), ButtonSize, Widgets.Go,
            () => screen.ClaimReward(false), haptic: HapticPresetKind.Success);
        screen.tapToClaimDoubleReward = Widgets.Button(root, "Claim Double", "CLAIM \u00D72", Widgets.Centre, new Vector2(0f, -710f), ButtonSize,
            Widgets.AdvertPurple, () => screen.ClaimReward(true), Icon.Advert, HapticPresetKind.Success);
        screen.tapToContinueButton = Widgets.Button(root, "Continue", "CONTINUE", Widgets.Centre, new Vector2(0f, -500f), ButtonSize, Widgets.Blue,
            screen.OpenMainMenu);
        screen.tapToClaimNextDayReward = Widgets.Button(root, "Claim Now", "CLAIM NOW", Widgets.Centre, new Vector2(0f, -710f), ButtonSize,
            Widgets.AdvertPurple, screen.ClaimRewardViaAD, Icon.Advert, HapticPresetKind.Success);

        RewardPanel(root, screen);
        PanelClips.Animate(screen, PanelClips.FadeIn(), AnimatorUpdateMode.RealTime);
        root.GameObject.SetActive(false);
        screen.rootObject = root.GameObject;
        return screen;
    }

    // A halo behind the tile while it is the day to claim, and a tick over it once claimed.
    private static void Tile(Transform root, DailyReward reward, int day, int count)
    {
        var tile = DayTiles.Tile(root, reward, day, count, CalendarTop, TileSize);
        var size = RectTransform.Of(tile.GameObject).SizeDelta;
        var button = tile.GameObject.AddComponent<DailyRewardButton>();
        button.dayIndex = day;

        var halo = Widgets.Box(tile, "Today", Widgets.Centre, Vector2.Zero, size + new Vector2(28f), Halo, 44f);
        halo.Transform.SetAsFirstSibling();
        var tag = Widgets.Box(tile, "Today Tag", new Vector2(0.5f, 0f), new Vector2(0f, -8f), new Vector2(170f, 60f), Widgets.Go, 30f);
        Widgets.Words(tag.Transform, "Caption", "TODAY", Widgets.Centre, Vector2.Zero, new Vector2(170f, 60f), 36f, Color.White);
        button.selectedState.AddRange([halo.GameObject, tag.GameObject]);

        var done = Widgets.Box(tile, "Claimed", Widgets.Centre, Vector2.Zero, size, new Color(0.02f, 0.04f, 0.12f, 0.62f), 34f);
        Widgets.Picture(done.Transform, "Tick", Icon.Check, Widgets.Centre, Vector2.Zero, 120f);
        button.claimedState.Add(done.GameObject);
    }

    private static void RewardPanel(Transform root, DailyRewardScreen screen)
    {
        var popup = Widgets.Layer(root, "Reward Panel");
        Widgets.Veil(popup.Transform);
        var size = new Vector2(820f, 820f);
        var card = Widgets.Card(popup.Transform, "Card", Vector2.Zero, size, Widgets.Gold);
        Widgets.Banner(card, "YOU GOT", Widgets.Orange, size.Y);
        Widgets.Rays(card, Widgets.Centre, new Vector2(0f, 90f), 560f, Widgets.Gold with { A = 0.22f });

        var icons = Widgets.Node(card, "Icons", Widgets.Centre, new Vector2(0f, 90f), new Vector2(760f, 260f));
        icons.AddComponent<HorizontalLayoutGroup>().Spacing = 20f;
        screen.cashImage = Widgets.Picture(icons.Transform, "Cash", Icon.Coin, Widgets.Centre, Vector2.Zero, 240f).GameObject;
        screen.nosImage = Widgets.Picture(icons.Transform, "Nitro", Icon.Nitro, Widgets.Centre, Vector2.Zero, 240f).GameObject;
        screen.shieldsImage = Widgets.Picture(icons.Transform, "Shields", Icon.Shield, Widgets.Centre, Vector2.Zero, 240f).GameObject;
        screen.rewardAmount = Widgets.Title(card, "Amount", "", Widgets.Centre, new Vector2(0f, -190f), new Vector2(700f, 160f), 130f, Widgets.Gold);

        OfferCards.PopIn(popup);
        popup.SetActive(false);
        screen.rewardPanel = popup;
    }
}
