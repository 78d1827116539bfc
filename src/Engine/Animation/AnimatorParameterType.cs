namespace Engine.Animation;

public enum AnimatorParameterType
{
    Float,
    Bool,
    /// <summary>A bool that the transition it lets through clears.</summary>
    Trigger,
}
