/*
 * Builds the loading screen's object tree in code, on a canvas one step above the splash's.
 * SplashPanel supplies the backdrop, title and version text, so the two screens match. Build adds
 * the bar and percentage and hands them to a LoadingScreen component through its fields. The panel
 * starts with an empty bar and "0%", and nothing here advances them.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;

namespace ThrottleRush.Content;

/// <summary>The loading panel on the game manager, on its own canvas over the splash: the splash's look with a rounded bar and its percentage.</summary>
public static class LoadingPanel
{
    public const int SortOrder = SplashPanel.SortOrder + 1;

    private static readonly Vector2 BarAnchor = new(0.5f, 0.3f);
    private static readonly Vector2 BarSize = new(800f, 56f);
    private const float BarInset = 8f;
    private static readonly Color TrackColor = new(0.04f, 0.05f, 0.16f, 0.85f);
    private static readonly Vector2 PercentageAnchor = new(0.5f, 0.36f);
    private const float PercentageSize = 64f;

    public static GameObject Build(Transform parent)
    {
        var panel = new GameObject("Loading Panel");
        panel.Transform.SetParent(parent, worldPositionStays: false);
        panel.AddComponent<Canvas>().SortOrder = SortOrder;

        SplashPanel.Backdrop(panel.Transform);
        SplashPanel.Title(panel.Transform);
        var screen = panel.AddComponent<LoadingScreen>();
        // LoadingScreen gets the filler, not the track, as progress shows through the filler's
        // FillAmount.
        screen.filler = Bar(panel.Transform);
        screen.percentageTxt = UiText.Add(panel.Transform, "Percentage", "0%", PercentageAnchor, PercentageSize, Color.White);
        screen.version = SplashPanel.Version(panel.Transform);
        return panel;
    }

    // A dark rounded track with the bright filler inset in it, both with fully rounded ends.
    private static Image Bar(Transform parent)
    {
        var track = new GameObject("Bar");
        track.Transform.SetParent(parent, worldPositionStays: false);
        var trackRect = RectTransform.Of(track);
        trackRect.AnchorMin = trackRect.AnchorMax = BarAnchor;
        trackRect.SizeDelta = BarSize;
        Rounded(SplashPanel.Shape(track, TrackColor), BarSize.Y);

        var fill = new GameObject("Filler");
        fill.Transform.SetParent(track.Transform, worldPositionStays: false);
        var fillRect = RectTransform.Of(fill);
        fillRect.Fill();
        // On a rect stretched over its parent, a negative size delta shrinks it: 16 off each
        // dimension of the 800 by 56 track leaves 784 by 40, an 8-unit rim all round.
        fillRect.SizeDelta = new Vector2(-2f * BarInset);
        var filler = Rounded(SplashPanel.Shape(fill, Palette.Accent), BarSize.Y - 2f * BarInset);
        filler.FillMethod = FillMethod.Horizontal;
        filler.FillAmount = 0f;
        return filler;
    }

    /// <summary>
    /// Half the height as radius makes each end a semicircle: 28 for the track, 20 for the filler.
    /// The height passed in must match the image's own.
    /// </summary>
    private static Image Rounded(Image image, float height)
    {
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = height / 2f;
        return image;
    }
}
