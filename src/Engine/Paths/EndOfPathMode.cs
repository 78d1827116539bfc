namespace Engine.Paths;

/// <summary>
/// What a lookup past the end of a path answers. Before the start every mode carries on
/// backwards along the start tangent, so riders can line up behind the start line.
/// </summary>
public enum EndOfPathMode
{
    /// <summary>Wraps round to the start.</summary>
    Loop,

    /// <summary>Runs back towards the start, then forward again.</summary>
    Reverse,

    /// <summary>Stays at the end.</summary>
    Stop,
}
