namespace Engine.Animation;

/// <summary>
/// A named state of a layer: a clip, or a blend of two. It plays at its speed, times the float parameter
/// named as its speed parameter if it has one (a negative value plays it backwards).
/// </summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> _transitions = [];
    private readonly List<StateBehaviour> _behaviours = [];
    private string? _speedParameter;

    internal AnimatorState(AnimatorLayer layer, string name, AnimationClip? clip, ClipBlend? blend)
    {
        Layer = layer;
        Name = name;
        NameHash = Animator.StringToHash(name);
        Clip = clip;
        Blend = blend;
    }

    public AnimatorLayer Layer { get; }
    public string Name { get; }
    public int NameHash { get; }

    /// <summary>The state's clip, unless it blends two.</summary>
    public AnimationClip? Clip { get; }

    public ClipBlend? Blend { get; }

    public float Speed { get; set; } = 1f;

    public string? SpeedParameter
    {
        get => _speedParameter;
        set
        {
            _speedParameter = value;
            SpeedParameterHash = value is null ? 0 : Animator.StringToHash(value);
        }
    }

    internal int SpeedParameterHash { get; private set; }

    /// <summary>Whether its clip (the first of a blend) repeats.</summary>
    public bool Loops => (Clip ?? Blend!.From).Repeats;

    /// <summary>Checked in the order added; the first that passes is taken.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    public IReadOnlyList<StateBehaviour> Behaviours => _behaviours;

    public AnimatorTransition AddTransition(AnimatorState destination, float fadeSeconds = 0.25f)
    {
        if (destination.Layer != Layer)
            throw new ArgumentException($"State '{destination.Name}' is on another layer than '{Name}'.", nameof(destination));
        var transition = new AnimatorTransition(destination, fadeSeconds);
        _transitions.Add(transition);
        return transition;
    }

    public AnimatorState AddBehaviour(StateBehaviour behaviour)
    {
        _behaviours.Add(behaviour);
        return this;
    }
}
