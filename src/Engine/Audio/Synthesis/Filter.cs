namespace Engine.Audio.Synthesis;

/// <summary>
/// A state-variable filter (low, high or band pass) whose cutoff may move every sample without
/// blowing up; resonance from 0 (gentle) toward 1 (ringing) lifts the cutoff's neighbourhood. The band
/// pass passes its centre at full level, narrower as the resonance rises.
/// </summary>
public struct Filter(FilterMode mode)
{
    private float _a1;
    private float _a2;
    private float _a3;
    private float _k;
    private float _s1;
    private float _s2;

    public FilterMode Mode { get; } = mode;

    public void Tune(float cutoff, float resonance = 0f)
    {
        var frequency = Math.Clamp(cutoff, 10f, AudioFormat.SampleRate * 0.45f);
        var g = MathF.Tan(MathF.PI * frequency / AudioFormat.SampleRate);
        _k = 2f - 1.9f * Math.Clamp(resonance, 0f, 1f);
        _a1 = 1f / (1f + g * (g + _k));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    public float Process(float input)
    {
        var v3 = input - _s2;
        var v1 = _a1 * _s1 + _a2 * v3;
        var v2 = _s2 + _a2 * _s1 + _a3 * v3;
        _s1 = 2f * v1 - _s1;
        _s2 = 2f * v2 - _s2;
        return Mode switch
        {
            FilterMode.LowPass => v2,
            FilterMode.HighPass => input - _k * v1 - v2,
            FilterMode.BandPass => _k * v1,
            _ => input,
        };
    }
}
