using System.Numerics;
using Engine.Objects;
using Engine.Paths;
using Engine.Physics;
using Engine.Rendering;
using ThrottleRush.Content.Levels.Environments;

namespace ThrottleRush.Content.Levels.Building;

/// <summary>
/// A built level: its objects, the poses the ride needs, and the places of the track objects with
/// the objects built for them. Everything under <see cref="Scenery"/> is static and may be merged.
/// </summary>
public sealed record CourseParts
{
    public required GameObject Root { get; init; }

    /// <summary>The road surface (ramps and landing decks included): what riders stand on.</summary>
    public required GameObject Road { get; init; }

    /// <summary>Land, floor, props, gantry and arch: static geometry, never moved, fit to merge.</summary>
    public required GameObject Scenery { get; init; }

    public required IReadOnlyList<Transform> WayPoints { get; init; }

    /// <summary>The path through the way points, as the level shapes the course path from them.</summary>
    public required BezierPath Path { get; init; }

    /// <summary>The player's spawn pose: on the start line's centre, facing along the course.</summary>
    public required Transform SpawnPoint { get; init; }

    /// <summary>The rivals' spawn pose (the same spot; their formation comes from their distances).</summary>
    public required Transform RivalSpawnPoint { get; init; }

    /// <summary>On the finish line's centre, facing along the course.</summary>
    public required Transform FinishLine { get; init; }
    public required Vector3 FinishLineSize { get; init; }
    public required float FinishDistance { get; init; }

    /// <summary>Beside the finish line, looking at the riders crossing it.</summary>
    public required Transform FinishCamera { get; init; }

    /// <summary>Above the finish arch, where the confetti bursts.</summary>
    public required Transform Confetti { get; init; }

    public required TrackPlaces Places { get; init; }

    /// <summary>The riders' sideways scale that matches the road: deviation ±1 reaches its edges.</summary>
    public float TobogganWidth => Course.TobogganWidth;

    public required float DeviationValue { get; init; }
    public required EnvironmentStyle Style { get; init; }
    public required Material SceneryMaterial { get; init; }

    /// <summary>The road, the land, the floor and the props merged cell by cell, made to stand in for <see cref="MergedRenderers"/>.</summary>
    public required StaticBatch Merged { get; init; }
    public required IReadOnlyList<MeshRenderer> MergedRenderers { get; init; }

    /// <summary>The road's triangles baked for its collider, for a level standing at the origin.</summary>
    public required BakedTriangles RoadTriangles { get; init; }
}

/// <summary>Every track object of a level, in course order within each kind.</summary>
public sealed record TrackPlaces
{
    public required IReadOnlyList<JumpPiece> Jumps { get; init; }

    /// <summary>Each blocks one lane; its size is the box for its collider.</summary>
    public required IReadOnlyList<TrackPiece> Blockers { get; init; }

    /// <summary>Each zone is a plain volume over a hole in an outer lane, sized for its trigger.</summary>
    public required IReadOnlyList<FallZonePiece> FallZones { get; init; }

    /// <summary>Each object's children are the loose pieces of one stack, each sized by the stack's piece size.</summary>
    public required IReadOnlyList<StackPiece> ObstacleStacks { get; init; }

    public required IReadOnlyList<GatePiece> Gates { get; init; }

    /// <summary>Scrolling signs beside the road and water under the jumps (and the sea).</summary>
    public required IReadOnlyList<ScrollerPiece> Scrollers { get; init; }

    /// <summary>Entering the plaza widens the player's limit; leaving it sets the level's limit back.</summary>
    public required IReadOnlyList<DeviationZonePiece> DeviationZones { get; init; }

    public required GameObject FinishArch { get; init; }

    public required StartLightsPiece StartLights { get; init; }
}

/// <summary>The start gantry's lamps: a row of red and a row of green, each with its lit and its dark material.</summary>
public sealed record StartLightsPiece(GameObject Object, MeshRenderer Red, Material RedOn, Material RedOff, MeshRenderer Green, Material GreenOn, Material GreenOff);

/// <summary>
/// One track object: how far along the course and how far right of the centre line it stands, its
/// object (posed there, facing along the course), and the size of the box a trigger or collider
/// would take, centred on the object.
/// </summary>
public sealed record TrackPiece(float Distance, float Offset, GameObject Object, Vector3 Size);

/// <summary>A jump: the take-off trigger on the ramp before the lip, the ramp and landing structures, and the gap between.</summary>
public sealed record JumpPiece(TrackPiece TakeOff, GameObject Ramp, GameObject Landing, Stretch Gap);

public sealed record StackPiece(TrackPiece Stack, Vector3 PieceSize);

/// <summary>A gate over the road; its moving part swings about its top edge when riders pass.</summary>
public sealed record GatePiece(TrackPiece Gate, Transform MovingPart);

/// <summary>A surface whose texture scrolls at the given speed, in texture units a second.</summary>
public sealed record ScrollerPiece(TrackPiece Piece, MeshRenderer Surface, Vector2 Speed);

/// <summary>
/// A hole in one side's outer lane and the zone over it, which a bike's body touches only once its
/// centre is over the hole; a bike that falls is put back far enough on to clear the hole.
/// </summary>
public sealed record FallZonePiece(TrackPiece Zone, Stretch Hole, int Side, float AheadDistance);

public sealed record DeviationZonePiece(TrackPiece Zone, float DeviationValue);
