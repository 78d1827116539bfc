using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Tweening;

/// <summary>
/// Starts tweens on the current world: value tweens through a getter and a setter, punches and sequences.
/// Shortcuts for transforms and labels build on these. A tween runs on game time unless set to real time.
/// </summary>
public static class Tweens
{
    /// <summary>The ease of a value tween unless another is set.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    // Unclamped, so overshooting eases overshoot.
    private static readonly Func<float, float, float, float> FloatLerp = static (a, b, t) => a + (b - a) * t;
    private static readonly Func<int, int, float, int> IntLerp = static (a, b, t) => (int)Math.Round(a + (b - a) * (double)t);
    private static readonly Func<Vector2, Vector2, float, Vector2> Vector2Lerp = Vector2.Lerp;
    private static readonly Func<Vector3, Vector3, float, Vector3> Vector3Lerp = Vector3.Lerp;
    private static readonly Func<Quaternion, Quaternion, float, Quaternion> QuaternionSlerp = Quaternion.Slerp;
    private static readonly Func<Color, Color, float, Color> ColorLerp = static (a, b, t) =>
        new Color(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public static Tween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Start(new Tweener<float>(getter, setter, end, duration, FloatLerp));

    /// <summary>Counts in whole steps, the eased value taken to the nearest integer.</summary>
    public static Tween To(Func<int> getter, Action<int> setter, int end, float duration) =>
        Start(new Tweener<int>(getter, setter, end, duration, IntLerp));

    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Start(new Tweener<Vector2>(getter, setter, end, duration, Vector2Lerp));

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Start(new Tweener<Vector3>(getter, setter, end, duration, Vector3Lerp));

    /// <summary>Turns by the shortest way.</summary>
    public static Tween To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration) =>
        Start(new Tweener<Quaternion>(getter, setter, end, duration, QuaternionSlerp));

    public static Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Start(new Tweener<Color>(getter, setter, end, duration, ColorLerp));

    /// <summary>Kicks the value by the strength and lets it swing back to rest where it started; linear unless eased.</summary>
    public static Tween Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 strength, float duration,
        int vibrato = 10, float elasticity = 1f) =>
        Start(new Punch(getter, setter, strength, duration, vibrato, elasticity));

    public static Sequence Sequence() => Start(new Sequence());

    /// <summary>Kills the running tweens of this target; returns how many.</summary>
    public static int Kill(object target, bool complete = false) => CurrentSystem.Kill(target, null, complete);

    public static int KillById(string id, bool complete = false) => CurrentSystem.Kill(null, id, complete);

    /// <summary>Whether a tween of this target is running or paused.</summary>
    public static bool IsTweening(object target) => CurrentSystem.Any(target);

    internal static void Relist(Tween tween) => CurrentSystem.Add(tween);

    private static T Start<T>(T tween) where T : Tween
    {
        CurrentSystem.Add(tween);
        return tween;
    }

    private static TweenSystem CurrentSystem
    {
        get
        {
            var world = World.Current;
            var system = world.GetSystem<TweenSystem>();
            if (system is null)
            {
                system = new TweenSystem();
                world.AddSystem(system);
            }
            return system;
        }
    }
}
