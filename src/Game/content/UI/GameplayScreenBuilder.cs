using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Services.Ads;
using Engine.UI;
using ThrottleRush.Content.Icons;
using static ThrottleRush.Content.UI.Widgets;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The ride display: the place in the race at the top left, the level and the course progress at the top,
/// a speed dial at the top right, and the shield and nitro controls in the lower corners. Only the two
/// controls take the finger; a hold anywhere else is the throttle.
/// </summary>
public static class GameplayScreenBuilder
{
    /// <summary>What the nitro and shield controls' rewarded adverts add.</summary>
    public const int NitroForAdvert = 2;
    public const int ShieldsForAdvert = 2;

    private const float DialSize = 230f;
    private const float ControlSize = 200f;
    // Clear of the advert banner along the bottom.
    private const float ControlsY = Adverts.BannerHeight + 150f;
    private static readonly Vector2 DialAt = new(-150f, -170f);
    private static readonly Vector2 PlaceAt = new(140f, -170f);
    private static readonly Vector2 ProgressSize = new(470f, 34f);
    private static readonly Color Gauge = Color.FromHex("#35D6F5");
    private static readonly Color Track = new(0.03f, 0.05f, 0.14f, 0.85f);
    private static readonly Color Badge = Ink.WithAlpha(0.8f);
    private static readonly Color Stock = Color.FromHex("#F2384A");
    private static readonly Color AdvertFace = Color.FromHex("#6B4DD6");

    public static GameplayScreen Build(GameplayScreen screen)
    {
        var root = Filling(screen.Transform, "Ride Display").Transform;
        Place(screen, root);
        Level(screen, root);
        Dial(screen, root);
        var shield = Control(root, "Shield Control", BottomLeft, new Vector2(150f, ControlsY));
        screen.shieldBtn = shield;
        (screen.ShieldNormal, screen.currentShieldAmount) = Normal(shield.Transform, Icon.Shield, Info, screen.ActivateShield);
        screen.ShieldAD = Advert(shield.Transform, Icon.Shield, ShieldsForAdvert, () => screen.AddShieldViaAD(ShieldsForAdvert));
        var nitro = Control(root, "Nitro Control", BottomRight, new Vector2(-150f, ControlsY));
        screen.nosBtn = nitro;
        (screen.NosNormal, screen.currentNosAmount) = Normal(nitro.Transform, Icon.Nitro, Warm, screen.ActivateNos);
        screen.NosAD = Advert(nitro.Transform, Icon.Nitro, NitroForAdvert, () => screen.AddNosViaAD(NitroForAdvert));
        root.GameObject.SetActive(false);
        screen.rootObject = root.GameObject;
        PanelClips.Animate(screen, PanelClips.FadeIn());
        return screen;
    }

    // "POS" over the big place number, out of the eight riders.
    private static void Place(GameplayScreen screen, Transform root)
    {
        var badge = Rounded(root, "Place", PlaceAt, new Vector2(220f, 200f), Badge, 44f).Anchored(TopLeft).Transform;
        Label(badge, "Caption", "POS", Top, new Vector2(0f, -34f), new Vector2(200f, 44f), 36f, Palette.Sky);
        screen.currentPlayerPos = Label(badge, "Value", "1", Centre, new Vector2(-18f, -16f), new Vector2(140f, 130f), 116f,
            Palette.Accent, TextAlignment.Right);
        Label(badge, "Of", "/8", Centre, new Vector2(96f, -36f), new Vector2(80f, 60f), 44f, Color.White, TextAlignment.Left);
    }

    // "LEVEL n" over a rounded bar that fills along the course, a star at its end.
    private static void Level(GameplayScreen screen, Transform root)
    {
        Label(root, "Level Caption", "LEVEL", Top, new Vector2(-110f, -90f), new Vector2(240f, 70f), 56f, Color.White, TextAlignment.Right);
        screen.currentLvlTxt = Label(root, "Level", "1", Top, new Vector2(100f, -90f), new Vector2(140f, 70f), 56f, Palette.Accent,
            TextAlignment.Left);
        var track = Rounded(root, "Progress", new Vector2(0f, -170f), ProgressSize, Track, ProgressSize.Y / 2f).Anchored(Top);
        var fill = Rounded(track.Transform, "Progress Fill", Vector2.Zero, ProgressSize - new Vector2(10f), Palette.Accent,
            (ProgressSize.Y - 10f) / 2f);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        screen.levelDistanceBar = fill;
        IconImage(track.Transform, Icon.Star, new Vector2(ProgressSize.X / 2f, 0f), 76f);
    }

    // A ring that fills clockwise with the speed, the number and unit in its middle.
    private static void Dial(GameplayScreen screen, Transform root)
    {
        var ring = Disc(root, "Speed Dial", DialAt, DialSize, Track).Anchored(TopRight);
        var gauge = Disc(ring.Transform, "Speed Bar", Vector2.Zero, DialSize - 16f, Gauge);
        gauge.FillMethod = FillMethod.Radial;
        gauge.FillAmount = 0f;
        screen.currentSpeedBar = gauge;
        Disc(ring.Transform, "Hole", Vector2.Zero, DialSize - 60f, Ink);
        screen.currentSpeedTxt = Label(ring.Transform, "Speed", "0", Centre, new Vector2(0f, 14f), new Vector2(160f, 80f), 72f, Color.White);
        screen.currentSpeedUnit = Label(ring.Transform, "Unit", "", Centre, new Vector2(0f, -42f), new Vector2(160f, 40f), 34f, Gauge);
    }

    // The control as a whole; what it shows, and what a tap on it does, is one of its two looks.
    private static Button Control(Transform root, string name, Vector2 anchor, Vector2 at) =>
        Element(root, name, anchor, at, new Vector2(ControlSize)).AddComponent<Button>();

    // With stock: the power-up on its colour, the stock in a badge.
    private static (GameObject Look, Text Amount) Normal(Transform control, Icon icon, Color colour, Action action)
    {
        var look = ChunkyButton(control, "Normal", "", Vector2.Zero, new Vector2(ControlSize), colour, action, icon);
        var badge = Disc(FaceOf(look), "Stock", new Vector2(ControlSize / 2f - 24f, ControlSize / 2f - 24f), 76f, Stock);
        var amount = Caption(badge.Transform, "Amount", "0", new Vector2(0f, 2f), new Vector2(76f), 46f, Color.White);
        return (look, amount);
    }

    // Out of stock: the power-up dimmed, the advert badge and what watching it adds.
    private static GameObject Advert(Transform control, Icon icon, int amount, Action action)
    {
        var look = ChunkyButton(control, "Advert", "", Vector2.Zero, new Vector2(ControlSize), AdvertFace, action);
        var face = FaceOf(look);
        IconImage(face, icon, new Vector2(0f, 18f), ControlSize * 0.56f).Color = new Color(1f, 1f, 1f, 0.55f);
        IconImage(face, Icon.Advert, new Vector2(-28f, -52f), 78f);
        Label(face, "Amount", "+" + amount, Centre, new Vector2(38f, -52f), new Vector2(90f, 60f), 46f, Palette.Accent);
        look.SetActive(false);
        return look;
    }
}
