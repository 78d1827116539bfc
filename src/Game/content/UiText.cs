using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;

namespace ThrottleRush.Content;

/// <summary>Builds a line of text centred on a point of its parent, in the screens' shadowed bold style.</summary>
public static class UiText
{
    // Wide enough for any line the screens centre on a point; the text never wraps inside it.
    private const float LineWidth = 1040f;
    private const float LineHeightPerSize = 1.3f;
    private static readonly Vector2 ShadowPerSize = new(0f, -0.06f);
    private static readonly Color Shadow = new(0f, 0f, 0f, 0.45f);
    private const float TitleOutlinePerSize = 0.06f;
    private static readonly Color TitleOutline = new(0.06f, 0.08f, 0.18f);

    public static Text Add(Transform parent, string name, string value, Vector2 anchor, float fontSize, Color color)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, worldPositionStays: false);
        var rect = RectTransform.Of(go);
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.SizeDelta = new Vector2(LineWidth, fontSize * LineHeightPerSize);
        var text = go.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Wrap = false;
        text.ShadowOffset = ShadowPerSize * fontSize;
        text.ShadowColor = Shadow;
        // Words show; they never take the finger.
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A title: the same line with a dark outline around each letter.</summary>
    public static Text Title(Transform parent, string name, string value, Vector2 anchor, float fontSize, Color color)
    {
        var text = Add(parent, name, value, anchor, fontSize, color);
        text.OutlineWidth = fontSize * TitleOutlinePerSize;
        text.OutlineColor = TitleOutline;
        return text;
    }
}
