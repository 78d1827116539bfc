/*
 * Tests a parameter value, which AnimatorParameters.Pass looks up and hands in, against a mode and
 * threshold. The name is hashed once, at construction, so each check can find the parameter by
 * integer.
 */
namespace Engine.Animation;

/// <summary>A test of one parameter that a transition needs to pass.</summary>
public readonly struct AnimatorCondition(string parameter, ConditionMode mode, float threshold)
{
    public string Parameter { get; } = parameter;
    public int ParameterHash { get; } = Animator.StringToHash(parameter);
    public ConditionMode Mode { get; } = mode;
    public float Threshold { get; } = threshold;

    /// <summary>
    /// If and IfNot ignore the threshold. Less is the fallback arm, and both comparisons are
    /// strict: at threshold 0.5, a value of 0.5 passes neither Greater nor Less.
    /// </summary>
    internal bool Holds(float value) => Mode switch
    {
        ConditionMode.If => value != 0f,
        ConditionMode.IfNot => value == 0f,
        ConditionMode.Greater => value > Threshold,
        _ => value < Threshold,
    };
}
