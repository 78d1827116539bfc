using System.Collections;
using Engine.Runtime;

namespace ThrottleRush;

/// <summary>Runs an action later: after game or real seconds, or at a point of the frame loop. Never inside the call.</summary>
public sealed class CoroutineRunner : Singleton<CoroutineRunner>
{
    public void WaitForTimeDelayAndExecute(Action? action, float delay) =>
        StartRoutine(RunAfter(Wait.Seconds(delay), action));

    public void WaitForRealTimeDelayAndExecute(Action? action, float delay) =>
        StartRoutine(RunAfter(Wait.RealSeconds(delay), action));

    public void WaitForUpdateAndExecute(Action? action) => StartRoutine(RunAfter(Wait.NextFrame, action));

    public void WaitTillFrameEndAndExecute(Action? action) => StartRoutine(RunAfter(Wait.EndOfFrame, action));

    public void WaitForFixedUpdateAndExecute(Action? action) => StartRoutine(RunAfter(Wait.NextFixedStep, action));

    // A failing action ends only its own wait: the scheduler logs it and the other waits go on.
    private static IEnumerator RunAfter(YieldInstruction wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
