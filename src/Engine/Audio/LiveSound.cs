namespace Engine.Audio;

/// <summary>A sound generated while it plays; each playback gets its own generator.</summary>
public sealed class LiveSound : Sound
{
    private readonly Func<ISampleGenerator> _create;

    internal LiveSound(Func<ISampleGenerator> create) => _create = create;

    public ISampleGenerator CreateGenerator() => _create();
}
