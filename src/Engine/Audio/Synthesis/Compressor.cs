namespace Engine.Audio.Synthesis;

/// <summary>
/// Evens out a mix: above <paramref name="threshold"/> its level grows only by one part in
/// <paramref name="ratio"/>, so the drums' peaks stop ruling and the rest can be made louder.
/// The level is followed quickly up (<paramref name="attack"/> seconds) and slowly down (<paramref name="release"/>).
/// </summary>
public sealed class Compressor(float threshold, float ratio = 3f, float attack = 0.005f, float release = 0.12f) : IStereoEffect
{
    private readonly float _rise = 1f - MathF.Exp(-1f / (attack * AudioFormat.SampleRate));
    private readonly float _fall = 1f - MathF.Exp(-1f / (release * AudioFormat.SampleRate));
    private readonly float _slope = 1f / ratio - 1f;
    private float _level;

    public float Tail => release;

    public void Process(Span<float> left, Span<float> right)
    {
        for (var i = 0; i < left.Length; i++)
        {
            var peak = Math.Max(MathF.Abs(left[i]), MathF.Abs(right[i]));
            _level += (peak - _level) * (peak > _level ? _rise : _fall);
            if (_level <= threshold)
                continue;
            var gain = MathF.Pow(_level / threshold, _slope);
            left[i] *= gain;
            right[i] *= gain;
        }
    }
}
