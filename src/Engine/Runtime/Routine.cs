/*
 * Holds one routine's state between resumes: its enumerators, innermost last, and the wait that
 * RoutineScheduler records and tests.
 */
using System.Collections;
using Engine.Objects;

namespace Engine.Runtime;

/// <summary>A running routine: a stack of enumerators owned by a component.</summary>
public sealed class Routine
{
    internal readonly List<IEnumerator> Stack = [];
    internal WaitKind Kind;
    internal double Deadline;
    internal int ReadyFrame;
    internal Func<bool>? Condition;
    internal Routine? Awaited;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Add(body);
    }

    public Component Owner { get; }
    public bool IsDone { get; private set; }

    public void Stop()
    {
        if (IsDone)
            return;
        // The scheduler's lists may still hold this routine; IsDone makes their next walk skip it
        // instead of advancing an empty stack.
        IsDone = true;
        Stack.Clear();
        Owner.Routines?.Remove(this);
    }

    internal enum WaitKind
    {
        Frame,
        GameSeconds,
        RealSeconds,
        Until,
        Routine,
        FixedStep,
        EndOfFrame,
    }
}
