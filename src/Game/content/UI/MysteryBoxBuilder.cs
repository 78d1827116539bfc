using System.Numerics;
using Engine.Animation;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using ThrottleRush.Content.Icons;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The mystery box, on its own screen and as the reward overlay's copy: the player's counts, a big question
/// mark that gives way to the amount won, a row of boxes (free, for an advert, or open with coins flying out
/// of it) and the way on. The two copies number their boxes apart, so each pays only for its own.
/// </summary>
public static class MysteryBoxBuilder
{
    private const int BoxCount = 3;
    private const int OverlayFirstBox = BoxCount;

    private static readonly Color Backdrop = Color.FromHex("#2A1458");
    private static readonly Color Glow = Color.FromHex("#7B2CBF");
    private static readonly Vector2 BoxSize = new(300f, 400f);
    private const float BoxSpacing = 330f;

    /// <summary>The screen of the MysteryBox state: its content under a root that shows in its state.</summary>
    public static MysteryBoxScreen Screen(MysteryBoxScreen screen)
    {
        var root = Widgets.Layer(screen.Transform, "Mystery Box Root");
        Widgets.Layer(root.Transform, "Backdrop").AddComponent<Image>().Color = Backdrop;
        Content(root.Transform, screen, firstBox: 0);
        // The screen stays enabled all along, so each visit starts fresh as it fades in.
        var clip = PanelClips.FadeIn();
        OfferCards.OnShow(screen, clip, () =>
        {
            screen.qMarkIcon?.SetActive(true);
            screen.mysteryRewardTxt?.GameObject.SetActive(false);
            screen.PopulateUI();
        });
        PanelClips.Animate(screen, clip, AnimatorUpdateMode.RealTime);
        root.SetActive(false);
        screen.rootObject = root;
        return screen;
    }

    /// <summary>The overlay's copy, over whatever the overlay shows beneath it.</summary>
    public static GameObject Overlay(Transform overlay)
    {
        var panel = Widgets.Layer(overlay, "Mystery Box");
        panel.SetActive(false);
        var screen = panel.AddComponent<MysteryBoxScreen>();
        screen.PanelState = GameState.Reward;
        Widgets.Veil(panel.Transform).Color = Backdrop with { A = 0.94f };
        Content(panel.Transform, screen, OverlayFirstBox);
        OfferCards.PopIn(panel);
        return panel;
    }

    private static void Content(Transform root, MysteryBoxScreen screen, int firstBox)
    {
        screen.cash = Widgets.Counter(root, "Cash", Icon.Coin, Widgets.Centre, new Vector2(-320f, 860f));
        screen.nos = Widgets.Counter(root, "Nitro", Icon.Nitro, Widgets.Centre, new Vector2(0f, 860f), 240f);
        screen.shields = Widgets.Counter(root, "Shields", Icon.Shield, Widgets.Centre, new Vector2(290f, 860f), 240f);

        Widgets.Title(root, "Title", "MYSTERY BOX", Widgets.Centre, new Vector2(0f, 660f), new Vector2(1000f, 160f), 120f, Widgets.Gold);
        Widgets.Words(root, "Pitch", "Every box hides a cash prize!", Widgets.Centre, new Vector2(0f, 540f), new Vector2(900f, 80f), 50f, Widgets.Soft);

        Widgets.Rays(root, Widgets.Centre, new Vector2(0f, 270f), 640f, Glow with { A = 0.45f });
        var mark = Widgets.Disc(root, "Question Mark", Widgets.Centre, new Vector2(0f, 270f), 300f, Glow);
        Widgets.Title(mark.Transform, "Mark", "?", Widgets.Centre, new Vector2(0f, 8f), new Vector2(300f), 230f, Color.White);
        screen.qMarkIcon = mark.GameObject;

        var won = Widgets.Title(root, "Won", "", Widgets.Centre, new Vector2(60f, 270f), new Vector2(560f, 220f), 170f, Widgets.Gold);
        won.Wrap = false;
        Widgets.Picture(won.Transform, "Coin", Icon.Coin, Widgets.Centre, new Vector2(-250f, 0f), 170f);
        OfferCards.PopIn(won.GameObject);
        won.GameObject.SetActive(false);
        screen.mysteryRewardTxt = won;

        for (var i = 0; i < BoxCount; i++)
            Box(root, screen, firstBox + i, new Vector2((i - (BoxCount - 1) / 2f) * BoxSpacing, -170f));

        screen.noThanksBtn = Widgets.Button(root, "Continue", "CONTINUE", Widgets.Centre, new Vector2(0f, -640f), new Vector2(620f, 160f),
            Widgets.Blue, screen.OpenGarage, Icon.Garage).GameObject;
    }

