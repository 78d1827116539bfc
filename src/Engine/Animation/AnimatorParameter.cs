namespace Engine.Animation;

/// <summary>A named value of a controller that transitions and blends read; bools and triggers hold 0 or 1.</summary>
public sealed class AnimatorParameter(string name, AnimatorParameterType type, float defaultValue)
{
    public string Name { get; } = name;
    public int NameHash { get; } = Animator.StringToHash(name);
    public AnimatorParameterType Type { get; } = type;
    public float DefaultValue { get; } = defaultValue;
}
