namespace Engine.Audio.Synthesis;

/// <summary>
/// A periodic wave read one sample at a time at a frequency that may change every sample. Saw and
/// square are band-limited at their edges (polyBLEP), so high notes do not alias into a hiss.
/// </summary>
public struct Oscillator(Waveform waveform, uint seed = 1)
{
    private const int SineSteps = 4096;
    private static readonly float[] SineTable = [.. Enumerable.Range(0, SineSteps + 1).Select(i => MathF.Sin(MathF.Tau * i / SineSteps))];

    private float _phase;
    private NoiseSource _noise = new(seed);

    public Waveform Waveform { get; } = waveform;

    /// <summary>Where in its cycle the wave is, from 0 to 1.</summary>
    public readonly float Phase => _phase;

    public float Next(float frequency)
    {
        var step = frequency * (1f / AudioFormat.SampleRate);
        var p = _phase;
        var value = Waveform switch
        {
            Waveform.Sine => Sine(p),
            Waveform.Saw => 2f * p - 1f - Blep(p, step),
            Waveform.Square => (p < 0.5f ? 1f : -1f) + Blep(p, step) - Blep(Wrap(p + 0.5f), step),
            Waveform.Triangle => 4f * MathF.Abs(p - 0.5f) - 1f,
            _ => _noise.Next(),
        };
        _phase += step;
        if (_phase >= 1f)
            _phase -= MathF.Floor(_phase);
        return value;
    }

    /// <summary>The sine of a phase in [0, 1), read from a table between its two nearest entries.</summary>
    public static float Sine(float phase)
    {
        var at = phase * SineSteps;
        var index = Math.Clamp((int)at, 0, SineSteps - 1);
        var low = SineTable[index];
        return low + (SineTable[index + 1] - low) * (at - index);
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
