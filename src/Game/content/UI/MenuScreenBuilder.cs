using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using ThrottleRush.Content.Icons;
using static ThrottleRush.Content.UI.Widgets;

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
    private const float CountersY = 880f;
    private static readonly Vector2 PlayAt = new(0f, 760f);
    private static readonly Vector2 PlaySize = new(640f, 220f);
    private static readonly Vector2 GarageAt = new(0f, 480f);
    private static readonly Vector2 GarageSize = new(520f, 160f);
    private static readonly Vector2 HandAt = new(280f, 1000f);
    private static readonly Color Coin = IconPalette.Gold;
    private static readonly Color Purple = Color.FromHex("#9B4DFF");
    private static readonly Color Pink = Color.FromHex("#FF3D8B");
    private static readonly Color Red = Color.FromHex("#F2384A");
    private static readonly Color Teal = Color.FromHex("#14B8A6");
    private static readonly Color Slate = Color.FromHex("#5C6B8A");

    public static MenuScreen Build(MenuScreen menu)
    {
        var root = Filling(menu.Transform, "Menu Root").Transform;
        Counters(menu, root);
        var noAds = Round(root, "Remove Ads", Icon.Advert, TopRight, new Vector2(-100f, -240f), Red, menu.OpenRemoveAds);
        Label(noAds.Transform, "Caption", "NO ADS", Bottom, new Vector2(0f, -34f), new Vector2(240f, 44f), 32f, Color.White);
        menu.objectsToEnable.Add(noAds);
        Round(root, "Settings", Icon.Settings, TopLeft, new Vector2(100f, -240f), Slate, menu.OpenSettings);
        Label(root, "Title", "THROTTLE RUSH", Top, new Vector2(0f, -400f), new Vector2(1040f, 150f), 118f, Palette.Accent).OutlineWidth = 9f;

        menu.dailyRewardOBJ = Side(root, "Daily Reward", Icon.Gift, "DAILY", 0, left: true, Red, menu.OpenDailyRewardPanel);
        menu.objectsToEnable.Add(MysteryBox(root, menu));
        menu.objectsToEnable.Add(Side(root, "Starter Bundle", Icon.Coin, "STARTER", 2, left: true, Pink, menu.OpenStarterBundle));
        menu.objectsToEnable.Add(CashOnAdvert(root, menu));
        menu.objectsToEnable.Add(Side(root, "Shop", Icon.Shop, "SHOP", 0, left: false, Teal, menu.OpenStore));
        menu.objectsToEnable.Add(Locked(Side(root, "Challenges", Icon.Star, "CHALLENGES", 1, left: false, Warm, menu.OpenChallenges)));
        menu.objectsToEnable.Add(Locked(Side(root, "Season", Icon.GoldCup, "SEASON", 2, left: false, Info, menu.OpenSeason)));

        ChunkyButton(root, "Play", "PLAY", PlayAt, PlaySize, Go, menu.StartGameplay).Anchored(Bottom);
        menu.objectsToEnable.Add(ChunkyButton(root, "Garage", "GARAGE", GarageAt, GarageSize, Info, menu.OpenGarage, Icon.Garage).Anchored(Bottom));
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
        menu.cash = CounterChip(root, "Cash", Icon.Coin, new Vector2(-350f, CountersY));
        menu.nos = CounterChip(root, "Nitro", Icon.Nitro, new Vector2(0f, CountersY));
        menu.shields = CounterChip(root, "Shields", Icon.Shield, new Vector2(350f, CountersY));
        menu.cashVFX = CoinBurst(menu.cash.Transform);
    }

    // Gold squares thrown up out of the cash counter when it is first shown; it stays shown.
    private static GameObject CoinBurst(Transform cash)
    {
        var burst = Element(cash, "Coin Burst", Vector2.Zero, new Vector2(10f));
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

    private static GameObject Round(Transform root, string name, Icon icon, Vector2 anchor, Vector2 at, Color colour, Action action) =>
        ChunkyButton(root, name, "", at, new Vector2(120f), colour, action, icon).Anchored(anchor);

    // An offer down a side of the screen: its icon on its colour, its name under it.
    private static GameObject Side(Transform root, string name, Icon icon, string caption, int row, bool left, Color colour, Action action)
    {
        var at = new Vector2(left ? SideColumnX : -SideColumnX, SideRows[row]);
        var button = ChunkyButton(root, name, "", at, new Vector2(SideButton), colour, action, icon).Anchored(left ? TopLeft : TopRight);
        Label(button.Transform, "Caption", caption, Bottom, new Vector2(0f, -40f), new Vector2(SideButton * 2f, 48f), 32f, Color.White);
        return button;
    }

    // A box with a question mark on it.
    private static GameObject MysteryBox(Transform root, MenuScreen menu)
    {
        var box = Side(root, "Mystery Box", Icon.Gift, "MYSTERY", 1, left: true, Purple, menu.OpenMysteryBox);
        Label(FaceOf(box), "Mark", "?", TopRight, new Vector2(-22f, -26f), new Vector2(60f), 64f, Palette.Accent);
        return box;
    }

    // Not open yet: a padlock on the corner; a tap says so.
    private static GameObject Locked(GameObject button)
    {
        IconImage(FaceOf(button), Icon.Lock, new Vector2(SideButton / 2f - 14f, SideButton / 2f - 14f), 64f);
        return button;
    }

    // Cash for watching an advert: the amount with a coin, and the advert badge.
    private static GameObject CashOnAdvert(Transform root, MenuScreen menu)
    {
        var button = ChunkyButton(root, "Cash For Advert", "", new Vector2(SideColumnX + 20f, SideRows[3]), new Vector2(190f, 150f), Go,
            () => menu.CashOnAD(CashForAdvert)).Anchored(TopLeft);
        var face = FaceOf(button);
        IconImage(face, Icon.Coin, new Vector2(-46f, 18f), 70f);
        Label(face, "Amount", "+" + CashForAdvert, Centre, new Vector2(22f, 18f), new Vector2(120f, 60f), 46f, Color.White);
        IconImage(face, Icon.Advert, new Vector2(0f, -40f), 64f);
        Label(button.Transform, "Caption", "FREE", Bottom, new Vector2(0f, -40f), new Vector2(240f, 48f), 36f, Palette.Accent);
        return button;
    }

    // A speech bubble beside the garage that pulls the eye to it.
    private static GameObject Prompt(Transform root, string name, string caption, Vector2 at)
    {
        var bubble = Rounded(root, name, at, new Vector2(290f, 96f), Palette.Accent, 40f).Anchored(BottomRight);
        IconImage(bubble.Transform, Icon.Star, new Vector2(-108f, 4f), 64f);
        var text = Caption(bubble.Transform, "Caption", caption, new Vector2(32f, 0f), new Vector2(220f, 96f), 38f, Ink);
        text.ShadowOffset = Vector2.Zero;
        bubble.GameObject.SetActive(false);
        return bubble.GameObject;
    }

    // The first start: a hand under PLAY pointing up at it.
    private static GameObject TutorialHint(Transform root)
    {
        var hint = Filling(root, "Tutorial Hint");
        IconImage(hint.Transform, Icon.PointingHand, new Vector2(80f, -500f), 170f);
        Label(hint.Transform, "Caption", "TAP TO PLAY", Bottom, new Vector2(0f, 300f), new Vector2(900f, 90f), 64f, Color.White);
        hint.SetActive(false);
        return hint;
    }

    // Later starts: the hand sweeps across above PLAY, showing how the finger steers.
    private static GameObject NormalHint(Transform root, MenuScreen menu)
    {
        var hint = Filling(root, "Normal Hint");
        Label(hint.Transform, "Caption", "SLIDE TO STEER", Bottom, new Vector2(0f, 915f), new Vector2(700f, 70f), 54f, Color.White);
        var hand = IconImage(hint.Transform, Icon.PointingHand, HandAt, 150f).Anchored(Bottom);
        hand.RectTransform.Pivot = new Vector2(0.5f, 0.15f);
        // At rest where a sweep ends, so every cycle starts where the last one stopped.
        hand.Transform.LocalEulerAngles = new Vector3(0f, 0f, 35f);
        menu.Hand = hand;
        hint.SetActive(false);
        return hint;
    }
}