    private static void Box(Transform root, MysteryBoxScreen screen, int index, Vector2 at)
    {
        var node = Widgets.Node(root, $"Box {index}", Widgets.Centre, at, BoxSize);
        var box = node.AddComponent<MysteryBoxButton>();
        box.index = index;
        box.claimableState = Closed(node.Transform, "Free", "FREE", Widgets.Go, null, () => screen.ClaimMysteryBox(index));
        box.adState = Closed(node.Transform, "For Advert", "OPEN", Widgets.AdvertPurple, Icon.Advert, () => screen.ClaimMysteryBoxViaAD(index));
        box.openedState = Opened(node.Transform);
        box.cashVFX = Coins(node.Transform);
        var vfx = Widgets.Title(node.Transform, "Reward VFX", "", Widgets.Centre, new Vector2(0f, 220f), new Vector2(300f, 90f), 60f, Widgets.Gold);
        vfx.GameObject.SetActive(false);
        box.rewardVFX = vfx;
    }

    // A closed box that opens at a tap anywhere on it; its tag says what opening it takes.
    private static GameObject Closed(Transform box, string name, string caption, Color colour, Icon? tagIcon, Action open)
    {
        var state = Widgets.Layer(box, name);
        Widgets.Box(state.Transform, "Shadow", Widgets.Centre, new Vector2(0f, -14f), BoxSize, new Color(0f, 0f, 0f, 0.4f), 48f);
        var face = Widgets.Box(state.Transform, "Face", Widgets.Centre, Vector2.Zero, BoxSize, Glow, 48f);
        face.RaycastTarget = true;
        Widgets.Picture(face.Transform, "Gift", Icon.Gift, Widgets.Centre, new Vector2(0f, 50f), 230f);
        var tag = Widgets.Box(face.Transform, "Tag", Widgets.Centre, new Vector2(0f, -130f), new Vector2(240f, 90f), colour, 45f);
        var words = Widgets.Words(tag.Transform, "Caption", caption, Widgets.Centre, new Vector2(tagIcon is null ? 0f : 30f, 0f), new Vector2(240f, 90f), 46f, Color.White);
        words.Wrap = false;
        if (tagIcon is { } icon)
            Widgets.Picture(tag.Transform, "Icon", icon, Widgets.Centre, new Vector2(-72f, 0f), 70f);

        state.AddComponent<Engine.UI.Button>();
        var tap = state.AddComponent<ButtonTap>();
        tap.HapticType = HapticPresetKind.MediumImpact;
        tap.ButtonAction.AddListener(open);
        var press = state.AddComponent<PressShift>();
        press.Target = face.RectTransform;
        return state;
    }

    private static GameObject Opened(Transform box)
    {
        var state = Widgets.Layer(box, "Opened");
        Widgets.Box(state.Transform, "Face", Widgets.Centre, Vector2.Zero, BoxSize, Widgets.Well, 48f);
        Widgets.Rays(state.Transform, Widgets.Centre, new Vector2(0f, 40f), 300f, Widgets.Gold with { A = 0.3f });
        Widgets.Picture(state.Transform, "Coins", Icon.Coin, Widgets.Centre, new Vector2(0f, 40f), 190f);
        Widgets.Picture(state.Transform, "Check", Icon.Check, Widgets.Centre, new Vector2(0f, -130f), 100f);
        return state;
    }

    // Gold squares thrown up out of the box, once each time it opens.
    private static GameObject Coins(Transform box)
    {
        var node = Widgets.Node(box, "Cash VFX", Widgets.Centre, new Vector2(0f, 40f), new Vector2(10f));
        var particles = node.AddComponent<UIParticles>();
        particles.Direction = 90f;
        particles.Spread = 120f;
        particles.SpeedRange = new Vector2(500f, 1000f);
        particles.Gravity = 1500f;
        particles.SpinRange = new Vector2(-540f, 540f);
        particles.SizeRange = new Vector2(18f, 34f);
        particles.LifetimeRange = new Vector2(0.8f, 1.3f);
        particles.StartColor = Widgets.Gold;
        particles.EndColor = Widgets.Gold with { A = 0f };
        node.AddComponent<UIBurst>().Count = 40;
        node.SetActive(false);
        return node;
    }
}
