/*
 * Runs one animator layer as a small state machine over playheads, each pairing a state with a
 * normalised time. Advance moves the current playhead, plus the incoming one during a fade, fires
 * the clip events passed, then either finishes the fade or looks for a transition to take. Sample
 * only reads that position and adds weighted poses, so Advance has to come first for a frame's
 * motion to show. Event handlers and state behaviours can call Play in the middle of an advance,
 * and a version counter lets Advance notice this and stop.
 */
using Engine.Runtime;

namespace Engine.Animation;

/// <summary>
/// Where one layer of an animator is: its current state and, during a fade, the state it fades to. States
/// entered are told on the layer's next advance. Transitions are checked only while no fade runs.
/// </summary>
internal sealed class LayerPlayback
{
    private readonly Animator _animator;
    private readonly int _index;
    private readonly StatePlayer[] _states;
    private readonly AnimatorParameters _parameters;
    private Playhead _current;
    private Playhead _next;
    private bool _fading;
    private float _fadeElapsed;
    private float _fadeSeconds;
    private StatePlayer? _entered;
    /// <summary>
    /// Goes up whenever a state is entered or a fade starts, so even replaying the same state
    /// counts as a change.
    /// </summary>
    private int _version;

    public LayerPlayback(Animator animator, int index, AnimatorLayer layer, StatePlayer[] states, AnimatorParameters parameters)
    {
        _animator = animator;
        _index = index;
        _states = states;
        _parameters = parameters;
        Layer = layer;
        Weight = index == 0 ? 1f : layer.DefaultWeight;
        // Without a default state the current playhead stays empty, and Advance and Sample do
        // nothing until Play succeeds.
        if (layer.DefaultState is { } start)
            Enter(layer.IndexOf(start.NameHash), 0f);
    }

    public AnimatorLayer Layer { get; }
    public float Weight { get; set; }
    public bool InTransition => _fading;

    public AnimatorStateInfo CurrentInfo => Info(_current);
    public AnimatorStateInfo NextInfo => _fading ? Info(_next) : default;

    /// <summary>Jumps to a state at a normalised time, ending any fade.</summary>
    public bool Play(int nameHash, float normalizedTime)
    {
        var index = Layer.IndexOf(nameHash);
        if (index < 0)
            return false;
        _fading = false;
        Enter(index, normalizedTime);
        return true;
    }

    /// <summary>Moves the layer on by a delta of animator time (negative plays backwards), firing events and
    /// taking a transition that passes.</summary>
    public void Advance(float delta)
    {
        if (_current.State is null)
            return;
        TellEntered();
        var version = _version;
        // The range just covered is kept because a transition's exit time is tested against it,
        // not against a single instant.
        var (from, to) = Step(ref _current, delta);
        // An event or a behaviour that played a state has taken over.
        if (_version != version)
            return;
        if (_fading)
        {
            Step(ref _next, delta);
            if (_version != version)
                return;
            // The absolute value lets a fade progress while the animator plays backwards.
            _fadeElapsed += MathF.Abs(delta);
            if (_fadeElapsed >= _fadeSeconds)
            {
                _current = _next;
                _fading = false;
            }
        }
        else
        {
            TakeTransition(from, to);
        }
        TellEntered();
    }

    public void Sample(Pose pose)
    {
        if (_current.State is null)
            return;
        if (!_fading)
        {
            _current.State.Sample(pose, _current.NormalizedTime, 1f);
            return;
        }
        // Fades start only with a length above zero, so this division is sound. At 0.1 s into a
        // 0.4 s fade the share is 0.25: the old state weighs 0.75, the new 0.25.
        var share = Math.Clamp(_fadeElapsed / _fadeSeconds, 0f, 1f);
        _current.State.Sample(pose, _current.NormalizedTime, 1f - share);
        _next.State!.Sample(pose, _next.NormalizedTime, share);
    }

    private static (float From, float To) Step(ref Playhead head, float delta)
    {
        var state = head.State!;
        var from = head.NormalizedTime;
        // With delta 0.1 s, speed 2 and a 4 s state, the time moves by 0.05. It isn't wrapped
        // here, so it can pass 1 or fall below 0.
        var to = from + delta * state.Speed / state.Length;
        var starting = head.Starting;
        head.Starting = false;
        // Stored before events fire, because a handler may call Play and replace this playhead;
        // writing afterwards would overwrite the new start time.
        head.NormalizedTime = to;
        state.FireEvents(from, to, starting);
        return (from, to);
    }

    private void TakeTransition(float from, float to)
    {
        var state = _current.State!;
        var transitions = state.State.Transitions;
        for (var i = 0; i < transitions.Count; i++)
        {
            var transition = transitions[i];
            // The first transition in list order that passes wins, and only its triggers are
            // consumed.
            if (!transition.ReachesExitTime(from, to, state.State.Loops) || !_parameters.Pass(transition))
                continue;
            _parameters.ConsumeTriggers(transition);
            var destination = state.Destinations[i];
            if (transition.FadeSeconds <= 0f)
            {
                Enter(destination, 0f);
                return;
            }
            _next = new Playhead(_states[destination], 0f);
            _fading = true;
            _fadeElapsed = 0f;
            _fadeSeconds = transition.FadeSeconds;
            _entered = _next.State;
            _version++;
            return;
        }
    }

    private void Enter(int index, float normalizedTime)
    {
        _current = new Playhead(_states[index], normalizedTime);
        _entered = _current.State;
        _version++;
    }

    private void TellEntered()
    {
        var entered = _entered;
        if (entered is null)
            return;
        // Cleared before the callbacks, so a state played by a behaviour is queued for a later
        // call instead of being lost.
        _entered = null;
        // In a fade from a state to itself both playheads match, and the incoming one is reported.
        var info = Info(_fading && _next.State == entered ? _next : _current);
        var behaviours = entered.State.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            try
            {
                behaviours[i].OnStateEnter(_animator, info, _index);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Entry of state '{entered.State.Name}' on '{_animator.Name}'");
            }
        }
    }

    private AnimatorStateInfo Info(Playhead head) =>
        head.State is null ? default : head.State.Info(head.NormalizedTime, _animator.Speed);

    /// <summary>A state and how far into it; a play that starts here meets the events at its starting time.</summary>
    private struct Playhead(StatePlayer state, float normalizedTime)
    {
        public StatePlayer? State = state;
        public float NormalizedTime = normalizedTime;
        public bool Starting = true;
    }
}
