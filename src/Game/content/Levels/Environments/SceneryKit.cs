using System.Numerics;
using Engine.Rendering;

namespace ThrottleRush.Content.Levels.Environments;

/// <summary>An environment's props, and the look of the things it puts on the road.</summary>
public sealed record SceneryKit
{
    public required IReadOnlyList<PropRule> Props { get; init; }

    /// <summary>What blocks a lane: standing on its base, its front towards -Z, no wider than a lane.</summary>
    public required Mesh Blocker { get; init; }
    public required Vector3 BlockerSize { get; init; }

    /// <summary>One loose piece of an obstacle stack, standing on its base.</summary>
    public required Mesh StackPiece { get; init; }
    public required Vector3 StackPieceSize { get; init; }
}

/// <summary>Which way a prop turns.</summary>
public enum PropFacing
{
    /// <summary>Any way at all.</summary>
    Random,

    /// <summary>Its front (+Z) towards the road.</summary>
    Road,

    /// <summary>Its front along the course, the way the riders go.</summary>
    Along,
}

/// <summary>
/// One kind of prop and where it stands: between the near and far distances beyond the kerb, about
/// one every spacing along each side, never closer than its radius to the road or another prop.
/// </summary>
public sealed record PropRule(string Name, IReadOnlyList<Mesh> Variants)
{
    public float Radius { get; init; } = 2f;
    public float Near { get; init; } = 4f;
    public float Far { get; init; } = 30f;
    public float Spacing { get; init; } = 30f;
    public PropFacing Facing { get; init; } = PropFacing.Random;
    public float MinScale { get; init; } = 1f;
    public float MaxScale { get; init; } = 1f;

    /// <summary>How deep it is set into the ground, so it never floats on a slope.</summary>
    public float Sink { get; init; } = 0.3f;

    /// <summary>Evenly spaced at the near distance, facing the road: lamps, posts, lights.</summary>
    public bool Regular { get; init; }

    /// <summary>Floats on the sea instead of standing on land.</summary>
    public bool Afloat { get; init; }

    /// <summary>
    /// Stands on the floor beyond the land, its near and far distances counted from the land's end:
    /// mountains and skylines that fill the horizon.
    /// </summary>
    public bool Backdrop { get; init; }

    /// <summary>How high above its ground it floats: clouds.</summary>
    public float Lift { get; init; }

    /// <summary>Only on this side (-1 left, +1 right); both when 0.</summary>
    public int Side { get; init; }
}
