/*
 * Runs each routine up to its next yield, then parks it in one of three lists, chosen by what it
 * yielded, until the matching Resume call. Start runs the first stretch at once; from then on
 * Resume tests the wait, Advance steps the innermost enumerator and Schedule records the new wait.
 * Waits other than a fixed step or the end of a frame share the frame list. An exception from a
 * body or a condition is logged and stops that routine, while the walk goes on.
 */
using System.Collections;
using Engine.Objects;

namespace Engine.Runtime;

/// <summary>Resumes routines at their points of the frame loop. Frame waits resume no earlier than the next frame.</summary>
public sealed class RoutineScheduler
{
    private List<Routine> _frame = [];
    private List<Routine> _fixed = [];
    private List<Routine> _endOfFrame = [];
    private List<Routine> _spare = [];

    internal Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.GameObject.ActiveInHierarchy || !owner.IsAlive)
        {
            Log.Error($"Routine not started: '{owner.Name}' is inactive.");
            routine.Stop();
            return routine;
        }
        (owner.Routines ??= []).Add(routine);
        // Registered with the owner first, so a body that stops itself in this first stretch is
        // also taken off the owner's list.
        Advance(routine);
        return routine;
    }

    internal void ResumeFrame() => Resume(ref _frame, fixedStep: false);
    internal void ResumeFixed() => Resume(ref _fixed, fixedStep: true);
    internal void ResumeEndOfFrame() => Resume(ref _endOfFrame, fixedStep: false);

    private void Resume(ref List<Routine> list, bool fixedStep)
    {
        if (list.Count == 0)
            return;
        // Walk a swapped-out list: routines that yield again land in the fresh one.
        var due = list;
        list = _spare;
        _spare = due;
        foreach (var routine in due)
        {
            if (routine.IsDone)
                continue;
            bool ready;
            try
            {
                ready = fixedStep || IsReady(routine);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Routine condition of {routine.Owner.GetType().Name}");
                routine.Stop();
                continue;
            }
            if (ready)
                Advance(routine);
            else
                _frame.Add(routine);
        }
        due.Clear();
    }

    /// <summary>
    /// The end-of-frame arm comes first, so such a wait can end in the frame that began it.
    /// ReadyFrame holds back the others: a wait begun in frame 10 is not tested, nor its condition
    /// called, before frame 11.
    /// </summary>
    private static bool IsReady(Routine r) => r.Kind switch
    {
        Routine.WaitKind.EndOfFrame => true,
        _ when Time.FrameCount < r.ReadyFrame => false,
        Routine.WaitKind.GameSeconds => Time.GameTimeExact >= r.Deadline,
        Routine.WaitKind.RealSeconds => Time.RealTimeExact >= r.Deadline,
        Routine.WaitKind.Until => r.Condition!(),
        Routine.WaitKind.Routine => r.Awaited!.IsDone,
        _ => true,
    };

    private void Advance(Routine routine)
    {
        while (!routine.IsDone)
        {
            var top = routine.Stack[^1];
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Routine of {routine.Owner.GetType().Name} on '{routine.Owner.Name}'");
                routine.Stop();
                return;
            }
            // MoveNext can stop its own routine, which empties Stack; going on would remove from
            // an empty list or schedule a finished routine.
            if (routine.IsDone)
                return;
            if (!more)
            {
                routine.Stack.RemoveAt(routine.Stack.Count - 1);
                if (routine.Stack.Count == 0)
                {
                    routine.Stop();
                    return;
                }
                // The parent goes on at once, so entering or leaving a nested enumerator costs no
                // frame by itself.
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                routine.Stack.Add(nested);
                continue;
            }
            Schedule(routine, top.Current);
            return;
        }
    }

    private void Schedule(Routine r, object? yielded)
    {
        r.ReadyFrame = Time.FrameCount + 1;
        switch (yielded)
        {
            case FixedStepWait:
                r.Kind = Routine.WaitKind.FixedStep;
                _fixed.Add(r);
                return;
            case EndOfFrameWait:
                r.Kind = Routine.WaitKind.EndOfFrame;
                _endOfFrame.Add(r);
                return;
            case SecondsWait { Real: false } s:
                r.Kind = Routine.WaitKind.GameSeconds;
                // Kept on the routine, not the instruction, so one wait can serve several
                // routines: 0.5 seconds yielded at game time 2 ends at the first check from 2.5
                // on.
                r.Deadline = Time.GameTimeExact + s.Seconds;
                break;
            case SecondsWait s:
                r.Kind = Routine.WaitKind.RealSeconds;
                r.Deadline = Time.RealTimeExact + s.Seconds;
                break;
            case UntilWait u:
                r.Kind = Routine.WaitKind.Until;
                r.Condition = u.Condition;
                break;
            case Routine other:
                r.Kind = Routine.WaitKind.Routine;
                // A routine that was stopped or failed also counts as done, so its waiter still
                // resumes.
                r.Awaited = other;
                break;
            default:
                r.Kind = Routine.WaitKind.Frame;
                break;
        }
        _frame.Add(r);
    }
}
