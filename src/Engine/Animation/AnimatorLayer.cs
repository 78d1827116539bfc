namespace Engine.Animation;

/// <summary>
/// A layer of a controller: its states, the first of them the default, laid over the layers below at its
/// weight (the first layer always weighs 1). Only the parts its clips animate cover the layers below. With the
/// IK pass on, the animator's object is asked for its IK goals for this layer each frame.
/// </summary>
public sealed class AnimatorLayer
{
    private readonly List<AnimatorState> _states = [];
    private readonly Dictionary<int, int> _byName = [];
    private AnimatorState? _defaultState;

    internal AnimatorLayer(string name, float weight)
    {
        Name = name;
        DefaultWeight = weight;
    }

    public string Name { get; }
    public float DefaultWeight { get; set; }
    public bool IKPass { get; set; }
    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>The state the layer starts in: the first added, unless set.</summary>
    public AnimatorState? DefaultState
    {
        get => _defaultState;
        set
        {
            if (value is not null && value.Layer != this)
                throw new ArgumentException($"State '{value.Name}' is on another layer than '{Name}'.", nameof(value));
            _defaultState = value;
        }
    }

    public AnimatorState AddState(string name, AnimationClip clip) => Add(new AnimatorState(this, name, clip, null));

    public AnimatorState AddState(string name, ClipBlend blend) => Add(new AnimatorState(this, name, null, blend));

    public AnimatorState? FindState(string name) => IndexOf(Animator.StringToHash(name)) is var i and >= 0 ? _states[i] : null;

    internal int IndexOf(int nameHash) => _byName.TryGetValue(nameHash, out var index) ? index : -1;

    private AnimatorState Add(AnimatorState state)
    {
        if (!_byName.TryAdd(state.NameHash, _states.Count))
            throw new ArgumentException($"Layer '{Name}' already has a state '{state.Name}'.");
        _states.Add(state);
        _defaultState ??= state;
        return state;
    }
}
