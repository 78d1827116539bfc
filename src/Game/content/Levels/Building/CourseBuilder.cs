using Engine.Maths;
using Engine.Objects;
using Engine.Paths;
using Engine.Rendering;
using ThrottleRush.Content.Levels.Design;
using ThrottleRush.Content.Levels.Environments;

namespace ThrottleRush.Content.Levels.Building;

/// <summary>
/// Builds a level's objects from its design: the way points, the road along the path through
/// them, the land, the track objects, the start and finish furniture and the environment's props.
/// </summary>
public static class CourseBuilder
{
    public static CourseParts Build(CourseDesign design) => Build(design, EnvironmentStyles.For(design.Environment));

    public static CourseParts Build(CourseDesign design, EnvironmentStyle style)
    {
        var root = new GameObject($"Level {design.Environment}");
        var layout = new CourseLayout(design);
        var wayPoints = layout.WayPoints();

        var wayPointRoot = Child("Way Points", root.Transform);
        var transforms = new List<Transform>(wayPoints.Count);
        foreach (var (_, point) in wayPoints)
        {
            var t = Child($"Way Point {transforms.Count}", wayPointRoot.Transform).Transform;
            t.Position = point;
            transforms.Add(t);
        }
        var path = BezierPath.FromPoints([.. wayPoints.Select(w => w.Point)])
            ?? throw new InvalidOperationException($"The {design.Environment} course makes no path.");
        var course = new Course(design, style, layout, [.. wayPoints.Select(w => w.Distance)], path);

        // Road, land and props all take their colours from their faces: one material lets them merge.
        var sceneryMaterial = new Material("Scenery", Color.White);
        var road = Child("Road", root.Transform);
        Draw(road, RoadBuilder.Build(course), sceneryMaterial);

        var scenery = Child("Scenery", root.Transform);
        var land = new Land(course);
        Draw(Child("Land", scenery.Transform), land.BuildMesh(), sceneryMaterial);
        Draw(Child("Floor", scenery.Transform), land.BuildFloor(), sceneryMaterial);

        var kit = style.Kit();
        var taken = new Footprints();
        var trackObjects = Child("Track Objects", root.Transform);
        var track = new TrackBuilder(course, land, kit, taken, trackObjects.Transform, scenery.Transform, sceneryMaterial);
        var places = track.Build();
        var (line, lineSize, finishCamera, confetti) = track.FinishPoses(root.Transform);

        var props = Child("Props", scenery.Transform);
        new ScenerySpreader(course, land, new RoadIndex(course), taken, sceneryMaterial, props.Transform)
            .Spread(kit.Props, new Random(design.Seed));

        return new CourseParts
        {
            Root = root,
            Road = road,
            Scenery = scenery,
            WayPoints = transforms,
            Path = path,
            SpawnPoint = StartPose("Spawn Point", course, root.Transform),
            RivalSpawnPoint = StartPose("Rival Spawn Point", course, root.Transform),
            FinishLine = line,
            FinishLineSize = lineSize,
            FinishDistance = course.FinishDistance,
            FinishCamera = finishCamera,
            Confetti = confetti,
            Places = places,
            DeviationValue = design.DeviationValue,
            Style = style,
            SceneryMaterial = sceneryMaterial,
        };
    }

    private static Transform StartPose(string name, Course course, Transform root)
    {
        var start = course.Frame(0f);
        var t = Child(name, root).Transform;
        t.Position = start.Position;
        t.Rotation = Euler.FromDegrees(0, start.YawDegrees, 0);
        return t;
    }

    private static GameObject Child(string name, Transform parent)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, worldPositionStays: false);
        return go;
    }

    private static void Draw(GameObject go, Mesh mesh, Material material)
    {
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
    }
}
