using Engine.Objects;
using Engine.Runtime;

namespace Engine.Animation;

/// <summary>
/// Plays named clips on its object, one at a time, on game time, sampled once a frame. Its default clip plays
/// when it is enabled if it plays automatically. A clip that plays once stops at its end, keeping its end pose.
/// </summary>
public sealed class Animation : Component, IAnimated
{
    private readonly List<AnimationClip> _clips = [];
    private readonly List<ClipBinding?> _bindings = [];
    private readonly Pose _pose = new();
    private AnimationClip? _clip;
    private int _playing = -1;
    private int _plays;
    private float _time;
    private bool _starting;

    /// <summary>The default clip; it joins the clips when set.</summary>
    public AnimationClip? Clip
    {
        get => _clip;
        set
        {
            _clip = value;
            if (value is not null && !_clips.Contains(value))
                AddClip(value);
        }
    }

    public bool PlayAutomatically { get; set; } = true;

    /// <summary>Playing speed; negative plays backwards.</summary>
    public float Speed { get; set; } = 1f;

    public IReadOnlyList<AnimationClip> Clips => _clips;

    public bool IsPlaying => _playing >= 0;

    bool IAnimated.Scheduled { get; set; }

    public bool IsPlayingClip(string name) => _playing >= 0 && _clips[_playing].Name == name;

    /// <summary>Adds a clip, replacing one of the same name.</summary>
    public void AddClip(AnimationClip clip)
    {
        var index = IndexOf(clip.Name);
        if (index < 0)
        {
            _clips.Add(clip);
            _bindings.Add(null);
            return;
        }
        if (_playing == index)
            Stop();
        _clips[index] = clip;
        _bindings[index] = null;
    }

    public AnimationClip? GetClip(string name)
    {
        var index = IndexOf(name);
        return index < 0 ? null : _clips[index];
    }

    /// <summary>Plays the default clip.</summary>
    public bool Play()
    {
        if (_clip is null)
        {
            Log.Warning($"Animation on '{Name}' has no default clip to play.");
            return false;
        }
        return Play(_clip.Name);
    }

    /// <summary>Plays the clip of this name from its start (from its end at a negative speed), stopping any
    /// other; a clip already playing goes on where it is.</summary>
    public bool Play(string name)
    {
        var index = IndexOf(name);
        if (index < 0)
        {
            Log.Warning($"Animation on '{Name}' has no clip '{name}'.");
            return false;
        }
        if (_playing == index)
            return true;
        _playing = index;
        _plays++;
        _starting = true;
        _time = Speed < 0f ? _clips[index].Length : 0f;
        return true;
    }

    /// <summary>Stops playing; the pose stays where it is.</summary>
    public void Stop()
    {
        _playing = -1;
        _plays++;
    }

    // Bound on the first frame, when the parts are in place, so a gate first opening mid-race allocates nothing.
    protected internal override void Start()
    {
        for (var i = 0; i < _clips.Count; i++)
            Bind(i);
    }

    protected internal override void OnEnable()
    {
        AnimationSystem.Current.Add(this);
        if (PlayAutomatically && _clip is not null)
            Play();
    }

    private ClipBinding Bind(int index) => _bindings[index] ??= new ClipBinding(_clips[index], Transform, _pose);

    void IAnimated.Animate()
    {
        if (_playing < 0)
            return;
        var index = _playing;
        var binding = Bind(index);
        var clip = binding.Clip;
        var from = _time;
        var to = from + Time.DeltaTime * Speed;
        var ends = clip.WrapMode == WrapMode.Once && (to >= clip.Length || to <= 0f) && to != from;
        if (ends)
            to = Math.Clamp(to, 0f, clip.Length);
        _time = to;
        var starting = _starting;
        _starting = false;

        var plays = _plays;
        binding.FireEvents(from, to, starting);
        // An event that played or stopped a clip has taken over.
        if (_plays != plays)
            return;

        _pose.BeginFrame(fromRest: false);
        _pose.BeginLayer();
        binding.Sample(_pose, to, 1f);
        _pose.EndLayer(1f);
        _pose.Write();
        if (ends)
            _playing = -1;
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < _clips.Count; i++)
            if (_clips[i].Name == name)
                return i;
        return -1;
    }
}
