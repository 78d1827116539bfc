namespace Engine.Animation;

/// <summary>Where a layer is in a state: normalised time is 0 at the start and 1 at the end of one pass, and
/// goes on past 1 (or below 0 backwards); length is one pass in seconds at speed 1.</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, float Speed, bool Loop)
{
    public bool IsName(string name) => Name == name;
}
