namespace Engine.Audio;

/// <summary>What the bank holds for one event path: its sound, its bus and how it plays.</summary>
public sealed class AudioEvent
{
    public const string PathPrefix = "event:/";

    private readonly IReadOnlyList<AudioParameter> _parameters = [];
    private float[] _defaults = [];

    public AudioEvent(string path, string bus, Sound sound)
    {
        if (!path.StartsWith(PathPrefix, StringComparison.Ordinal))
            throw new ArgumentException($"An event path begins \"{PathPrefix}\": '{path}'.", nameof(path));
        Path = path;
        Bus = bus;
        Sound = sound;
    }

    public string Path { get; }
    public string Bus { get; }
    public Sound Sound { get; }

    /// <summary>Plays until stopped, from the start again at its end.</summary>
    public bool Looping { get; init; }

    public float Volume { get; init; } = 1f;

    /// <summary>Seconds a stop that allows it takes to fade the event out.</summary>
    public float FadeOut { get; init; } = 0.25f;

    /// <summary>Distance from the listener at which the event falls silent; 0 for an event heard the same everywhere.</summary>
    public float MaxDistance { get; init; }

    public IReadOnlyList<AudioParameter> Parameters
    {
        get => _parameters;
        init
        {
            _parameters = value;
            _defaults = [.. value.Select(p => p.Default)];
        }
    }

    /// <summary>Each parameter's default, in order: what a one-shot's generator hears. Never written.</summary>
    internal float[] Defaults => _defaults;

    /// <summary>The parameter's index; throws when the event has none of that name.</summary>
    public int ParameterIndex(string name)
    {
        for (var i = 0; i < _parameters.Count; i++)
            if (string.Equals(_parameters[i].Name, name, StringComparison.Ordinal))
                return i;
        throw new KeyNotFoundException($"The audio event '{Path}' has no parameter '{name}'.");
    }

    public override string ToString() => Path;
}
