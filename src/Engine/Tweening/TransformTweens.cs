using System.Numerics;
using Engine.Maths;
using Engine.Objects;

namespace Engine.Tweening;

/// <summary>Tweens of a transform; the transform is their target.</summary>
public static class TransformTweens
{
    public static Tween TweenPosition(this Transform transform, Vector3 end, float duration) =>
        Tweens.To(() => transform.Position, v => transform.Position = v, end, duration).SetTarget(transform);

    public static Tween TweenLocalPosition(this Transform transform, Vector3 end, float duration) =>
        Tweens.To(() => transform.LocalPosition, v => transform.LocalPosition = v, end, duration).SetTarget(transform);

    /// <summary>Tweens the local scale.</summary>
    public static Tween TweenScale(this Transform transform, Vector3 end, float duration) =>
        Tweens.To(() => transform.LocalScale, v => transform.LocalScale = v, end, duration).SetTarget(transform);

    public static Tween TweenScale(this Transform transform, float end, float duration) =>
        transform.TweenScale(new Vector3(end), duration);

    /// <summary>Turns by the shortest way.</summary>
    public static Tween TweenRotation(this Transform transform, Quaternion end, float duration) =>
        Tweens.To(() => transform.Rotation, v => transform.Rotation = v, end, duration).SetTarget(transform);

    /// <summary>Turns by the shortest way to these Euler angles in degrees.</summary>
    public static Tween TweenRotation(this Transform transform, Vector3 endDegrees, float duration) =>
        transform.TweenRotation(Euler.FromDegrees(endDegrees), duration);

    public static Tween TweenLocalRotation(this Transform transform, Quaternion end, float duration) =>
        Tweens.To(() => transform.LocalRotation, v => transform.LocalRotation = v, end, duration).SetTarget(transform);

    public static Tween TweenLocalRotation(this Transform transform, Vector3 endDegrees, float duration) =>
        transform.TweenLocalRotation(Euler.FromDegrees(endDegrees), duration);

    /// <summary>Carries each local Euler angle, in degrees, to its end value: 0 to 270 turns three quarters, not the short way.</summary>
    public static Tween TweenLocalEulerAngles(this Transform transform, Vector3 endDegrees, float duration) =>
        Tweens.To(() => transform.LocalEulerAngles, v => transform.LocalEulerAngles = v, endDegrees, duration).SetTarget(transform);

    /// <summary>Kicks the local scale by the strength and lets it swing back to where it started.</summary>
    public static Tween PunchScale(this Transform transform, Vector3 strength, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.Punch(() => transform.LocalScale, v => transform.LocalScale = v, strength, duration, vibrato, elasticity)
            .SetTarget(transform);

    public static Tween PunchLocalPosition(this Transform transform, Vector3 strength, float duration, int vibrato = 10,
        float elasticity = 1f) =>
        Tweens.Punch(() => transform.LocalPosition, v => transform.LocalPosition = v, strength, duration, vibrato, elasticity)
            .SetTarget(transform);
}
