namespace Engine.Tweening;

/// <summary>Carries a value from where it stands when the tween starts to an end value.</summary>
internal sealed class Tweener<T>(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> interpolate)
    : Tween(duration, Tweens.DefaultEase)
{
    private T _start = default!;

    private protected override void Startup() => _start = getter();

    private protected override void Render(double time, bool silent) => setter(interpolate(_start, end, Progress(time)));

    private protected override void Rewind() => setter(_start);
}
