namespace Engine.Audio.Synthesis;

/// <summary>
/// A periodic wave read one sample at a time at a frequency that may change every sample. Saw and
/// square are band-limited at their edges (polyBLEP), so high notes do not alias into a hiss.
/// </summary>
public struct Oscillator(Waveform waveform, uint seed = 1)
{
    private double _phase;
    private NoiseSource _noise = new(seed);

    public Waveform Waveform { get; } = waveform;

    /// <summary>Where in its cycle the wave is, from 0 to 1.</summary>
    public readonly float Phase => (float)_phase;

    public float Next(float frequency)
    {
        var step = frequency / AudioFormat.SampleRate;
        var p = (float)_phase;
        var value = Waveform switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * p),
            Waveform.Saw => 2f * p - 1f - Blep(p, step),
            Waveform.Square => (p < 0.5f ? 1f : -1f) + Blep(p, step) - Blep(Wrap(p + 0.5f), step),
            Waveform.Triangle => 4f * MathF.Abs(p - 0.5f) - 1f,
            _ => _noise.Next(),
        };
        _phase += step;
        if (_phase >= 1.0)
            _phase -= Math.Floor(_phase);
        return value;
    }

    private static float Wrap(float p) => p >= 1f ? p - 1f : p;

    /// <summary>The correction that rounds off a step from +1 to -1 at phase 0 over one sample on each side.</summary>
    private static float Blep(float p, float step)
    {
        if (step <= 0f)
            return 0f;
        if (p < step)
        {
            var t = p / step;
            return t + t - t * t - 1f;
        }
        if (p > 1f - step)
        {
            var t = (p - 1f) / step;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
