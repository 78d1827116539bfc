using Engine.Audio;
using Engine.Audio.Synthesis;

namespace ThrottleRush.Content.Audio;

/// <summary>
/// The bike's engine, made live from its revolutions: an inline four fires twice a revolution, so
/// the firing pulses come at RPM / 30 hertz (28 Hz at idle, 333 Hz at the limiter). Each pulse is a
/// sharp exhaust kick through a filter that opens with the revolutions, ringing an exhaust
/// resonance, with a rasp of noise on every pulse; small firing irregularities give the idle its
/// lope. Pitch and timbre both follow "RPM".
/// </summary>
public sealed class EngineLoop : ISampleGenerator
{
    public const float IdleRpm = 850f;
    public const float LimitRpm = 10000f;

    private const int TuneInterval = 16;
    private static readonly float Smoothing = 1f - MathF.Exp(-1f / (0.015f * AudioFormat.SampleRate));

    private Filter _tone = new(FilterMode.LowPass);
    private Filter _pipe = new(FilterMode.BandPass);
    private Filter _rasp = new(FilterMode.HighPass);
    private Filter _dcBlock = NewDcBlock();
    private NoiseSource _noise = new(0x5EED);
    private float _rpm = float.NaN;
    private float _phase;
    private float _kick = 1f;
    private bool _oddFiring;
    private int _untilTune;

    public void Generate(Span<float> mono, ReadOnlySpan<float> parameters)
    {
        var target = parameters.Length > 0 ? Math.Clamp(parameters[0], IdleRpm, LimitRpm) : IdleRpm;
        if (float.IsNaN(_rpm))
            _rpm = target;
        for (var i = 0; i < mono.Length; i++)
        {
            _rpm += (target - _rpm) * Smoothing;
            var revs = (_rpm - IdleRpm) / (LimitRpm - IdleRpm);
            if (--_untilTune <= 0)
            {
                _untilTune = TuneInterval;
                _tone.Tune(220f + 3800f * revs * revs + 900f * revs, 0.25f);
                _pipe.Tune(160f + 520f * revs, 0.55f);
                _rasp.Tune(1400f + 1600f * revs, 0.1f);
            }
            _phase += _rpm / 30f / AudioFormat.SampleRate;
            if (_phase >= 1f)
            {
                _phase -= 1f;
                Fire(revs);
            }
            // The exhaust pulse: a jump at the firing, dying away within the firing interval.
            var pulse = _kick * MathF.Exp(-6f * _phase);
            var body = _tone.Process(pulse - 0.17f);
            var pipe = _pipe.Process(pulse);
            var rasp = _rasp.Process(_noise.Next()) * pulse * (0.25f + 0.5f * revs);
            var sample = 1.1f * body + 0.9f * pipe + rasp;
            mono[i] = 0.55f * _dcBlock.Process(Saturation.Drive(sample, 1.2f + 1.8f * revs));
        }
    }

    /// <summary>The lopsided pulses leave an offset after the drive; it is taken out below hearing.</summary>
    private static Filter NewDcBlock()
    {
        var filter = new Filter(FilterMode.HighPass);
        filter.Tune(20f);
        return filter;
    }

    /// <summary>Each firing is a little stronger or weaker than the last; at idle the odd ones are weaker still.</summary>
    private void Fire(float revs)
    {
        _oddFiring = !_oddFiring;
        var jitter = (0.3f - 0.2f * revs) * _noise.Next();
        var lope = _oddFiring ? 0.25f * (1f - revs) : 0f;
        _kick = 1f + jitter - lope;
    }
}
