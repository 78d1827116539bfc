using System.Numerics;
using Engine.UI;

namespace Engine.Tweening;

/// <summary>Tweens of a label; the label is their target.</summary>
public static class LabelTweens
{
    public static Tween TweenAnchoredPosition(this Label label, Vector2 end, float duration) =>
        Tweens.To(() => label.AnchoredPosition, v => label.AnchoredPosition = v, end, duration).SetTarget(label);
}
