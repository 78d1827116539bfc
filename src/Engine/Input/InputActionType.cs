namespace Engine.Input;

/// <summary>How an action reports its controls.</summary>
public enum InputActionType
{
    /// <summary>A continuous value: reported each frame it differs from the last report, a return to zero included.</summary>
    Value,
}
