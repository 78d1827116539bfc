using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;

namespace ThrottleRush.Content;

/// <summary>
/// The advert manager's loading panel, on its own canvas over the screens: the game dimmed and held
/// (nothing beneath takes a press) behind a card with a spinning ring and "LOADING AD". The ring turns
/// in real time, as the game clock stands still while the panel shows.
/// </summary>
public static class LoadingAdPanel
{
    /// <summary>Above every screen and the toast; the start-up panels lie above it.</summary>
    public const int SortOrder = 40;

    private static readonly Color Dim = new(0.03f, 0.04f, 0.12f, 0.72f);
    private static readonly Color Card = Color.FromHex("#14213D");
    private static readonly Vector2 CardSize = new(640f, 420f);
    private const float CardRadius = 48f;
    private const float Border = 6f;
    private static readonly Vector2 RingAnchor = new(0.5f, 0.53f);
    private const float RingSize = 150f;
    private const float RingWidth = 20f;
    private const float RingShown = 0.75f;
    private const float TurnSeconds = 0.9f;
    private static readonly Vector2 WordsAnchor = new(0.5f, 0.465f);

    public static GameObject Build(Transform parent)
    {
        var panel = new GameObject("Loading Ad Panel");
        panel.Transform.SetParent(parent, worldPositionStays: false);
        panel.AddComponent<Canvas>().SortOrder = SortOrder;

        var dim = new GameObject("Dim");
        dim.Transform.SetParent(panel.Transform, worldPositionStays: false);
        RectTransform.Of(dim).Fill();
        dim.AddComponent<Image>().Color = Dim;

        Rounded(panel.Transform, "Card Edge", CardSize + new Vector2(2f * Border), Palette.Accent, CardRadius + Border);
        Rounded(panel.Transform, "Card", CardSize, Card, CardRadius);

        var ring = Shape(panel.Transform, "Ring", RingAnchor, new Vector2(RingSize), Palette.Accent);
        ring.Shape = ImageShape.Circle;
        ring.FillMethod = FillMethod.Radial;
        ring.FillAmount = RingShown;
        var hole = Shape(ring.Transform, "Ring Hole", new Vector2(0.5f), new Vector2(RingSize - 2f * RingWidth), Card);
        hole.Shape = ImageShape.Circle;
        ring.Transform.TweenLocalEulerAngles(new Vector3(0f, 0f, -360f), TurnSeconds).SetEase(Ease.Linear).SetLoops(-1).SetRealTime();

        UiText.Add(panel.Transform, "Words", "LOADING AD", WordsAnchor, 64f, Color.White);
        return panel;
    }

    private static void Rounded(Transform parent, string name, Vector2 size, Color color, float radius)
    {
        var image = Shape(parent, name, new Vector2(0.5f), size, color);
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = radius;
    }

    private static Image Shape(Transform parent, string name, Vector2 anchor, Vector2 size, Color color)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, worldPositionStays: false);
        var rect = RectTransform.Of(go);
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.SizeDelta = size;
        var image = go.AddComponent<Image>();
        image.Color = color;
        return image;
    }
}
