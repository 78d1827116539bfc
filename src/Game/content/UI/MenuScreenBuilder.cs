using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using ThrottleRush.Content.Icons;
using static ThrottleRush.Content.UI.Widgets;
using IconKind = ThrottleRush.Content.Icons.Icon;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The main menu over the bike: the three counters along the top, settings and no-adverts under them,
/// the title, a column of offers down each side, PLAY and the garage at the bottom, the hints and the
/// paint and decal prompts. What needs a completed level first is listed to be shown only then.
/// </summary>
public static class MenuScreenBuilder
{
    /// <summary>What the rewarded advert of the menu pays.</summary>
    public const int CashForAdvert = 250;

    private const float SideButton = 150f;
    private const float SideColumnX = 112f;
    private static readonly float[] SideRows = [-640f, -870f, -1100f, -1330f];
    private static readonly Vector2 PlayAt = new(0f, 760f);
    private static readonly Vector2 PlaySize = new(640f, 210f);
    private static readonly Vector2 GarageAt = new(0f, 480f);
    private static readonly Vector2 GarageSize = new(520f, 160f);
    private static readonly Vector2 HandAt = new(280f, 1000f);
    private static readonly Color Coin = IconPalette.Gold;

    public static MenuScreen Build(MenuScreen menu)
    {
        var root = Group(menu.Transform, "Menu Root").Transform;
        Counters(menu, root);
        menu.objectsToEnable.Add(IconButton(root, "Remove Ads", IconKind.Advert, "NO ADS", TopRight, new Vector2(-100f, -240f), 120f, Red,
            menu.OpenRemoveAds, ImageShape.Circle).GameObject);
        IconButton(root, "Settings", IconKind.Settings, "", TopLeft, new Vector2(100f, -240f), 120f, Slate, menu.OpenSettings, ImageShape.Circle);
        var title = Label(root, "Title", "THROTTLE RUSH", Top, new Vector2(0f, -400f), new Vector2(1040f, 150f), 118f, Palette.Accent);
        title.OutlineWidth = 9f;

        menu.dailyRewardOBJ = Side(root, "Daily Reward", IconKind.Gift, "DAILY", 0, left: true, Red, menu.OpenDailyRewardPanel);
        menu.objectsToEnable.Add(MysteryBox(root, menu));
        menu.objectsToEnable.Add(Side(root, "Starter Bundle", IconKind.Coin, "STARTER", 2, left: true, Pink, menu.OpenStarterBundle));
        menu.objectsToEnable.Add(CashOnAdvert(root, menu));
        menu.objectsToEnable.Add(Side(root, "Shop", IconKind.Shop, "SHOP", 0, left: false, Teal, menu.OpenStore));
        menu.objectsToEnable.Add(Locked(Side(root, "Challenges", IconKind.Star, "CHALLENGES", 1, left: false, Orange, menu.OpenChallenges)));
        menu.objectsToEnable.Add(Locked(Side(root, "Season", IconKind.GoldCup, "SEASON", 2, left: false, Blue, menu.OpenSeason)));

        CaptionButton(root, "Play", "PLAY", Bottom, PlayAt, PlaySize, Green, 120f, menu.StartGameplay);
        var garage = CaptionButton(root, "Garage", "GARAGE", Bottom, GarageAt, GarageSize, Blue, 76f, menu.OpenGarage, IconKind.Garage);
        menu.objectsToEnable.Add(garage.GameObject);
        menu.paintTut = Prompt(root, "Paint Prompt", "NEW PAINT!", new Vector2(-160f, 590f));
        menu.decalTut = Prompt(root, "Decal Prompt", "NEW DECAL!", new Vector2(-160f, 370f));

        menu.tutorialThumb = TutorialHint(root);
        menu.normalThumb = NormalHint(root, menu);
        root.GameObject.SetActive(false);
        menu.rootObject = root.GameObject;
        PanelClips.Animate(menu, PanelClips.FadeIn());
        return menu;
    }

    private static void Counters(MenuScreen menu, Transform root)
    {
        menu.cash = Counter(root, "Cash", IconKind.Coin, Top, new Vector2(-330f, -80f), 320f);
        menu.nos = Counter(root, "Nitro", IconKind.Nitro, Top, new Vector2(20f, -80f), 250f);
        menu.shields = Counter(root, "Shields", IconKind.Shield, Top, new Vector2(340f, -80f), 250f);
        menu.cashVFX = CoinBurst(menu.cash.Transform);
    }

