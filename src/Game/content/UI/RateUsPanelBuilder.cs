using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using ThrottleRush.Content.Icons;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The rating panel's view, for whichever screen hosts it: a rounded card with the question, five star
/// buttons (a dim star with the lit one over it) and an OK button, all centred on the panel's rect.
/// </summary>
public static class RateUsPanelBuilder
{
    public static readonly Vector2 Size = new(900f, 820f);

    private const float Radius = 56f;
    private const float Border = 8f;
    private static readonly Color Card = Color.FromHex("#14213D");
    private static readonly Color DimStar = new(0.24f, 0.28f, 0.42f);
    private const float StarSize = 150f;
    private const float StarSpacing = 165f;
    private static readonly Vector2 OkSize = new(420f, 140f);

    /// <summary>The panel under the parent (a canvas or a panel of one), inactive until the host shows it.</summary>
    public static RateUsPanel Build(Transform parent)
    {
        var root = Node(parent, "Rate Us Panel", Vector2.Zero, Size);
        var panel = root.GameObject.AddComponent<RateUsPanel>();

        Shape(root.Transform, "Edge", Vector2.Zero, Size + new Vector2(2f * Border), Palette.Accent, Radius + Border);
        Shape(root.Transform, "Card", Vector2.Zero, Size, Card, Radius);
        UiText.Title(root.Transform, "Title", "RATE US", At(300f), 96f, Palette.Accent);
        UiText.Add(root.Transform, "Question", "ENJOYING THE RIDE?", At(190f), 56f, Color.White);
        UiText.Add(root.Transform, "Ask", "Tap the stars to rate Throttle Rush", At(120f), 40f, Palette.Muted);

        var star = IconSet.Get(Icon.Star);
        for (var i = 0; i < 5; i++)
        {
            var button = Shape(root.Transform, "Star " + (i + 1), new Vector2((i - 2) * StarSpacing, -10f), new Vector2(StarSize), DimStar);
            button.Texture = star;
            var lit = Shape(button.Transform, "Lit", Vector2.Zero, new Vector2(StarSize), Color.White);
            lit.Texture = star;
            lit.RaycastTarget = false;
            panel.stars.Add(lit.GameObject);
            var tap = button.GameObject.AddComponent<ButtonTap>();
            tap.HapticType = HapticPresetKind.Selection;
            var place = i;
            tap.ButtonAction.AddListener(() => panel.StarFill(place));
        }

        var ok = Shape(root.Transform, "OK", new Vector2(0f, -250f), OkSize, Palette.Accent, OkSize.Y / 2f);
        UiText.Add(ok.Transform, "OK Words", "OK", new Vector2(0.5f), 72f, Card);
        panel.okbutton = ok.GameObject.AddComponent<ButtonTap>();
        panel.okbutton.ButtonAction.AddListener(panel.ReviewApiCall);

        root.GameObject.SetActive(false);
        return panel;
    }

    // A point of the card, this far above its centre.
    private static Vector2 At(float height) => new(0.5f, 0.5f + height / Size.Y);

    private static RectTransform Node(Transform parent, string name, Vector2 offset, Vector2 size)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, worldPositionStays: false);
        var rect = RectTransform.Of(go);
        rect.AnchoredPosition = offset;
        rect.SizeDelta = size;
        return rect;
    }

    private static Image Shape(Transform parent, string name, Vector2 offset, Vector2 size, Color color, float radius = 0f)
    {
        var image = Node(parent, name, offset, size).GameObject.AddComponent<Image>();
        image.Color = color;
        if (radius > 0f)
        {
            image.Shape = ImageShape.RoundedRectangle;
            image.CornerRadius = radius;
        }
        return image;
    }
}
