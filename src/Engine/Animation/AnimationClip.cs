using System.Numerics;

namespace Engine.Animation;

/// <summary>
/// Keyframed curves of transforms under an animated object (and of their UI rects and groups), and calls at
/// times. Its length is the time of its last key or event unless set. A clip is built before it first plays and
/// may be shared by many players.
/// </summary>
public sealed class AnimationClip(string name, WrapMode wrapMode = WrapMode.Once)
{
    private readonly List<TransformTrack> _tracks = [];
    private readonly List<AnimationEvent> _events = [];
    private float? _length;
    private float _contentLength;
    private EventSchedule? _schedule;

    public string Name { get; } = name;

    public WrapMode WrapMode
    {
        get => wrapMode;
        set
        {
            wrapMode = value;
            _schedule = null;
        }
    }

    public float Length
    {
        get => _length ?? _contentLength;
        set
        {
            _length = Math.Max(0f, value);
            _schedule = null;
        }
    }

    public IReadOnlyList<TransformTrack> Tracks => _tracks;

    /// <summary>In rising time.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    /// <summary>Starts again at the end, forwards or back and forth.</summary>
    public bool Repeats => wrapMode is WrapMode.Loop or WrapMode.PingPong;

    private TransformTrack Track(string path)
    {
        foreach (var track in _tracks)
            if (track.Path == path)
                return track;
        var added = new TransformTrack(path);
        _tracks.Add(added);
        return added;
    }

    public AnimationClip Position(string path, Interpolation interpolation, params (float Time, Vector3 Value)[] keys)
    {
        var curve = new Vector3Curve(interpolation, keys);
        Track(path).Position = curve;
        return Lengthen(curve.Duration);
    }

    public AnimationClip Rotation(string path, Interpolation interpolation, params (float Time, Quaternion Value)[] keys)
    {
        var curve = new RotationCurve(interpolation, keys);
        Track(path).Rotation = curve;
        return Lengthen(curve.Duration);
    }

    public AnimationClip Scale(string path, Interpolation interpolation, params (float Time, Vector3 Value)[] keys)
    {
        var curve = new Vector3Curve(interpolation, keys);
        Track(path).Scale = curve;
        return Lengthen(curve.Duration);
    }

    public AnimationClip Active(string path, params (float Time, bool Value)[] keys)
    {
        var curve = new FlagCurve(keys);
        Track(path).Active = curve;
        return Lengthen(curve.Duration);
    }

    /// <summary>Moves the object's UI rect by its anchored position.</summary>
    public AnimationClip AnchoredPosition(string path, Interpolation interpolation, params (float Time, Vector2 Value)[] keys)
    {
        var curve = new Vector2Curve(interpolation, keys);
        Track(path).AnchoredPosition = curve;
        return Lengthen(curve.Duration);
    }

    /// <summary>Fades the object's canvas group.</summary>
    public AnimationClip Alpha(string path, Interpolation interpolation, params (float Time, float Value)[] keys)
    {
        var curve = new FloatCurve(interpolation, keys);
        Track(path).Alpha = curve;
        return Lengthen(curve.Duration);
    }

    public AnimationClip Event(float time, string functionName) => Event(new AnimationEvent(time, functionName));

    public AnimationClip Event(AnimationEvent animationEvent)
    {
        var at = _events.Count;
        while (at > 0 && _events[at - 1].Time > animationEvent.Time)
            at--;
        _events.Insert(at, animationEvent);
        return Lengthen(animationEvent.Time);
    }

    /// <summary>The time within the clip that a playing time comes to under the wrap mode.</summary>
    public float LocalTime(float time)
    {
        var length = Length;
        if (length <= 0f)
            return 0f;
        switch (wrapMode)
        {
            case WrapMode.Loop:
                return Repeat(time, length);
            case WrapMode.PingPong:
                var t = Repeat(time, 2f * length);
                return t <= length ? t : 2f * length - t;
            default:
                return Math.Clamp(time, 0f, length);
        }
    }

    internal EventSchedule Schedule => _schedule ??= new EventSchedule(this);

    private static float Repeat(float time, float period)
    {
        var t = time % period;
        return t < 0f ? t + period : t;
    }

    private AnimationClip Lengthen(float time)
    {
        _contentLength = Math.Max(_contentLength, time);
        _schedule = null;
        return this;
    }
}
