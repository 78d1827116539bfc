/*
 * Turns a CourseDesign into a Template whose game object is a level ready to ride. Prepare, called
 * directly or through a template, hands a design to the world's CoursesAhead, and Build later
 * takes the course from that same store and has CourseBuilder make its parts. Build then fills in
 * the Level component, gives the road its collider, and settles what is merged or static. Last,
 * AddTrackObjects turns the listed places into working pieces, mostly a trigger box paired with a
 * component that holds the piece's settings.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Runtime;
using ThrottleRush.Content.Levels.Building;
using ThrottleRush.Content.Levels.Courses;
using ThrottleRush.Content.Levels.Design;

namespace ThrottleRush.Content.Templates;

/// <summary>The level templates: each course's geometry with the level, its colliders and its track objects.</summary>
public static class LevelTemplates
{
    private const float GateSwingDegrees = 75f;
    private const float GateSwingSeconds = 1.2f;
    private const float FinishLineDepth = 1.5f;

    public static List<Template> All() => [.. Courses.All.Select(For)];

    /// <summary>A level's template; preparing it makes its course ahead on a worker.</summary>
    public static Template For(CourseDesign design) =>
        new($"Level {design.Environment}", () => Build(design), () => World.Current.Local<CoursesAhead>().Prepare(design));

    /// <summary>Starts making the course of the level at this index ahead, if there is one.</summary>
    public static void Prepare(int level)
    {
        // An index off either end is ignored, so a caller may ask for the level after the last
        // one: with 5 courses, index 5 does nothing.
        if (level >= 0 && level < Courses.All.Count)
            World.Current.Local<CoursesAhead>().Prepare(Courses.All[level]);
    }

    private static GameObject Build(CourseDesign design)
    {
        var parts = CourseBuilder.Build(World.Current.Local<CoursesAhead>().Take(design));
        var root = parts.Root;

        var level = root.AddComponent<Level>();
        level.environment = design.Environment;
        level.wayPoints.AddRange(parts.WayPoints);
        level.deviationValue = parts.DeviationValue;
        level.bikeSpawnPoint = parts.SpawnPoint;
        level.aiSpawnPoints.Add(parts.RivalSpawnPoint);
        level.finishCamPos = parts.FinishCamera;
        // Effect parents the confetti to its anchor and switches it off, so it stays hidden until
        // something activates it.
        level.confetti = RiderAssembly.Effect(Effects.Confetti.Build(), parts.Confetti);
        root.AddComponent<LevelLighting>();

        parts.Road.Layer = GameLayers.Ground;
        var ground = parts.Road.AddComponent<MeshCollider>();
        ground.Prebaked = parts.RoadTriangles;
        // The collider takes the same mesh the road draws; a road without a renderer leaves it
        // null.
        ground.Mesh = parts.Road.GetComponent<MeshRenderer>()?.Mesh;
        // Only the renderers are switched off, so their objects stay in place with whatever
        // colliders and scripts they carry.
        foreach (var renderer in parts.MergedRenderers)
            renderer.Enabled = false;
        parts.Merged.Attach(root);
        // The scenery is flagged static before Combine goes over the level, since flags set
        // afterwards would come too late for that pass.
        MakeStatic(parts.Scenery);
        StaticBatcher.Combine(root);

        AddTrackObjects(parts);
        return root;
    }

    private static void AddTrackObjects(CourseParts parts)
    {
        var places = parts.Places;
        foreach (var jump in places.Jumps)
            Trigger(jump.TakeOff, GameLayers.Jump);
        foreach (var piece in places.Blockers)
            MakeBlocker(piece.Object, piece.Size);
        // The zone's own layer is passed back in, so Trigger leaves it unchanged; the same holds
        // for the deviation zones and the gates.
        foreach (var fall in places.FallZones)
            Trigger(fall.Zone, fall.Zone.Object.Layer).GameObject.AddComponent<FallTrigger>().aheadDistance = fall.AheadDistance;
        foreach (var stack in places.ObstacleStacks)
            Breakable(stack);
        foreach (var gate in places.Gates)
            SwingingGate(gate);
        foreach (var scroller in places.Scrollers)
        {
            var move = scroller.Surface.GameObject.AddComponent<OffsetMove>();
            (move.speedX, move.speedY) = (scroller.Speed.X, scroller.Speed.Y);
        }
        foreach (var zone in places.DeviationZones)
            Trigger(zone.Zone, zone.Zone.Object.Layer).GameObject.AddComponent<DeviationTrigger>().deviationValue = zone.DeviationValue;

        var lights = places.StartLights;
        var signal = lights.Object.AddComponent<StartLights>();
        (signal.redLamps, signal.redOn, signal.redOff) = (lights.Red, lights.RedOn, lights.RedOff);
        (signal.greenLamps, signal.greenOn, signal.greenOff) = (lights.Green, lights.GreenOn, lights.GreenOff);

        var finish = parts.FinishLine.GameObject;
        var line = finish.AddComponent<BoxCollider>();
        line.IsTrigger = true;
        // Width and height are kept and only the depth is raised to the minimum: 0.2 becomes 1.5,
        // while 2 stays 2. A thin trigger can be passed over between two physics steps.
        line.Size = parts.FinishLineSize with { Z = MathF.Max(parts.FinishLineSize.Z, FinishLineDepth) };
        finish.AddComponent<FinishPoint>();
    }

    /// <summary>A road blocker of the given size: solid, on the blocker layer, tagged so a shield bubble flashes where it meets it.</summary>
    public static Blocker MakeBlocker(GameObject go, Vector3 size)
    {
        go.Layer = GameLayers.Blocker;
        go.Tag = GameLayers.BlockerTag;
        go.AddComponent<BoxCollider>().Size = size;
        return go.AddComponent<Blocker>();
    }

    /// <summary>
    /// The box goes on the piece's own object and is returned, so the caller can add the component
    /// that reacts to it there.
    /// </summary>
    private static BoxCollider Trigger(TrackPiece piece, int layer)
    {
        piece.Object.Layer = layer;
        var trigger = piece.Object.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = piece.Size;
        return trigger;
    }

    // Each loose piece waits on the road until a rider knocks the stack over.
    private static void Breakable(StackPiece stack)
    {
        var go = stack.Stack.Object;
        go.Layer = GameLayers.Obstacle;
        go.Tag = GameLayers.ObstacleTag;
        foreach (var piece in go.Transform.Children)
        {
            piece.GameObject.Layer = GameLayers.Obstacle;
            piece.GameObject.Tag = GameLayers.ObstacleTag;
            piece.GameObject.AddComponent<BoxCollider>().Size = stack.PieceSize;
            var body = piece.GameObject.AddComponent<Rigidbody>();
            // A kinematic body ignores gravity and pushes, so the pieces hold their places until
            // this flag is cleared.
            body.IsKinematic = true;
            body.Mass = 4f;
        }
        // The parent's box spans the whole stack and only detects, while the boxes on the pieces
        // are solid.
        var zone = go.AddComponent<BoxCollider>();
        zone.IsTrigger = true;
        zone.Size = stack.Stack.Size;
        go.AddComponent<Obstacle>().getChildrenComponents = true;
    }

    private static void SwingingGate(GatePiece gate)
    {
        var trigger = Trigger(gate.Gate, gate.Gate.Object.Layer);
        // The clip finds the moving part by its path below the object that carries the Animation,
        // which is the trigger's, so the path has to start there.
        var path = PathFrom(trigger.Transform, gate.MovingPart);
        var rest = gate.MovingPart.LocalRotation;
        // Multiplying on the right turns the part about its own X axis from however it was placed,
        // not about its parent's.
        var open = rest * Euler.FromDegrees(-GateSwingDegrees, 0f, 0f);
        // The part opens by 0.36 s (1.2 × 0.3) and takes the other 0.84 s to close. The first and
        // last keys are both the rest pose, so the swing can be replayed without a jump.
        var clip = new AnimationClip("Swing").Rotation(path, Interpolation.Smooth,
            (0f, rest), (GateSwingSeconds * 0.3f, open), (GateSwingSeconds, rest));
        var animation = trigger.GameObject.AddComponent<Animation>();
        // The gate must stay shut when the level appears; AnimationTrigger is handed the animation
        // to play.
        animation.PlayAutomatically = false;
        animation.Clip = clip;
        trigger.GameObject.AddComponent<AnimationTrigger>().animation = animation;
    }

    private static string PathFrom(Transform root, Transform part)
    {
        var names = new List<string>();
        // Climbs from the part to the root, putting each name in front, so Arm under Pivot under
        // the root gives "Pivot/Arm". The root's own name is left out, and a part that is the root
        // gives an empty path.
        for (var t = part; t is not null && t != root; t = t.Parent)
            names.Insert(0, t.Name);
        return string.Join('/', names);
    }

    private static void MakeStatic(GameObject go)
    {
        var renderers = new List<MeshRenderer>();
        // Inactive objects are included, so scenery hidden at this moment is flagged too.
        go.GetComponentsInChildren(renderers, includeInactive: true);
        foreach (var renderer in renderers)
            renderer.Static = true;
    }
}
