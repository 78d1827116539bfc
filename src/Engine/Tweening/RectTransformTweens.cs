using System.Numerics;
using Engine.UI;

namespace Engine.Tweening;

/// <summary>Tweens of a rect transform; the rect transform is their target.</summary>
public static class RectTransformTweens
{
    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 end, float duration) =>
        Tweens.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, end, duration).SetTarget(rect);
}
