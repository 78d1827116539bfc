namespace Engine.Rendering.Particles;

/// <summary>
/// A colour over a particle's life, from 0 at its birth to 1 at its end, alpha included: straight
/// between the keys, held before the first and after the last. It tints the particle's own colour.
/// </summary>
public sealed class LifetimeGradient
{
    private readonly float[] _times;
    private readonly Color[] _colors;

    /// <param name="keys">In order of time.</param>
    public LifetimeGradient(params (float Time, Color Color)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _times = new float[keys.Length];
        _colors = new Color[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            if (i > 0 && keys[i].Time < keys[i - 1].Time)
                throw new ArgumentException("Lifetime gradient keys must be in order of time.", nameof(keys));
            (_times[i], _colors[i]) = keys[i];
        }
    }

    public static LifetimeGradient Constant(Color color) => new((0f, color));

    /// <summary>White that fades out over the last part of the life, from <paramref name="fadeFrom"/> on.</summary>
    public static LifetimeGradient FadeOut(float fadeFrom = 0f) => new((fadeFrom, Color.White), (1f, Color.White.WithAlpha(0f)));

    public Color Evaluate(float t)
    {
        var last = _times.Length - 1;
        if (t <= _times[0])
            return _colors[0];
        for (var i = 1; i <= last; i++)
        {
            if (t > _times[i])
                continue;
            var span = _times[i] - _times[i - 1];
            return Color.Lerp(_colors[i - 1], _colors[i], span > 0f ? (t - _times[i - 1]) / span : 1f);
        }
        return _colors[last];
    }
}
