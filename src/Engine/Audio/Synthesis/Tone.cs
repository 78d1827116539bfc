namespace Engine.Audio.Synthesis;

/// <summary>
/// How one voice of an instrument sounds: a wave (with an optional detuned twin and a sine an octave
/// below), a loudness envelope, a pitch sweep and vibrato, a filter with a sweeping cutoff, and drive.
/// An <see cref="Instrument"/> plays several tones together.
/// </summary>
public sealed record Tone
{
    private const int ControlInterval = 16;

    public Waveform Wave { get; init; } = Waveform.Sine;

    /// <summary>The multiple of the note's frequency it sounds at: 2 an octave up, 2.76 a bell's second partial.</summary>
    public float Ratio { get; init; } = 1f;

    /// <summary>Cents by which a second wave is tuned apart from the first, for a wider, beating sound; 0 for one wave.</summary>
    public float Detune { get; init; }

    /// <summary>Level of a sine an octave below, for weight.</summary>
    public float Sub { get; init; }

    public Envelope Envelope { get; init; } = new(0.005f, 0.2f, 0.6f, 0.15f);

    /// <summary>A factor on the note's frequency over time: from 2 to 1 over 0.05 s drops a drum an octave into its note.</summary>
    public Sweep Pitch { get; init; } = Sweep.Hold(1f);

    public float VibratoRate { get; init; }

    /// <summary>Vibrato depth in semitones, reached over the first quarter second.</summary>
    public float VibratoDepth { get; init; }

    public FilterMode Filter { get; init; }

    /// <summary>The filter's cutoff over time, in hertz, or in multiples of the note's frequency when <see cref="CutoffFollowsPitch"/>.</summary>
    public Sweep Cutoff { get; init; } = Sweep.Hold(20000f);

    public bool CutoffFollowsPitch { get; init; }

    public float Resonance { get; init; }

    public float Drive { get; init; }

    public float Gain { get; init; } = 1f;

    /// <summary>Seconds from note-on to silence for a note held <paramref name="gate"/> seconds.</summary>
    public float Length(float gate) => Envelope.Length(gate);

    /// <summary>Adds a note of <paramref name="frequency"/> hertz, held <paramref name="gate"/> seconds, to <paramref name="into"/>
    /// from its first sample, for as long as the span or the note lasts. The seed varies the noise between notes.</summary>
    public void Render(Span<float> into, float frequency, float gate, float velocity = 1f, uint seed = 1)
    {
        var frames = Math.Min(into.Length, AudioFormat.Frames(Length(gate)));
        var main = new Oscillator(Wave, seed);
        var twin = new Oscillator(Wave, seed * 747796405u + 1);
        var sub = new Oscillator(Waveform.Sine);
        var filter = new Filter(Filter);
        var (envelope, pitch, cutoff) = (Envelope, Pitch, Cutoff);
        var twinRatio = MathF.Pow(2f, Detune / 1200f);
        var level = velocity * Gain;
        var driven = Drive > 0f;
        var driveIn = 1f + Drive;
        var driveOut = 1f / Saturation.SoftClip(driveIn);
        var f = frequency;
        for (var i = 0; i < frames; i++)
        {
            var time = i * (1f / AudioFormat.SampleRate);
            // Pitch, vibrato and cutoff move at a sixteenth of the sample rate: smooth to the ear, far cheaper.
            if (i % ControlInterval == 0)
            {
                f = frequency * Ratio * pitch.At(time);
                if (VibratoDepth > 0f)
                    f *= MathF.Pow(2f, VibratoDepth * Math.Min(time * 4f, 1f) * MathF.Sin(MathF.Tau * VibratoRate * time) / 12f);
                if (Filter != FilterMode.None)
                    filter.Tune(cutoff.At(time) * (CutoffFollowsPitch ? f : 1f), Resonance);
            }
            var s = main.Next(f);
            if (Detune != 0f)
                s = 0.5f * (s + twin.Next(f * twinRatio));
            if (Sub > 0f)
                s += Sub * sub.Next(f * 0.5f);
            if (Filter != FilterMode.None)
                s = filter.Process(s);
            if (driven)
                s = Saturation.SoftClip(s * driveIn) * driveOut;
            into[i] += s * envelope.At(time, gate) * level;
        }
    }
}
