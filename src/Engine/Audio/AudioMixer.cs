using System.Numerics;

namespace Engine.Audio;

/// <summary>
/// The software mixer: a fixed pool of voices summed through their buses and a limiter into
/// 44.1 kHz interleaved stereo. The game thread starts and stops voices; the device thread pulls
/// the mix with <see cref="Render"/>. Both take one lock, held for a block of at most 256 frames,
/// and nothing in the mixing allocates.
/// </summary>
public sealed class AudioMixer
{
    public const int VoiceCount = 64;
    internal const int BlockFrames = 256;

    private readonly Voice[] _voices = new Voice[VoiceCount];
    private readonly float[] _block = new float[BlockFrames * AudioFormat.Channels];
    private readonly float[] _mono = new float[BlockFrames];
    private Limiter _limiter = new();
    private Vector3 _listener;

    public AudioMixer()
    {
        for (var i = 0; i < _voices.Length; i++)
            _voices[i] = new Voice();
    }

    internal Lock Gate { get; } = new();

    /// <summary>Changed only through the system that owns the mixer; mute and volume may be set at any time.</summary>
    public AudioBuses Buses { get; } = new();

    /// <summary>Frames mixed so far: the mixer's own clock.</summary>
    public long FramesRendered { get; private set; }

    public int PlayingVoices
    {
        get
        {
            lock (Gate)
                return _voices.Count(static v => v.Active);
        }
    }

    /// <summary>Where the events with a distance are heard from.</summary>
    public Vector3 ListenerPosition
    {
        get
        {
            lock (Gate)
                return _listener;
        }
        set
        {
            lock (Gate)
                _listener = value;
        }
    }

    /// <summary>Mixes the next frames into <paramref name="stereo"/> (left, right, left, ...), replacing what it held.</summary>
    public void Render(Span<float> stereo)
    {
        if (stereo.Length % AudioFormat.Channels != 0)
            throw new ArgumentException("Stereo samples come in pairs.", nameof(stereo));
        lock (Gate)
        {
            while (!stereo.IsEmpty)
            {
                var frames = Math.Min(BlockFrames, stereo.Length / AudioFormat.Channels);
                var block = stereo[..(frames * AudioFormat.Channels)];
                RenderBlock(block, frames);
                stereo = stereo[block.Length..];
            }
        }
    }

    /// <summary>Plays the event once; nothing happens when every voice is busy with a looping sound.</summary>
    public void PlayOneShot(AudioEvent audioEvent, Vector3 position)
    {
        var source = SourceOf(audioEvent);
        lock (Gate)
            StartVoice(audioEvent, source, audioEvent.Defaults, position, null);
    }

    /// <summary>Ends every sound at once.</summary>
    public void StopAll()
    {
        lock (Gate)
            foreach (var voice in _voices)
                if (voice.Active)
                    voice.Release();
    }

    /// <summary>What a voice of the event plays, made before the lock is taken, since rendering samples may take a while.</summary>
    internal static (SampleBuffer? Samples, ISampleGenerator? Generator) SourceOf(AudioEvent audioEvent) => audioEvent.Sound switch
    {
        RenderedSound rendered => (rendered.Samples, null),
        LiveSound live => (null, live.CreateGenerator()),
        _ => throw new InvalidOperationException($"The event '{audioEvent.Path}' has no sound to play."),
    };

    /// <summary>Under the lock: takes a free voice (or the oldest one-shot) for the event; null when there is none to take.</summary>
    internal Voice? StartVoice(AudioEvent audioEvent, (SampleBuffer? Samples, ISampleGenerator? Generator) source,
        float[] parameters, Vector3 position, AudioInstance? owner)
    {
        var bus = Buses.Get(audioEvent.Bus);
        var voice = FreeVoice();
        if (voice is null)
            return null;
        if (voice.Active)
            voice.Release();
        voice.Begin(audioEvent, bus, source.Samples, source.Generator, parameters, FramesRendered);
        voice.Owner = owner;
        (voice.Left, voice.Right) = Placement(audioEvent, position);
        return voice;
    }

