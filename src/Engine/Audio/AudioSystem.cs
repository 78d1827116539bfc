using System.Numerics;
using Engine.Runtime;

namespace Engine.Audio;

/// <summary>
/// The world's audio: the events of the loaded banks, their buses and the mixer they play through.
/// One-shots by event path, buses by path, instances for emitters. A sound device, when there is
/// one, pulls the mix from the mixer; without one the loop mixes (and drops) the frames of each
/// frame's real time itself, so sounds still start, play and end on time.
/// </summary>
public sealed class AudioSystem : ILoopSystem
{
    /// <summary>The most real time the loop mixes for in one frame when no device pulls the mix.</summary>
    private const float MaximumUnpulledSeconds = 1f;

    private readonly Dictionary<string, AudioEvent> _events = new(StringComparer.Ordinal);
    private readonly float[] _dropped = new float[AudioMixer.BlockFrames * 4 * AudioFormat.Channels];
    private volatile bool _hasDevice;
    private double _unpulledFrames;

    /// <summary>The audio of the current world, made the first time it is asked for.</summary>
    public static AudioSystem Current => For(World.Current);

    public static AudioSystem For(World world)
    {
        if (world.GetSystem<AudioSystem>() is { } audio)
            return audio;
        audio = new AudioSystem();
        world.AddSystem(audio);
        return audio;
    }

    public AudioMixer Mixer { get; } = new();

    /// <summary>True while a sound device pulls the mix.</summary>
    public bool HasDevice
    {
        get => _hasDevice;
        set => _hasDevice = value;
    }

    public Vector3 ListenerPosition
    {
        get => Mixer.ListenerPosition;
        set => Mixer.ListenerPosition = value;
    }

    /// <summary>Adds a bank's buses (at the bank's levels) and events; a path loaded before is replaced.</summary>
    public void Load(AudioBank bank)
    {
        lock (Mixer.Gate)
            foreach (var (path, volume) in bank.Buses)
                Mixer.Buses.Add(path, volume);
        foreach (var audioEvent in bank.Events)
            _events[audioEvent.Path] = audioEvent;
    }

    public bool HasEvent(string path) => _events.ContainsKey(path);

    /// <summary>The loaded event of this path; throws <see cref="KeyNotFoundException"/> naming the path when there is none.</summary>
    public AudioEvent GetEvent(string path) =>
        _events.TryGetValue(path, out var audioEvent)
            ? audioEvent
            : throw new KeyNotFoundException($"No audio event '{path}' in the loaded banks.");

    /// <summary>Plays the event once, heard the same everywhere.</summary>
    public void PlayOneShot(string path) => Mixer.PlayOneShot(GetEvent(path), ListenerPosition);

    /// <summary>Plays the event once at a world position (heard by distance for events that have one).</summary>
    public void PlayOneShot(string path, Vector3 position) => Mixer.PlayOneShot(GetEvent(path), position);

    /// <summary>The bus of this path; throws <see cref="KeyNotFoundException"/> naming the path when there is none.</summary>
    public AudioBus GetBus(string path) => Mixer.Buses.Get(path);

    public AudioInstance CreateInstance(string path) => new(Mixer, GetEvent(path));

    void ILoopSystem.LateStep()
    {
        if (_hasDevice)
        {
            _unpulledFrames = 0;
            return;
        }
        _unpulledFrames += Math.Min(Time.UnscaledDeltaTime, MaximumUnpulledSeconds) * AudioFormat.SampleRate;
        while (_unpulledFrames >= 1)
        {
            var frames = (int)Math.Min(_unpulledFrames, _dropped.Length / AudioFormat.Channels);
            Mixer.Render(_dropped.AsSpan(0, frames * AudioFormat.Channels));
            _unpulledFrames -= frames;
        }
    }
}
