using Engine.Audio.Synthesis;

namespace ThrottleRush.Content.Audio;

/// <summary>The tones the music and the effects share: a small drum kit, basses, pads, leads, brass and bells.</summary>
internal static class Instruments
{
    public static readonly Instrument Kick = new(
        new Tone { Pitch = new Sweep(3.5f, 1f, 0.06f), Envelope = Envelope.Hit(0.38f), Drive = 0.6f },
        new Tone { Wave = Waveform.Noise, Filter = FilterMode.HighPass, Cutoff = Sweep.Hold(2500f), Envelope = Envelope.Hit(0.012f), Gain = 0.35f });

    public static readonly Instrument Snare = new(
        new Tone { Wave = Waveform.Triangle, Pitch = new Sweep(1.6f, 1f, 0.03f), Envelope = Envelope.Hit(0.12f), Gain = 0.8f },
        new Tone { Wave = Waveform.Noise, Filter = FilterMode.BandPass, Cutoff = new Sweep(6000f, 2500f, 0.15f), Resonance = 0.2f, Envelope = Envelope.Hit(0.2f), Gain = 1.6f });

    /// <summary>A hand clap: a few quick bursts of noise smeared together.</summary>
    public static readonly Instrument Clap = new(
        new Tone { Wave = Waveform.Noise, Filter = FilterMode.BandPass, Cutoff = Sweep.Hold(1400f), Resonance = 0.4f, Envelope = Envelope.Hit(0.22f, 0.012f), Gain = 2.5f },
        new Tone { Wave = Waveform.Noise, Filter = FilterMode.HighPass, Cutoff = Sweep.Hold(3000f), Envelope = Envelope.Hit(0.06f), Gain = 0.5f });

    public static readonly Tone ClosedHat = new()
    {
        Wave = Waveform.Noise, Filter = FilterMode.HighPass, Cutoff = Sweep.Hold(7500f), Resonance = 0.2f, Envelope = Envelope.Hit(0.04f),
    };

    public static readonly Tone OpenHat = ClosedHat with { Cutoff = Sweep.Hold(6500f), Envelope = Envelope.Hit(0.28f) };

    public static readonly Instrument Crash = new(
        new Tone { Wave = Waveform.Noise, Filter = FilterMode.HighPass, Cutoff = new Sweep(3000f, 6000f, 0.5f), Envelope = Envelope.Hit(1.8f) },
        new Tone { Wave = Waveform.Noise, Filter = FilterMode.BandPass, Cutoff = Sweep.Hold(5200f), Resonance = 0.5f, Envelope = Envelope.Hit(0.9f), Gain = 0.6f });

    /// <summary>A low tom or timpani hit; the note sets its pitch.</summary>
    public static readonly Instrument Tom = new(
        new Tone { Pitch = new Sweep(1.5f, 1f, 0.08f), Envelope = Envelope.Hit(0.6f), Drive = 0.3f },
        new Tone { Wave = Waveform.Noise, Filter = FilterMode.LowPass, Cutoff = Sweep.Hold(1200f), Envelope = Envelope.Hit(0.05f), Gain = 0.3f });

    /// <summary>The ride's driving bass: a growling saw whose filter snaps shut after each note starts.</summary>
    public static readonly Tone DriveBass = new()
    {
        Wave = Waveform.Saw, Sub = 0.6f, Filter = FilterMode.LowPass, CutoffFollowsPitch = true, Cutoff = new Sweep(12f, 3f, 0.12f),
        Resonance = 0.35f, Envelope = new Envelope(0.003f, 0.12f, 0.6f, 0.04f), Drive = 0.6f,
    };

    /// <summary>The menu's round bass.</summary>
    public static readonly Tone SoftBass = new()
    {
        Wave = Waveform.Triangle, Sub = 0.5f, Filter = FilterMode.LowPass, Cutoff = Sweep.Hold(900f), Envelope = new Envelope(0.006f, 0.3f, 0.55f, 0.1f),
    };

    public static readonly Tone Pad = new()
    {
        Wave = Waveform.Saw, Detune = 14f, Filter = FilterMode.LowPass, Cutoff = Sweep.Hold(1500f), Resonance = 0.1f,
        Envelope = new Envelope(0.35f, 0.6f, 0.8f, 0.7f), Gain = 0.5f,
    };

    /// <summary>A plucked string: bright at the pick, mellow as it dies away.</summary>
    public static readonly Tone Pluck = new()
    {
        Wave = Waveform.Saw, Filter = FilterMode.LowPass, CutoffFollowsPitch = true, Cutoff = new Sweep(14f, 2f, 0.3f),
        Envelope = Envelope.Hit(0.45f, 0.002f),
    };

    /// <summary>A soft electric piano: a sine with a bell-like overtone that fades first.</summary>
    public static readonly Instrument Keys = new(
        new Tone { Wave = Waveform.Triangle, Envelope = new Envelope(0.004f, 0.8f, 0.25f, 0.3f) },
        new Tone { Ratio = 4f, Envelope = Envelope.Hit(0.25f), Gain = 0.18f });

    public static readonly Tone MenuLead = new()
    {
        Wave = Waveform.Square, Filter = FilterMode.LowPass, Cutoff = Sweep.Hold(2200f), Envelope = new Envelope(0.02f, 0.25f, 0.65f, 0.2f),
        VibratoRate = 5.5f, VibratoDepth = 0.12f, Gain = 0.6f,
    };

    public static readonly Tone RideLead = new()
    {
        Wave = Waveform.Saw, Detune = 9f, Filter = FilterMode.LowPass, CutoffFollowsPitch = true, Cutoff = new Sweep(8f, 4f, 0.2f),
        Resonance = 0.2f, Envelope = new Envelope(0.01f, 0.2f, 0.75f, 0.15f), VibratoRate = 6f, VibratoDepth = 0.18f, Drive = 0.3f,
    };

    /// <summary>Short, crunchy chord stabs.</summary>
    public static readonly Tone Stab = new()
    {
        Wave = Waveform.Saw, Detune = 8f, Filter = FilterMode.LowPass, Cutoff = new Sweep(3500f, 1200f, 0.15f),
        Envelope = new Envelope(0.002f, 0.12f, 0.3f, 0.06f), Drive = 0.8f, Gain = 0.7f,
    };

    /// <summary>Brass: the filter opens as the note is blown, with a slow vibrato.</summary>
    public static readonly Tone Brass = new()
    {
        Wave = Waveform.Saw, Detune = 6f, Filter = FilterMode.LowPass, CutoffFollowsPitch = true, Cutoff = new Sweep(1.5f, 6f, 0.08f),
        Resonance = 0.15f, Envelope = new Envelope(0.03f, 0.2f, 0.75f, 0.25f), VibratoRate = 5f, VibratoDepth = 0.12f, Drive = 0.4f,
    };

    /// <summary>A bell: a few inharmonic partials, the higher ones dying first.</summary>
    public static readonly Instrument Bell = new(
        new Tone { Envelope = Envelope.Hit(0.9f) },
        new Tone { Ratio = 2.76f, Envelope = Envelope.Hit(0.45f), Gain = 0.4f },
        new Tone { Ratio = 5.4f, Envelope = Envelope.Hit(0.2f), Gain = 0.2f });

    /// <summary>A short bright tick of noise tuned to the note, for debris, crackle and clicks.</summary>
    public static readonly Tone Tick = new()
    {
        Wave = Waveform.Noise, Filter = FilterMode.BandPass, CutoffFollowsPitch = true, Cutoff = Sweep.Hold(1f), Resonance = 0.6f,
        Envelope = Envelope.Hit(0.012f),
    };
}
