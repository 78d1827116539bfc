using System.Numerics;
using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// Lines the active children up side by side in sibling order, each at its own size, with <see cref="Spacing"/>
/// between them, the row centred in this rect both ways. Laid out after the frame steps, before drawing; a child
/// whose place is unchanged is left untouched.
/// </summary>
public sealed class HorizontalLayoutGroup : Component
{
    public float Spacing { get; set; }

    protected internal override void LateUpdate() => Arrange();

    /// <summary>Lays the children out now, for code that reads their rects before the frame's layout.</summary>
    public void Arrange()
    {
        var children = Transform.Children;
        var width = 0f;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].GameObject.ActiveSelf)
                continue;
            width += RectTransform.Of(children[i].GameObject).SizeDelta.X;
            count++;
        }
        var left = -(width + Spacing * Math.Max(0, count - 1)) / 2f;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (!child.ActiveSelf)
                continue;
            var rect = RectTransform.Of(child);
            var size = rect.SizeDelta.X;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
            rect.AnchoredPosition = new Vector2(left + size / 2f, 0f);
            left += size + Spacing;
        }
    }
}
