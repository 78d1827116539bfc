/*
 * Turns finished course geometry into a tree of objects under one root and returns it with the
 * poses and places the ride needs. The overloads taking a design compute the geometry first, on
 * the calling thread; the last takes geometry already made and only creates objects. Meshes,
 * material and prop poses come from that geometry, so what is drawn matches its merged batch.
 */
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using ThrottleRush.Content.Levels.Design;
using ThrottleRush.Content.Levels.Environments;

namespace ThrottleRush.Content.Levels.Building;

/// <summary>
/// Builds a level's objects from its design: the way points, the road along the path through
/// them, the land, the track objects, the start and finish furniture and the environment's props,
/// from the course's geometry (made here, or ahead on a worker, see <see cref="CourseGeometry"/>).
/// </summary>
public static class CourseBuilder
{
    public static CourseParts Build(CourseDesign design) => Build(CourseGeometry.Make(design));

    /// <summary>
    /// The given style replaces the one looked up from the design's environment; the root's name
    /// still comes from the design.
    /// </summary>
    public static CourseParts Build(CourseDesign design, EnvironmentStyle style) => Build(CourseGeometry.Make(design, style));

    public static CourseParts Build(CourseGeometry geometry)
    {
        var course = geometry.Course;
        var design = course.Design;
        // The root is not moved here: the merged batch and the baked road triangles were made with
        // an identity pose, so they line up with a level at the origin.
        var root = new GameObject($"Level {design.Environment}");

        var wayPointRoot = Child("Way Points", root.Transform);
        var transforms = new List<Transform>(geometry.WayPoints.Count);
        foreach (var (_, point) in geometry.WayPoints)
        {
            // The count is read before the add, so names run from 0 in course order.
            var t = Child($"Way Point {transforms.Count}", wayPointRoot.Transform).Transform;
            t.Position = point;
            transforms.Add(t);
        }

        var material = geometry.Material;
        var road = Child("Road", root.Transform);
        var scenery = Child("Scenery", root.Transform);
        // Gathers the renderers that geometry.Merged stands in for, so this list must cover the
        // same pieces as the merge: road, land, floor and props.
        List<MeshRenderer> merged =
        [
            Draw(road, geometry.Road, material),
            Draw(Child("Land", scenery.Transform), geometry.LandMesh, material),
            Draw(Child("Floor", scenery.Transform), geometry.Floor, material),
        ];

        var trackObjects = Child("Track Objects", root.Transform);
        var track = new TrackBuilder(course, geometry.Land, geometry.Kit, trackObjects.Transform, scenery.Transform, material);
        var places = track.Build();
        var (line, lineSize, finishCamera, confetti) = track.FinishPoses(root.Transform);

        var props = Child("Props", scenery.Transform);
        ScenerySpreader.Place(geometry.Props, material, props.Transform);
        // Props have a parent of their own, which keeps the gantry and arch, also scenery but not
        // in the merged batch, out of this search.
        props.GetComponentsInChildren(merged, includeInactive: true);

        return new CourseParts
        {
            Root = root,
            Road = road,
            Scenery = scenery,
            WayPoints = transforms,
            Path = geometry.Path,
            SpawnPoint = StartPose("Spawn Point", course, root.Transform),
            RivalSpawnPoint = StartPose("Rival Spawn Point", course, root.Transform),
            FinishLine = line,
            FinishLineSize = lineSize,
            FinishDistance = course.FinishDistance,
            FinishCamera = finishCamera,
            Confetti = confetti,
            Places = places,
            DeviationValue = design.DeviationValue,
            Style = geometry.Style,
            SceneryMaterial = material,
            Merged = geometry.Merged,
            MergedRenderers = merged,
            RoadTriangles = geometry.RoadTriangles,
        };
    }

    private static Transform StartPose(string name, Course course, Transform root)
    {
        var start = course.Frame(0f);
        var t = Child(name, root).Transform;
        t.Position = start.Position;
        // Yaw only, so the pose stays level on a slope. A course heading along +X has Right (0, 0,
        // -1), which gives a yaw of 90.
        t.Rotation = Euler.FromDegrees(0, start.YawDegrees, 0);
        return t;
    }

    private static GameObject Child(string name, Transform parent)
    {
        var go = new GameObject(name);
        // Keeps the local pose, so the child sits relative to its parent.
        go.Transform.SetParent(parent, worldPositionStays: false);
        return go;
    }

    private static MeshRenderer Draw(GameObject go, Mesh mesh, Material material)
    {
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return renderer;
    }
}
