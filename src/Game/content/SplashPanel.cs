/*
 * Builds the splash as a canvas object carrying the SplashScreen component, with all visible
 * pieces under one child root. Build makes the backdrop, title and version in turn and hands the
 * component the root and the version text. Backdrop, Title, Version and Shape take any parent or
 * object, so another screen can use the same pieces.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;

namespace ThrottleRush.Content;

/// <summary>The splash on its own canvas: a deep blue-to-purple backdrop, the game's name and its version.</summary>
public static class SplashPanel
{
    /// <summary>Above every screen of the game; the loading panel lies above this.</summary>
    public const int SortOrder = 50;

    private const int GradientRows = 64;
    private static readonly Color BackdropTop = Color.FromHex("#141B5C");
    private static readonly Color BackdropBottom = Color.FromHex("#4A1780");
    /// <summary>
    /// Anchors are fractions of the parent from its lower left corner; the low alpha lets the
    /// gradient show through.
    /// </summary>
    private static readonly (Vector2 Anchor, float Diameter, Color Color)[] Glows =
    [
        (new Vector2(0.15f, 0.85f), 1500f, new Color(0.45f, 0.3f, 1f, 0.16f)),
        (new Vector2(0.9f, 0.2f), 1300f, new Color(0.85f, 0.25f, 0.9f, 0.12f)),
    ];

    private static readonly Vector2 TitleAnchor = new(0.5f, 0.55f);
    private const float TitleSize = 120f;
    private static readonly Vector2 VersionAnchor = new(0.5f, 0.05f);
    private const float VersionSize = 40f;

    public static SplashScreen Build()
    {
        var go = new GameObject("Splash Screen");
        go.AddComponent<Canvas>().SortOrder = SortOrder;
        var screen = go.AddComponent<SplashScreen>();
        // PanelState ties this screen to GameState.Splash.
        screen.PanelState = GameState.Splash;

        var root = new GameObject("Splash Root");
        root.Transform.SetParent(go.Transform, worldPositionStays: false);
        RectTransform.Of(root).Fill();
        // The backdrop goes in before the texts, so that they lie over it.
        Backdrop(root.Transform);
        Title(root.Transform);
        screen.version = Version(root.Transform);
        // Only the child root is switched off; the canvas object with SplashScreen stays active
        // and holds the root to show it.
        root.SetActive(false);
        screen.rootObject = root;
        return screen;
    }

    /// <summary>The full-screen gradient with a couple of large soft glows; the loading panel shares it.</summary>
    public static void Backdrop(Transform parent)
    {
        var gradient = new GameObject("Backdrop");
        gradient.Transform.SetParent(parent, worldPositionStays: false);
        RectTransform.Of(gradient).Fill();
        // White leaves the texture's own colours untinted. Each call paints a new gradient
        // texture.
        Shape(gradient, Color.White).Texture = Gradient();

        foreach (var (anchor, diameter, color) in Glows)
        {
            var glow = new GameObject("Glow");
            glow.Transform.SetParent(parent, worldPositionStays: false);
            var rect = RectTransform.Of(glow);
            // With both anchors on one point the glow does not stretch with its parent, so
            // SizeDelta is its full size.
            rect.AnchorMin = rect.AnchorMax = anchor;
            rect.SizeDelta = new Vector2(diameter);
            Shape(glow, color).Shape = ImageShape.Circle;
        }
    }

    public static Text Title(Transform parent) =>
        UiText.Title(parent, "Title", "THROTTLE RUSH", TitleAnchor, TitleSize, Palette.Accent);

    /// <summary>
    /// The text starts empty; Build passes it to the SplashScreen as its version field.
    /// </summary>
    public static Text Version(Transform parent) =>
        UiText.Add(parent, "Version", "", VersionAnchor, VersionSize, Palette.Muted);

    /// <summary>An image that only shows: these screens have nothing to tap.</summary>
    public static Image Shape(GameObject go, Color color)
    {
        var image = go.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    // Rows from the bottom up, read bilinearly, so the steps blend.
    private static Texture Gradient()
    {
        // One pixel wide is enough, since the colour changes only with height; clamping keeps the
        // top and bottom rows from blending into each other.
        var texture = new Texture("Backdrop Gradient", 1, GradientRows) { Wrap = TextureWrap.Clamp };
        for (var y = 0; y < GradientRows; y++)
        {
            // Dividing by 63 rather than 64 makes the ends exact: row 0 gives t = 0, the bottom
            // colour, row 21 a third, and row 63 gives 1, the top colour.
            var t = y / (GradientRows - 1f);
            var (low, high) = (BackdropBottom, BackdropTop);
            texture.SetPixel(0, y, new Color(low.R + (high.R - low.R) * t, low.G + (high.G - low.G) * t, low.B + (high.B - low.B) * t));
        }
        return texture;
    }
}
