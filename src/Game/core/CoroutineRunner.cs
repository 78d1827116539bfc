using System.Collections;
using Engine.Objects;
using Engine.Runtime;

namespace ThrottleRush;

/// <summary>
/// Runs an action later: after game or real seconds, or at a point of the frame loop. Never inside
/// the call, and not at all once the object that asked for it (the action's target, or a lambda's
/// captured `this`) has been destroyed.
/// </summary>
public sealed class CoroutineRunner : Singleton<CoroutineRunner>
{
    // Timed waits come with every crash and shield pass, so they share one long-lived routine
    // instead of allocating a routine each; they still run where routines resume, after the frame step.
    private readonly List<TimedAction> _timed = new(32);

    public void WaitForTimeDelayAndExecute(Action? action, float delay) =>
        _timed.Add(new TimedAction(action, ActionOwner.Of(action), Time.GameTimeExact + delay, Real: false, Time.FrameCount + 1));

    public void WaitForRealTimeDelayAndExecute(Action? action, float delay) =>
        _timed.Add(new TimedAction(action, ActionOwner.Of(action), Time.RealTimeExact + delay, Real: true, Time.FrameCount + 1));

    public void WaitForUpdateAndExecute(Action? action) => StartRoutine(RunAfter(Wait.NextFrame, action));

    public void WaitTillFrameEndAndExecute(Action? action) => StartRoutine(RunAfter(Wait.EndOfFrame, action));

    public void WaitForFixedUpdateAndExecute(Action? action) => StartRoutine(RunAfter(Wait.NextFixedStep, action));

    protected override void OnEnable() => StartRoutine(RunTimed());

    private IEnumerator RunTimed()
    {
        while (true)
        {
            // An action may add waits of its own; they are not due before the next frame.
            for (var i = 0; i < _timed.Count;)
            {
                var wait = _timed[i];
                if (!wait.IsDue)
                {
                    i++;
                    continue;
                }
                _timed.RemoveAt(i);
                if (ActionOwner.IsLive(wait.Owner))
                    Execute(wait.Action);
            }
            yield return null;
        }
    }

    // A failing action ends only its own wait: it is logged and the other waits go on.
    private static void Execute(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception e)
        {
            Log.Exception(e, "Deferred action");
        }
    }

    private static IEnumerator RunAfter(YieldInstruction wait, Action? action)
    {
        var owner = ActionOwner.Of(action);
        yield return wait;
        if (ActionOwner.IsLive(owner))
            action?.Invoke();
    }

    private readonly record struct TimedAction(Action? Action, EngineObject? Owner, double Deadline, bool Real, int ReadyFrame)
    {
        public bool IsDue => Time.FrameCount >= ReadyFrame &&
                             (Real ? Time.RealTimeExact : Time.GameTimeExact) >= Deadline;
    }
}
