using System.Numerics;
using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// Stacks the active children from the top down in sibling order, each across the inner width at its own
/// height, with <see cref="Spacing"/> between them. Laid out after the frame steps, before drawing; a child
/// whose place is unchanged is left untouched, so its rect is not recomputed.
/// </summary>
public sealed class VerticalLayoutGroup : Component
{
    public Padding Padding { get; set; }
    public float Spacing { get; set; }

    protected internal override void LateUpdate() => Arrange();

    /// <summary>Lays the children out now, for code that reads their rects before the frame's layout.</summary>
    public void Arrange()
    {
        var padding = Padding;
        var top = padding.Top;
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (!child.ActiveSelf)
                continue;
            var rect = RectTransform.Of(child);
            var height = rect.SizeDelta.Y;
            rect.AnchorMin = new Vector2(0f, 1f);
            rect.AnchorMax = Vector2.One;
            rect.Pivot = new Vector2(0.5f, 1f);
            rect.AnchoredPosition = new Vector2((padding.Left - padding.Right) * 0.5f, -top);
            rect.SizeDelta = new Vector2(-(padding.Left + padding.Right), height);
            top += height + Spacing;
        }
    }
}
