namespace ThrottleRush.Content.Levels.Design;

/// <summary>
/// One level's course as a designer lays it out: the centre line from above (legs) and in height
/// (height keys), and where along it the track objects stand. Distances are along the course from
/// the start line, in path units; lanes and sides are seen riding forward.
/// </summary>
public sealed record CourseDesign
{
    public required Env Environment { get; init; }

    /// <summary>Seeds the scattering of the scenery, so a level looks the same every time.</summary>
    public required int Seed { get; init; }

    /// <summary>The centre line seen from above, from the start along +Z.</summary>
    public required IReadOnlyList<CourseLeg> Legs { get; init; }

    /// <summary>Crests, dips and plateaus of the centre line, joined by smooth slopes.</summary>
    public required IReadOnlyList<HeightKey> Heights { get; init; }

    public IReadOnlyList<JumpDesign> Jumps { get; init; } = [];
    public IReadOnlyList<LanePlace> Blockers { get; init; } = [];
    public IReadOnlyList<FallZoneDesign> FallZones { get; init; } = [];
    public IReadOnlyList<LanePlace> ObstacleStacks { get; init; } = [];
    public IReadOnlyList<float> Gates { get; init; } = [];
    public IReadOnlyList<SidePlace> Signs { get; init; } = [];
    public PlazaDesign? Plaza { get; init; }

    /// <summary>Course left after the finish line, for the riders to roll out on.</summary>
    public float RunOut { get; init; } = 250f;

    /// <summary>The player's sideways limit at the start.</summary>
    public float DeviationValue { get; init; } = 1f;

    public float Length => Legs.Sum(l => l.Length);
    public float FinishDistance => Length - RunOut;
}

/// <summary>A stretch of the centre line seen from above: straight on, or turning at one radius (positive turns right).</summary>
public readonly record struct CourseLeg(float Length, float TurnDegrees)
{
    public static CourseLeg Straight(float length) => new(length, 0f);

    public static CourseLeg Bend(float degrees, float radius) => new(MathF.Abs(degrees) * MathF.PI / 180f * radius, degrees);
}

/// <summary>The centre line's height at a distance; between keys it eases from one to the next.</summary>
public readonly record struct HeightKey(float Distance, float Height);

/// <summary>
/// A jump: a ramp rising to the lip, a gap the riders fly over, and a landing deck as high as the
/// lip that runs back down to the road.
/// </summary>
public readonly record struct JumpDesign(float Lip, float Gap = 36f, float RampLength = 32f, float Height = 4f);

/// <summary>Something on the road in one of its three lanes (-1 left, 0 middle, +1 right).</summary>
public readonly record struct LanePlace(float Distance, int Lane);

/// <summary>A hole in one side's outer lane (-1 left, +1 right).</summary>
public readonly record struct FallZoneDesign(float Distance, float Length, int Side);

/// <summary>Something beside the road (-1 left, +1 right).</summary>
public readonly record struct SidePlace(float Distance, int Side);

/// <summary>A plaza where the road widens and the player may swing out as far as the value allows.</summary>
public readonly record struct PlazaDesign(float Start, float Length, float DeviationValue = 3f);
