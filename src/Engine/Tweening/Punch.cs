using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// A kick away from the start value that swings back and forth, dying away, and rests exactly on the
/// start at the end. The vibrato is swings per second; the elasticity (0 to 1) is how far a swing goes
/// past the start, against the kick.
/// </summary>
internal sealed class Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 strength, float duration, int vibrato, float elasticity)
    : Tween(duration, Ease.Linear)
{
    private readonly float _swings = MathF.Max(1f, vibrato * duration);
    private readonly float _elasticity = Math.Clamp(elasticity, 0f, 1f);
    private Vector3 _start;

    private protected override void Startup() => _start = getter();

    private protected override void Render(double time, bool silent) => setter(_start + strength * Offset(Progress(time)));

    private protected override void Rewind() => setter(_start);

    private float Offset(float progress)
    {
        var swing = MathF.Sin(2f * MathF.PI * _swings * progress);
        if (swing < 0f)
            swing *= _elasticity;
        return swing * (1f - progress);
    }
}
