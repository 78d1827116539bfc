using System.Numerics;
using Engine.Paths;
using Engine.Physics;
using Engine.Rendering;
using ThrottleRush.Content.Levels.Design;
using ThrottleRush.Content.Levels.Environments;

namespace ThrottleRush.Content.Levels.Building;

/// <summary>
/// Everything of a level's course that is not an object, made on any thread: the path through the
/// way points and the course along it, the land, the meshes of the road, the land and the floor,
/// the environment's props and where each stands, all of these merged cell by cell for drawing
/// (see <see cref="StaticBatcher"/>), and the road baked for its collider. The objects are made
/// from it quickly.
/// </summary>
public sealed class CourseGeometry
{
    private CourseGeometry(CourseDesign design, EnvironmentStyle style, CancellationToken cancel)
    {
        Style = style;
        Layout = new CourseLayout(design);
        WayPoints = Layout.WayPoints();
        Path = BezierPath.FromPoints([.. WayPoints.Select(w => w.Point)])
            ?? throw new InvalidOperationException($"The {design.Environment} course makes no path.");
        Course = new Course(design, style, Layout, [.. WayPoints.Select(w => w.Distance)], Path);
        Land = new Land(Course);
        Kit = style.Kit();
        Road = RoadBuilder.Build(Course);
        LandMesh = Land.BuildMesh();
        Floor = Land.BuildFloor();

        cancel.ThrowIfCancellationRequested();
        var taken = new Footprints();
        TrackBuilder.ClaimGround(Course, Land, taken);
        Props = new ScenerySpreader(Course, Land, new RoadIndex(Course), taken).Spread(Kit.Props, new Random(design.Seed));

        cancel.ThrowIfCancellationRequested();
        // The floor stays, behind everything to the horizon; road and land go once wholly fogged.
        StaticPiece Whole(Mesh mesh, MeshLod[] lods) => new(mesh, Matrix4x4.Identity, Material, lods);
        MeshLod[] fogged = [new(FoggedFrom, null)];
        Merged = StaticBatcher.Merge([Whole(Road, fogged), Whole(LandMesh, fogged), Whole(Floor, []), .. Props.Select(p => new StaticPiece(p.Mesh, p.Pose, Material, p.Lods))],
            $"Level {design.Environment}");
        RoadTriangles = BakedTriangles.Of(Road, Matrix4x4.Identity);
    }

    /// <summary>
    /// How far off (to a merged cell's middle) everything is in the fog's full colour, cells
    /// reaching back towards the eye included: the level's fog ends at 900 (see LevelLighting).
    /// </summary>
    public const float FoggedFrom = 900f;

    public EnvironmentStyle Style { get; }
    public CourseLayout Layout { get; }
    public IReadOnlyList<(float Distance, Vector3 Point)> WayPoints { get; }
    public BezierPath Path { get; }
    public Course Course { get; }
    public Land Land { get; }
    public SceneryKit Kit { get; }
    public Mesh Road { get; }
    public Mesh LandMesh { get; }
    public Mesh Floor { get; }
    public IReadOnlyList<PropPlacement> Props { get; }

    /// <summary>Road, land, floor and props take their colours from their faces: one material for all lets them merge.</summary>
    public Material Material { get; } = new("Scenery", Color.White);

    /// <summary>Road, land, floor and props merged cell by cell, to stand in for their own renderers.</summary>
    public StaticBatch Merged { get; }

    /// <summary>The road baked for its collider where a level built at the origin has it.</summary>
    public BakedTriangles RoadTriangles { get; }

    /// <summary>Makes the course, giving up (throwing) between its stages once it is no longer wanted.</summary>
    public static CourseGeometry Make(CourseDesign design, CancellationToken cancel = default) =>
        Make(design, EnvironmentStyles.For(design.Environment), cancel);

    public static CourseGeometry Make(CourseDesign design, EnvironmentStyle style, CancellationToken cancel = default) => new(design, style, cancel);
}