    private Voice? FreeVoice()
    {
        Voice? oldest = null;
        foreach (var voice in _voices)
        {
            if (!voice.Active)
                return voice;
            if (!voice.Event.Looping && (oldest is null || voice.StartedAt < oldest.StartedAt))
                oldest = voice;
        }
        return oldest;
    }

    /// <summary>Left and right gains of a sound at a position: fainter with distance, toward the side it is on.</summary>
    private (float Left, float Right) Placement(AudioEvent audioEvent, Vector3 position)
    {
        if (audioEvent.MaxDistance <= 0f)
            return (1f, 1f);
        var offset = position - _listener;
        var distance = offset.Length();
        var near = Math.Clamp(1f - distance / audioEvent.MaxDistance, 0f, 1f);
        var gain = near * near;
        var pan = distance > 1e-3f ? 0.6f * offset.X / distance : 0f;
        return (gain * Math.Min(1f, 1f - pan), gain * Math.Min(1f, 1f + pan));
    }

    private void RenderBlock(Span<float> output, int frames)
    {
        Buses.Advance();
        var mix = _block.AsSpan(0, output.Length);
        mix.Clear();
        foreach (var voice in _voices)
            if (voice.Active)
                Mix(voice, mix, frames);
        _limiter.Process(mix);
        mix.CopyTo(output);
        FramesRendered += frames;
    }

    private void Mix(Voice voice, Span<float> mix, int frames)
    {
        if (voice.Owner is { } owner)
        {
            owner.Seek(frames);
            if (voice.Event.MaxDistance > 0f)
                (voice.Left, voice.Right) = Placement(voice.Event, owner.PositionUnderLock);
        }
        var volume = voice.Event.Volume;
        var gain = voice.Bus.GainFrom * volume;
        var gainStep = (voice.Bus.GainTo - voice.Bus.GainFrom) * volume / frames;
        var ended = voice.Generator is { } generator
            ? MixGenerated(voice, generator, mix, frames, gain, gainStep)
            : MixSamples(voice, voice.Samples!, mix, frames, gain, gainStep);
        if (ended)
            voice.Release();
    }

    private bool MixGenerated(Voice voice, ISampleGenerator generator, Span<float> mix, int frames, float gain, float gainStep)
    {
        var mono = _mono.AsSpan(0, frames);
        generator.Generate(mono, voice.Parameters);
        var (left, right) = (voice.Left, voice.Right);
        var fade = voice.Fade;
        var fadeStep = voice.FadeStep;
        for (var i = 0; i < frames; i++)
        {
            fade += fadeStep;
            if (fade <= 0f)
                return true;
            var s = mono[i] * (gain + gainStep * i) * Math.Min(fade, 1f);
            mix[2 * i] += s * left;
            mix[2 * i + 1] += s * right;
        }
        voice.Fade = Math.Min(fade, 1f);
        return false;
    }

    private static bool MixSamples(Voice voice, SampleBuffer buffer, Span<float> mix, int frames, float gain, float gainStep)
    {
        var samples = buffer.Samples;
        var stereo = buffer.Channels == 2;
        var length = buffer.Frames;
        var looping = voice.Event.Looping;
        var (left, right) = (voice.Left, voice.Right);
        var fade = voice.Fade;
        var fadeStep = voice.FadeStep;
        var position = voice.Position;
        for (var i = 0; i < frames; i++)
        {
            if (position >= length)
            {
                if (!looping || length == 0)
                    return true;
                position = 0;
            }
            fade += fadeStep;
            if (fade <= 0f)
                return true;
            var g = (gain + gainStep * i) * Math.Min(fade, 1f);
            var l = stereo ? samples[2 * position] : samples[position];
            var r = stereo ? samples[2 * position + 1] : l;
            mix[2 * i] += l * g * left;
            mix[2 * i + 1] += r * g * right;
            position++;
        }
        voice.Position = position;
        voice.Fade = Math.Min(fade, 1f);
        return position >= length && !looping;
    }
}
