namespace Engine.Rendering.Particles;

/// <summary>
/// A number over a particle's life, from 0 at its birth to 1 at its end: straight between the keys,
/// held level before the first and after the last.
/// </summary>
public sealed class LifetimeCurve
{
    private readonly float[] _times;
    private readonly float[] _values;

    /// <param name="keys">In order of time.</param>
    public LifetimeCurve(params (float Time, float Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _times = new float[keys.Length];
        _values = new float[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            if (i > 0 && keys[i].Time < keys[i - 1].Time)
                throw new ArgumentException("Lifetime curve keys must be in order of time.", nameof(keys));
            (_times[i], _values[i]) = keys[i];
        }
    }

    public static LifetimeCurve Constant(float value) => new((0f, value));

    public static LifetimeCurve Linear(float from, float to) => new((0f, from), (1f, to));

    public float Evaluate(float t)
    {
        var last = _times.Length - 1;
        if (t <= _times[0])
            return _values[0];
        for (var i = 1; i <= last; i++)
        {
            if (t > _times[i])
                continue;
            var span = _times[i] - _times[i - 1];
            var k = span > 0f ? (t - _times[i - 1]) / span : 1f;
            return _values[i - 1] + (_values[i] - _values[i - 1]) * k;
        }
        return _values[last];
    }
}
