namespace Engine.Animation;

/// <summary>A state bound to one animator: its clips' bindings and the layer indices its transitions lead to.</summary>
internal sealed class StatePlayer
{
    // A still pose counts as one frame long, so normalised time still moves through it.
    private const float StillLength = 1f / 60f;

    private readonly ClipBinding _first;
    private readonly ClipBinding? _second;
    private readonly AnimatorParameters _parameters;

    public StatePlayer(AnimatorState state, Func<AnimationClip, ClipBinding> bind, AnimatorParameters parameters)
    {
        State = state;
        _parameters = parameters;
        _first = bind(state.Clip ?? state.Blend!.From);
        _second = state.Blend is { } blend ? bind(blend.To) : null;
        Destinations = new int[state.Transitions.Count];
        for (var i = 0; i < Destinations.Length; i++)
            Destinations[i] = state.Layer.IndexOf(state.Transitions[i].Destination.NameHash);
    }

    public AnimatorState State { get; }

    /// <summary>Per transition, the index of its destination in the layer.</summary>
    public int[] Destinations { get; }

    /// <summary>One pass in seconds at speed 1; a blend's mixes its clips' lengths.</summary>
    public float Length
    {
        get
        {
            var length = _second is null ? _first.Clip.Length : float.Lerp(_first.Clip.Length, _second.Clip.Length, Mix);
            return Math.Max(length, StillLength);
        }
    }

    /// <summary>The state's speed times its speed parameter.</summary>
    public float Speed => State.SpeedParameter is null ? State.Speed : State.Speed * _parameters.ValueOf(State.SpeedParameterHash);

    private float Mix => State.Blend is { } blend ? blend.Mix(_parameters.ValueOf(blend.ParameterHash)) : 0f;

    public void Sample(Pose pose, float normalizedTime, float weight)
    {
        if (_second is null)
        {
            _first.Sample(pose, normalizedTime * _first.Clip.Length, weight);
            return;
        }
        var mix = Mix;
        _first.Sample(pose, normalizedTime * _first.Clip.Length, weight * (1f - mix));
        _second.Sample(pose, normalizedTime * _second.Clip.Length, weight * mix);
    }

    /// <summary>Fires the events met between two normalised times; a blend fires those of its heavier clip.</summary>
    public void FireEvents(float from, float to, bool includeFrom)
    {
        var clip = _second is not null && Mix > 0.5f ? _second : _first;
        var length = clip.Clip.Length;
        clip.FireEvents(from * length, to * length, includeFrom);
    }

    public AnimatorStateInfo Info(float normalizedTime, float animatorSpeed) =>
        new(State.Name, normalizedTime, Length, Speed * animatorSpeed, State.Loops);
}
