using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;

namespace ThrottleRush.Content;

/// <summary>Builds a centred text label under a parent.</summary>
public static class UiText
{
    public static Label Add(Transform parent, string name, string text, Vector2 anchor, float fontSize, Color color)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, worldPositionStays: false);
        var label = go.AddComponent<Label>();
        label.Text = text;
        label.Anchor = anchor;
        label.FontSize = fontSize;
        label.Color = color;
        return label;
    }
}
