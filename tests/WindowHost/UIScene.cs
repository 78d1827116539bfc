/*
 * Builds a static 1080×1920 menu picture out of UI elements under one canvas. Build makes the
 * camera, canvas and background, then calls one method for each part of the screen, and those
 * methods share the colours and places held in the fields. Rounded and Circle get their object
 * from Element, which parents and places it, and then add an Image, while text is added to an
 * Element directly. Places are relative to the parent, so a child moves with its pill, bar or
 * button. Overlapping pieces are created from back to front.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;

namespace WindowHost;

/// <summary>
/// A menu screen drawn by the UI alone over a plain background: an outlined title, a coin counter
/// throwing out a burst of pink squares, three rounded buttons on their shadows, a half-filled bar,
/// a two-thirds radial fill and a tip wrapped to two lines. Places are in reference pixels from the centre of the 1080×1920 screen, Y up.
/// </summary>
public static class UIScene
{
    public static readonly Color Background = Color.FromHex("#1E2F5C");
    public static readonly Color Panel = Color.FromHex("#2A4180");
    /// <summary>
    /// Shared by the title, the face of the counter's coin and the bar's fill, so a change here
    /// recolours all three.
    /// </summary>
    public static readonly Color Coin = Color.FromHex("#FFC531");
    public static readonly Color Play = Color.FromHex("#34C759");
    public static readonly Color Garage = Color.FromHex("#1E90FF");
    public static readonly Color Settings = Color.FromHex("#FF7A1A");
    public static readonly Color Gauge = Color.FromHex("#35D6F5");
    public static readonly Color Confetti = Color.FromHex("#FF2DAA");

    /// <summary>
    /// The three buttons sit 250 apart and are 190 high, which leaves 60 between them, or 44 below
    /// a shadow dropped by 16.
    /// </summary>
    public static readonly Vector2 PlayAt = new(0, -80);
    public static readonly Vector2 GarageAt = new(0, -330);
    public static readonly Vector2 SettingsAt = new(0, -580);
    public static readonly Vector2 ButtonSize = new(640, 190);
    public static readonly Vector2 TitleAt = new(0, 640);
    public static readonly Vector2 BarAt = new(-120, 220);
    public static readonly Vector2 BarSize = new(560, 56);
    public static readonly Vector2 DialAt = new(300, 220);
    public static readonly Vector2 TipAt = new(0, -800);

    private static readonly Color Shadow = new(0.04f, 0.07f, 0.16f, 0.55f);
    /// <summary>
    /// Backs both the dial's ring and its hole, as well as the bar's track and the title's outline.
    /// </summary>
    private static readonly Color Ink = Color.FromHex("#0E1A3A");

    public static void Build()
    {
        var camera = new GameObject("Camera");
        // Black differs from the background colour, so any part of the screen the background image
        // fails to cover shows up.
        camera.AddComponent<Camera>().ClearColor = Color.Black;

        var canvas = new GameObject("Canvas").AddComponent<Canvas>().Transform;
        var background = Element(canvas, "Background", Vector2.Zero, Vector2.Zero).AddComponent<Image>();
        background.RectTransform.Fill();
        background.Color = Background;

        Title(canvas);
        Counter(canvas);
        Bar(canvas);
        Dial(canvas);
        Button(canvas, "PLAY", PlayAt, Play);
        Button(canvas, "GARAGE", GarageAt, Garage);
        Button(canvas, "SETTINGS", SettingsAt, Settings);
        Tip(canvas);
    }

    // Too long for one line of its box: it wraps to two.
    private static void Tip(Transform canvas)
    {
        var tip = Element(canvas, "Tip", TipAt, new Vector2(760, 140)).AddComponent<Text>();
        tip.Value = "Grab coins on the road to unlock faster bikes";
        tip.FontSize = 48;
        tip.Color = new Color(1, 1, 1, 0.8f);
    }

    private static void Title(Transform canvas)
    {
        var title = Element(canvas, "Title", TitleAt, new Vector2(1000, 360)).AddComponent<Text>();
        title.Value = "THROTTLE\nRUSH";
        title.FontSize = 170;
        title.Color = Coin;
        title.OutlineWidth = 9;
        title.OutlineColor = Ink;
        title.ShadowOffset = new Vector2(0, -14);
        title.ShadowColor = Shadow;
    }

    private static void Counter(Transform canvas)
    {
        // The radius of 55 is half the height, which makes the ends half circles. The left one is
        // centred at -220 + 55 = -165, where the coin sits.
        var pill = Rounded(canvas, "Coins", new Vector2(270, 880), new Vector2(440, 110), Panel, 55);
        Circle(pill.Transform, "Coin", new Vector2(-165, 0), 84, Color.FromHex("#E09A12"));
        // Raised by 3, so the darker rim shows 6 wide above the face and 12 below it.
        Circle(pill.Transform, "Coin Face", new Vector2(-165, 3), 66, Coin);
        var count = Element(pill.Transform, "Count", new Vector2(45, 0), new Vector2(300, 110)).AddComponent<Text>();
        // The invariant culture fixes the separator, giving "12,450" whatever the machine's
        // locale.
        count.Value = 12450.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        count.FontSize = 64;
        count.Alignment = TextAlignment.Right;
        count.ShadowOffset = new Vector2(0, -4);
        count.ShadowColor = Shadow;
        Burst(pill.Transform);
    }

    // Slow and long-lived, so the squares are still near the counter, and still pink, when the picture is taken.
    private static void Burst(Transform pill)
    {
        var burst = Element(pill, "Burst", new Vector2(45, 0), Vector2.Zero);
        var particles = burst.AddComponent<UIParticles>();
        particles.SpeedRange = new Vector2(40, 120);
        particles.SpinRange = new Vector2(90, 360);
        particles.SizeRange = new Vector2(18, 30);
        particles.LifetimeRange = new Vector2(8, 10);
        particles.Gravity = 20;
        particles.StartColor = Confetti;
        // Same pink with no alpha, so the squares fade without changing hue.
        particles.EndColor = Confetti with { A = 0 };
        burst.AddComponent<CoinBurst>().Count = 40;
    }

    private static void Bar(Transform canvas)
    {
        var track = Rounded(canvas, "Bar", BarAt, BarSize, Ink, BarSize.Y / 2);
        // Twelve less each way leaves a 6 wide border of track: 548 by 44 inside 560 by 56, with a
        // radius of 22 to keep the ends round.
        var fill = Rounded(track.Transform, "Bar Fill", Vector2.Zero, BarSize - new Vector2(12), Coin, (BarSize.Y - 12) / 2);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0.5f;
        var caption = Element(track.Transform, "Caption", new Vector2(0, 70), new Vector2(BarSize.X, 60)).AddComponent<Text>();
        caption.Value = "LEVEL 7";
        caption.FontSize = 46;
        caption.Alignment = TextAlignment.Left;
    }

    private static void Dial(Transform canvas)
    {
        Circle(canvas, "Dial", DialAt, 170, Ink);
        var gauge = Circle(canvas, "Dial Fill", DialAt, 150, Gauge);
        gauge.FillMethod = FillMethod.Radial;
        // The caption "66" below is written by hand, so change the two together.
        gauge.FillAmount = 0.66f;
        // Covers the middle of the fill, leaving a band (150 - 100) / 2 = 25 wide.
        Circle(canvas, "Dial Hole", DialAt, 100, Ink);
        var value = Element(canvas, "Dial Value", DialAt, new Vector2(100, 100)).AddComponent<Text>();
        value.Value = "66";
        value.FontSize = 52;
    }

    private static void Button(Transform canvas, string caption, Vector2 at, Color colour)
    {
        var face = Rounded(canvas, caption, at, ButtonSize, colour, 48);
        face.ShadowOffset = new Vector2(0, -16);
        face.ShadowColor = Shadow;
        face.GameObject.AddComponent<Engine.UI.Button>();
        // A lighter band over the top half, for a raised look.
        var shine = Rounded(face.Transform, "Shine", new Vector2(0, ButtonSize.Y / 4 - 4), new Vector2(ButtonSize.X - 24, ButtonSize.Y / 2 - 16), new Color(1, 1, 1, 0.14f), 36);
        // The band lies over the face, so it is kept out of pointer hits, which are meant for the
        // button beneath.
        shine.RaycastTarget = false;
        var text = Element(face.Transform, "Caption", Vector2.Zero, ButtonSize).AddComponent<Text>();
        text.Value = caption;
        text.FontSize = 84;
        text.ShadowOffset = new Vector2(0, -6);
        text.ShadowColor = new Color(0, 0, 0, 0.3f);
    }

    private static Image Rounded(Transform parent, string name, Vector2 at, Vector2 size, Color colour, float radius)
    {
        var image = Element(parent, name, at, size).AddComponent<Image>();
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = radius;
        image.Color = colour;
        return image;
    }

    private static Image Circle(Transform parent, string name, Vector2 at, float diameter, Color colour)
    {
        // One diameter for both sides keeps the rect square, so the circle is not stretched.
        var image = Element(parent, name, at, new Vector2(diameter)).AddComponent<Image>();
        image.Shape = ImageShape.Circle;
        image.Color = colour;
        return image;
    }

    private static GameObject Element(Transform parent, string name, Vector2 at, Vector2 size)
    {
        var go = new GameObject(name);
        // Parented before it is placed, since the position set below is measured within the
        // parent.
        go.Transform.SetParent(parent, worldPositionStays: false);
        var rect = RectTransform.Of(go);
        rect.AnchoredPosition = at;
        rect.SizeDelta = size;
        return go;
    }
}
