using System.Numerics;

namespace Engine.Audio;

/// <summary>
/// One playable copy of an event, kept by whoever plays it (an emitter): start, stop with or without
/// its fade-out, is-playing, and its parameters, which keep their values from one playback to the next.
/// A stop that allows the fade-out counts as playing until the fade has ended.
/// </summary>
public sealed class AudioInstance
{
    private const float DeclickSeconds = 0.005f;

    private readonly AudioMixer _mixer;
    private readonly float[] _current;
    private readonly float[] _target;
    private Voice? _voice;
    private int _generation;
    private Vector3 _position;

    internal AudioInstance(AudioMixer mixer, AudioEvent audioEvent)
    {
        _mixer = mixer;
        Event = audioEvent;
        _current = [.. audioEvent.Defaults];
        _target = [.. audioEvent.Defaults];
    }

    public AudioEvent Event { get; }

    public bool IsPlaying
    {
        get
        {
            lock (_mixer.Gate)
                return OwnedVoice is not null;
        }
    }

    /// <summary>Seconds heard since this playback started; 0 while nothing plays.</summary>
    public float PlayingSeconds
    {
        get
        {
            lock (_mixer.Gate)
                return OwnedVoice is { } voice ? AudioFormat.Seconds((int)(_mixer.FramesRendered - voice.StartedAt)) : 0f;
        }
    }

    /// <summary>Where the sound comes from; heard only for events with a distance.</summary>
    public Vector3 Position
    {
        get
        {
            lock (_mixer.Gate)
                return _position;
        }
        set
        {
            lock (_mixer.Gate)
                _position = value;
        }
    }

    /// <summary>Plays from the start; a playback still going is let go of with a short fade.</summary>
    public void Start()
    {
        var source = AudioMixer.SourceOf(Event);
        lock (_mixer.Gate)
        {
            Detach();
            _voice = _mixer.StartVoice(Event, source, _current, _position, this);
            _generation = _voice?.Generation ?? 0;
        }
    }

    public void Stop(bool allowFadeOut)
    {
        lock (_mixer.Gate)
        {
            if (OwnedVoice is not { } voice)
                return;
            if (allowFadeOut)
            {
                if (!voice.Stopping)
                    voice.FadeOut(Event.FadeOut);
                return;
            }
            Detach();
        }
    }

    /// <summary>Sets where the parameter is heading; while nothing plays, it is there at once.</summary>
    public void SetParameter(string name, float value)
    {
        var index = Event.ParameterIndex(name);
        var parameter = Event.Parameters[index];
        lock (_mixer.Gate)
        {
            _target[index] = parameter.Clamp(value);
            if (OwnedVoice is null || parameter.SeekSpeed <= 0f)
                _current[index] = _target[index];
        }
    }

    /// <summary>The value heard now, on its way to the one last set.</summary>
    public float GetParameter(string name)
    {
        var index = Event.ParameterIndex(name);
        lock (_mixer.Gate)
            return _current[index];
    }

    private Voice? OwnedVoice => _voice is { Active: true } v && v.Generation == _generation && v.Owner == this ? v : null;

    /// <summary>Under the mixer's lock: lets go of the voice, which fades out in a few milliseconds on its own.</summary>
    private void Detach()
    {
        if (OwnedVoice is { } voice)
        {
            voice.Owner = null;
            voice.FadeOut(DeclickSeconds);
        }
        _voice = null;
    }

    /// <summary>Under the mixer's lock, once a block: the heard values move toward the set ones.</summary>
    internal void Seek(int frames)
    {
        var seconds = AudioFormat.Seconds(frames);
        var parameters = Event.Parameters;
        for (var i = 0; i < _current.Length; i++)
        {
            var step = parameters[i].SeekSpeed * seconds;
            var gap = _target[i] - _current[i];
            _current[i] = step <= 0f || MathF.Abs(gap) <= step ? _target[i] : _current[i] + MathF.CopySign(step, gap);
        }
    }

    /// <summary>The position, for the mixer, which holds the lock already.</summary>
    internal Vector3 PositionUnderLock => _position;
}
