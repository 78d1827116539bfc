using Engine.UI;

namespace Engine.Tweening;

/// <summary>Tweens of a canvas group; the group is their target.</summary>
public static class CanvasGroupTweens
{
    /// <summary>Fades the whole subtree below the group.</summary>
    public static Tween TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tweens.To(() => group.Alpha, v => group.Alpha = v, end, duration).SetTarget(group);
}
