using Engine.Objects;

namespace Engine.Audio;

/// <summary>
/// A component that plays one event of the current world's audio from its object: play, stop
/// (with the event's fade-out when allowed), is-playing and named parameters. Disabling it stops the
/// sound with its fade-out. The instance is made on first use and kept, so parameters set before
/// a play are heard from its first sample.
/// </summary>
public sealed class AudioEmitter : Component
{
    private string _eventPath = "";
    private AudioInstance? _instance;

    /// <summary>The event it plays; changing it stops the old one at once.</summary>
    public string EventPath
    {
        get => _eventPath;
        set
        {
            if (_eventPath == value)
                return;
            _instance?.Stop(allowFadeOut: false);
            _instance = null;
            _eventPath = value;
        }
    }

    public bool IsPlaying => _instance?.IsPlaying ?? false;

    /// <summary>Seconds heard since the playback started; 0 while nothing plays.</summary>
    public float PlayingSeconds => _instance?.PlayingSeconds ?? 0f;

    /// <summary>Plays from the start (again, if it was playing).</summary>
    public void Play()
    {
        var instance = Instance;
        instance.Position = Transform.Position;
        instance.Start();
    }

    public void Stop(bool allowFadeOut = true) => _instance?.Stop(allowFadeOut);

    public void SetParameter(string name, float value) => Instance.SetParameter(name, value);

    public float GetParameter(string name) => Instance.GetParameter(name);

    private AudioInstance Instance => _instance ??= AudioSystem.Current.CreateInstance(_eventPath);

    protected internal override void LateUpdate()
    {
        if (_instance is { Event.MaxDistance: > 0f } instance)
            instance.Position = Transform.Position;
    }

    protected internal override void OnDisable() => _instance?.Stop(allowFadeOut: true);
}
