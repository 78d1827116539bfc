namespace Engine.Animation;

/// <summary>Two clips mixed by a float parameter: all of the first at its threshold, all of the second at its
/// own, in between by the straight mix. Both run at one normalised time.</summary>
public sealed class ClipBlend(AnimationClip from, AnimationClip to, string parameter, float fromThreshold = 0f, float toThreshold = 1f)
{
    public AnimationClip From { get; } = from;
    public AnimationClip To { get; } = to;
    public string Parameter { get; } = parameter;
    public int ParameterHash { get; } = Animator.StringToHash(parameter);
    public float FromThreshold { get; } = fromThreshold;
    public float ToThreshold { get; } = toThreshold;

    /// <summary>Share of the second clip at this parameter value.</summary>
    public float Mix(float value) => FromThreshold == ToThreshold
        ? (value >= ToThreshold ? 1f : 0f)
        : Math.Clamp((value - FromThreshold) / (ToThreshold - FromThreshold), 0f, 1f);
}
