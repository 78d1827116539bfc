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
    private const float CountersY = 860f;
    private const float CounterSpacing = 340f;

    /// <summary>The screen of the MysteryBox state: its content under a root that shows in its state.</summary>
    public static MysteryBoxScreen Screen(MysteryBoxScreen screen)
    {
        var root = Widgets.Filling(screen.Transform, "Mystery Box Root");
        Widgets.Backdrop(root.Transform, Backdrop);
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
        var panel = Widgets.Filling(overlay, "Mystery Box");
        panel.SetActive(false);
        var screen = panel.AddComponent<MysteryBoxScreen>();
        screen.PanelState = GameState.Reward;
        Widgets.Backdrop(panel.Transform, Backdrop.WithAlpha(0.94f));
        Content(panel.Transform, screen, OverlayFirstBox);
        OfferCards.PopIn(panel);
        return panel;
    }

    private static void Content(Transform root, MysteryBoxScreen screen, int firstBox)
    {
        screen.cash = Widgets.CounterChip(root, "Cash", Icon.Coin, new Vector2(-CounterSpacing, CountersY));
        screen.nos = Widgets.CounterChip(root, "Nitro", Icon.Nitro, new Vector2(0f, CountersY));
        screen.shields = Widgets.CounterChip(root, "Shields", Icon.Shield, new Vector2(CounterSpacing, CountersY));

        Widgets.Title(root, "Title", "MYSTERY BOX", new Vector2(0f, 660f), new Vector2(1000f, 160f), 120f, Palette.Accent);
        Widgets.Caption(root, "Pitch", "Every box hides a cash prize!", new Vector2(0f, 540f), new Vector2(900f, 80f), 50f, Widgets.Soft);

        Widgets.Rays(root, new Vector2(0f, 270f), 640f, Glow.WithAlpha(0.45f));
        var mark = Widgets.Disc(root, "Question Mark", new Vector2(0f, 270f), 300f, Glow);
        Widgets.Title(mark.Transform, "Mark", "?", new Vector2(0f, 8f), new Vector2(300f), 230f, Color.White);
        screen.qMarkIcon = mark.GameObject;

        var won = Widgets.Title(root, "Won", "", new Vector2(60f, 270f), new Vector2(560f, 220f), 170f, Palette.Accent);
        Widgets.IconImage(won.Transform, Icon.Coin, new Vector2(-250f, 0f), 170f);
        OfferCards.PopIn(won.GameObject);
        won.GameObject.SetActive(false);
        screen.mysteryRewardTxt = won;

        for (var i = 0; i < BoxCount; i++)
            Box(root, screen, firstBox + i, new Vector2((i - (BoxCount - 1) / 2f) * BoxSpacing, -170f));

        screen.noThanksBtn = Widgets.ChunkyButton(root, "Continue", "CONTINUE", new Vector2(0f, -640f), new Vector2(620f, 160f),
            Widgets.Info, screen.OpenGarage, Icon.Garage);
    }

    private static void Box(Transform root, MysteryBoxScreen screen, int index, Vector2 at)
    {
        var node = Widgets.Element(root, $"Box {index}", at, BoxSize);
        var box = node.AddComponent<MysteryBoxButton>();
        box.index = index;
        box.claimableState = Closed(node.Transform, "Free", "FREE", Widgets.Go, null, () => screen.ClaimMysteryBox(index));
        box.adState = Closed(node.Transform, "For Advert", "OPEN", Widgets.Advert, Icon.Advert, () => screen.ClaimMysteryBoxViaAD(index));
        box.openedState = Opened(node.Transform);
        box.cashVFX = Coins(node.Transform);
        var vfx = Widgets.Title(node.Transform, "Reward VFX", "", new Vector2(0f, 220f), new Vector2(300f, 90f), 60f, Palette.Accent);
        vfx.GameObject.SetActive(false);
        box.rewardVFX = vfx;
    }

    // A closed box that opens at a tap anywhere on it; its tag says what opening it takes. The box darkens while pressed.
    private static GameObject Closed(Transform box, string name, string caption, Color colour, Icon? tagIcon, Action open)
    {
        var state = Widgets.Filling(box, name);
        Widgets.Rounded(state.Transform, "Shadow", new Vector2(0f, -14f), BoxSize, new Color(0f, 0f, 0f, 0.4f), 48f);
        var face = Widgets.Rounded(state.Transform, "Face", Vector2.Zero, BoxSize, Glow, 48f);
        face.RaycastTarget = true;
        Widgets.IconImage(face.Transform, Icon.Gift, new Vector2(0f, 50f), 230f);
        var tag = Widgets.Rounded(face.Transform, "Tag", new Vector2(0f, -130f), new Vector2(240f, 90f), colour, 45f);
        Widgets.Caption(tag.Transform, "Caption", caption, new Vector2(tagIcon is null ? 0f : 30f, 0f), new Vector2(240f, 90f), 46f, Color.White);
        if (tagIcon is { } icon)
            Widgets.IconImage(tag.Transform, icon, new Vector2(-72f, 0f), 70f);
        face.GameObject.AddComponent<Engine.UI.Button>().PressedColor = new Color(0.8f, 0.8f, 0.8f);
        face.GameObject.AddComponent<ButtonTap>().ButtonAction.AddListener(open);
        return state;
    }

    private static GameObject Opened(Transform box)
    {
        var state = Widgets.Filling(box, "Opened");
        Widgets.Rounded(state.Transform, "Face", Vector2.Zero, BoxSize, Widgets.Ink, 48f);
        Widgets.Rays(state.Transform, new Vector2(0f, 40f), 300f, Palette.Accent.WithAlpha(0.3f));
        Widgets.IconImage(state.Transform, Icon.Coin, new Vector2(0f, 40f), 190f);
        Widgets.IconImage(state.Transform, Icon.Check, new Vector2(0f, -130f), 100f);
        return state;
    }

    // Gold squares thrown up out of the box, once each time it opens.
    private static GameObject Coins(Transform box)
    {
        var node = Widgets.Element(box, "Cash VFX", new Vector2(0f, 40f), new Vector2(10f));
        var particles = node.AddComponent<UIParticles>();
        particles.Direction = 90f;
        particles.Spread = 120f;
        particles.SpeedRange = new Vector2(500f, 1000f);
        particles.Gravity = 1500f;
        particles.SpinRange = new Vector2(-540f, 540f);
        particles.SizeRange = new Vector2(18f, 34f);
        particles.LifetimeRange = new Vector2(0.8f, 1.3f);
        particles.StartColor = Palette.Accent;
        particles.EndColor = Palette.Accent.WithAlpha(0f);
        node.AddComponent<UIBurst>().Count = 40;
        node.SetActive(false);
        return node;
    }
}
