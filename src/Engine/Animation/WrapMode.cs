namespace Engine.Animation;

/// <summary>What a clip does when its playing time runs past its length.</summary>
public enum WrapMode
{
    /// <summary>Plays to the end and stops there.</summary>
    Once,
    /// <summary>Starts again from the beginning.</summary>
    Loop,
    /// <summary>Runs back and forth between the start and the end.</summary>
    PingPong,
    /// <summary>Holds the end pose and keeps playing.</summary>
    ClampForever,
}
