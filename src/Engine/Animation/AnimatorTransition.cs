namespace Engine.Animation;

/// <summary>
/// A way from one state to another, taken when all its conditions hold and, if it has an exit time, once the
/// state's normalised time reaches it (in each pass of a repeating state, for an exit time below 1). The two
/// states are blended over the fade.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> _conditions = [];

    internal AnimatorTransition(AnimatorState destination, float fadeSeconds)
    {
        Destination = destination;
        FadeSeconds = Math.Max(0f, fadeSeconds);
    }

    public AnimatorState Destination { get; }
    public float FadeSeconds { get; }
    public float? ExitTime { get; private set; }
    public IReadOnlyList<AnimatorCondition> Conditions => _conditions;

    /// <summary>Needs the bool (or trigger, with true) to hold this value.</summary>
    public AnimatorTransition When(string parameter, bool value = true)
    {
        _conditions.Add(new AnimatorCondition(parameter, value ? ConditionMode.If : ConditionMode.IfNot, 0f));
        return this;
    }

    public AnimatorTransition WhenGreater(string parameter, float threshold)
    {
        _conditions.Add(new AnimatorCondition(parameter, ConditionMode.Greater, threshold));
        return this;
    }

    public AnimatorTransition WhenLess(string parameter, float threshold)
    {
        _conditions.Add(new AnimatorCondition(parameter, ConditionMode.Less, threshold));
        return this;
    }

    public AnimatorTransition AfterExitTime(float normalizedTime)
    {
        ExitTime = Math.Max(0f, normalizedTime);
        return this;
    }

    /// <summary>Whether the exit time falls within a step of normalised time (forwards only).</summary>
    internal bool ReachesExitTime(float from, float to, bool repeats)
    {
        if (ExitTime is not { } exit)
            return true;
        if (to < from)
            return false;
        if (!repeats || exit >= 1f)
            return to >= exit;
        var next = exit + MathF.Ceiling(from - exit);
        return next <= to;
    }
}
