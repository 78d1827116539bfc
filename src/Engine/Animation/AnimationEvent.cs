namespace Engine.Animation;

/// <summary>
/// A call at a time of a clip: the public method of this name on the animated object's components. A method
/// that takes a string, a float or an int gets the matching parameter; one that takes nothing is called bare.
/// </summary>
public sealed record AnimationEvent(float Time, string FunctionName)
{
    public string StringParameter { get; init; } = "";
    public float FloatParameter { get; init; }
    public int IntParameter { get; init; }
}
