namespace Engine.Audio;

/// <summary>
/// A mixing bus: every event on it, and on the buses below it, is scaled by its volume and silenced
/// while it is muted. Changes are heard from the next mixed block, ramped over that block so they never click.
/// </summary>
public sealed class AudioBus
{
    private volatile bool _muted;
    private float _volume;

    internal AudioBus(string path, AudioBus? parent, float volume)
    {
        Path = path;
        Parent = parent;
        _volume = volume;
        GainTo = TargetGain;
    }

    public string Path { get; }
    public AudioBus? Parent { get; }

    public bool Muted
    {
        get => _muted;
        set => _muted = value;
    }

    public float Volume
    {
        get => Volatile.Read(ref _volume);
        set => Volatile.Write(ref _volume, float.IsFinite(value) ? Math.Max(0f, value) : 1f);
    }

    /// <summary>This block's gain ramp, from the last block's end to where the settings now ask.</summary>
    internal float GainFrom { get; private set; }
    internal float GainTo { get; private set; }

    private float TargetGain => Muted ? 0f : Volume * (Parent?.GainTo ?? 1f);

    /// <summary>Moves the ramp on by a block; parents are advanced first.</summary>
    internal void Advance()
    {
        GainFrom = GainTo;
        GainTo = TargetGain;
    }

    public override string ToString() => Path;
}