    // Gold squares thrown up out of the cash counter when it is first shown; it stays shown.
    private static GameObject CoinBurst(Transform cash)
    {
        var burst = Rect(cash, "Coin Burst", Centre, Vector2.Zero, new Vector2(10f)).GameObject;
        var particles = burst.AddComponent<UIParticles>();
        particles.Direction = -90f;
        particles.Spread = 150f;
        particles.SpeedRange = new Vector2(250f, 650f);
        particles.Gravity = 900f;
        particles.SpinRange = new Vector2(-360f, 360f);
        particles.SizeRange = new Vector2(18f, 30f);
        particles.LifetimeRange = new Vector2(0.8f, 1.4f);
        particles.StartColor = Coin;
        particles.EndColor = Coin with { A = 0f };
        particles.BurstOnEnable = 40;
        burst.SetActive(false);
        return burst;
    }

    private static GameObject Side(Transform root, string name, IconKind icon, string caption, int row, bool left, Color color, Action action) =>
        IconButton(root, name, icon, caption, left ? TopLeft : TopRight, new Vector2(left ? SideColumnX : -SideColumnX, SideRows[row]),
            SideButton, color, action).GameObject;

    // A box with a question mark on it.
    private static GameObject MysteryBox(Transform root, MenuScreen menu)
    {
        var box = IconButton(root, "Mystery Box", IconKind.Gift, "MYSTERY", TopLeft, new Vector2(SideColumnX, SideRows[1]), SideButton, Purple,
            menu.OpenMysteryBox);
        Label(box.Transform, "Mark", "?", TopRight, new Vector2(-22f, -26f), new Vector2(60f), 64f, Palette.Accent);
        return box.GameObject;
    }

    // Not open yet: a padlock on the corner; a tap says so.
    private static GameObject Locked(GameObject button)
    {
        Icon(button.Transform, IconKind.Lock, new Vector2(SideButton / 2f - 14f, SideButton / 2f - 14f), 64f);
        return button;
    }

    // Cash for watching an advert: the amount with a coin, and the advert badge.
    private static GameObject CashOnAdvert(Transform root, MenuScreen menu)
    {
        var button = Button(root, "Cash For Advert", TopLeft, new Vector2(SideColumnX + 20f, SideRows[3]), new Vector2(190f, 150f), Green,
            () => menu.CashOnAD(CashForAdvert));
        Icon(button.Transform, IconKind.Coin, new Vector2(-46f, 18f), 70f);
        Label(button.Transform, "Amount", "+" + CashForAdvert, Centre, new Vector2(22f, 18f), new Vector2(120f, 60f), 46f, Color.White);
        Icon(button.Transform, IconKind.Advert, new Vector2(0f, -40f), 64f);
        Label(button.Transform, "Caption", "FREE", Bottom, new Vector2(0f, -38f), new Vector2(240f, 48f), 36f, Palette.Accent);
        return button.GameObject;
    }

    // A speech bubble over the garage's corner that pulls the eye to it.
    private static GameObject Prompt(Transform root, string name, string caption, Vector2 at)
    {
        var bubble = Panel(root, name, BottomRight, at, new Vector2(290f, 96f), Palette.Accent, 40f);
        bubble.ShadowOffset = new Vector2(0f, -8f);
        bubble.ShadowColor = new Color(0f, 0f, 0f, 0.35f);
        Icon(bubble.Transform, IconKind.Star, new Vector2(-108f, 4f), 64f);
        var text = Label(bubble.Transform, "Caption", caption, Centre, new Vector2(32f, 0f), new Vector2(220f, 96f), 38f, Ink);
        text.OutlineWidth = 0f;
        text.ShadowOffset = Vector2.Zero;
        bubble.GameObject.SetActive(false);
        return bubble.GameObject;
    }

    // The first start: a hand under PLAY pointing up at it.
    private static GameObject TutorialHint(Transform root)
    {
        var hint = Group(root, "Tutorial Hint");
        Icon(hint.Transform, IconKind.PointingHand, Vector2.Zero, 170f).RectTransform.AnchoredPosition = new Vector2(80f, -500f);
        Label(hint.Transform, "Caption", "TAP TO PLAY", Bottom, new Vector2(0f, 300f), new Vector2(900f, 90f), 64f, Color.White);
        hint.SetActive(false);
        return hint;
    }

    // Later starts: the hand sweeps across above PLAY, showing how the finger steers.
    private static GameObject NormalHint(Transform root, MenuScreen menu)
    {
        var hint = Group(root, "Normal Hint");
        Label(hint.Transform, "Caption", "SLIDE TO STEER", Bottom, new Vector2(0f, 915f), new Vector2(700f, 70f), 54f, Color.White);
        var hand = Icon(hint.Transform, IconKind.PointingHand, Vector2.Zero, 150f);
        var rect = hand.RectTransform;
        rect.AnchorMin = rect.AnchorMax = Bottom;
        rect.Pivot = new Vector2(0.5f, 0.15f);
        // At rest where a sweep ends, so every cycle starts where the last one stopped.
        rect.AnchoredPosition = HandAt;
        hand.Transform.LocalEulerAngles = new Vector3(0f, 0f, 35f);
        menu.Hand = hand;
        hint.SetActive(false);
        return hint;
    }
}
