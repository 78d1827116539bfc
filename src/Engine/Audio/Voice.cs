namespace Engine.Audio;

/// <summary>One sound being mixed: rendered samples read from a position, or a generator. Pooled by the mixer.</summary>
internal sealed class Voice
{
    public bool Active { get; private set; }

    /// <summary>Grows at every release, so an instance can tell its voice was taken for another sound.</summary>
    public int Generation { get; private set; }

    public AudioEvent Event { get; private set; } = null!;
    public AudioBus Bus { get; private set; } = null!;
    public SampleBuffer? Samples { get; private set; }
    public ISampleGenerator? Generator { get; private set; }

    /// <summary>The parameter values its generator hears: its instance's, kept after the instance lets go.</summary>
    public float[] Parameters { get; private set; } = [];

    /// <summary>The instance that plays it; null for a one-shot, and for a voice its instance let go of.</summary>
    public AudioInstance? Owner { get; set; }

    public long StartedAt { get; private set; }
    public int Position { get; set; }
    public float Left { get; set; }
    public float Right { get; set; }

    /// <summary>The fade level and its change per frame; a stop turns the change negative.</summary>
    public float Fade { get; set; }
    public float FadeStep { get; set; }

    public bool Stopping => FadeStep < 0f;

    public void Begin(AudioEvent audioEvent, AudioBus bus, SampleBuffer? samples, ISampleGenerator? generator, float[] parameters, long now)
    {
        Parameters = parameters;
        Active = true;
        Event = audioEvent;
        Bus = bus;
        Samples = samples;
        Generator = generator;
        StartedAt = now;
        Position = 0;
        Left = Right = 1f;
        Fade = 1f;
        FadeStep = 0f;
    }

    /// <summary>Fades to silence over the given seconds, then ends.</summary>
    public void FadeOut(float seconds)
    {
        var frames = Math.Max(1f, seconds * AudioFormat.SampleRate);
        FadeStep = -Math.Max(Fade, 1e-3f) / frames;
    }

    public void Release()
    {
        Active = false;
        Generation++;
        Owner = null;
        Samples = null;
        Generator = null;
        Parameters = [];
    }
}
