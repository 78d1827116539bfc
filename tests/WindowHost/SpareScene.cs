using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Paths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Runtime;
using ThrottleRush;
using ThrottleRush.Content.Models;
using ThrottleRush.Player.Bike;
using BikePhysics = ThrottleRush.Player.Bike.Physics;
using EnginePhysics = Engine.Physics.Physics;

namespace WindowHost;

/// <summary>
/// The spare movers at work: a bike with its rider carried round a hilly loop by a spline follower,
/// throttle on, weaving and leaning through the spare locomotion, its wheels spinning and the
/// hill changing its speed; in the middle a turret with the pointer look control sweeps across an
/// arc of walls beyond the loop and fires laser shots that leave sparks where they strike.
/// </summary>
public static class SpareScene
{
    private const float RoadHalfWidth = 2.6f;
    private const float Deck = 0.4f;
    private const string WallTag = "Wall";

    public static void Build()
    {
        RenderWorld.AmbientColor = new Color(0.5f, 0.55f, 0.65f);
        RenderWorld.FogEnabled = false;

        var sun = new GameObject("Sun");
        sun.AddComponent<Light>().Intensity = 0.85f;
        sun.Transform.Rotation = Euler.FromDegrees(50, 30, 0);

        Solid("Ground", Primitives.Box(new Vector3(80, 1, 80)), Color.FromHex("#8DB86B"), new Vector3(0, -0.5f, 0));

        var loop = new GameObject("Loop").AddComponent<BezierPathComponent>();
        loop.SetPoints(LoopPoints());
        Solid("Road", Road(loop.Path), Color.White, Vector3.Zero);

        var driver = new GameObject("Spare Driver").AddComponent<SpareDriver>();
        driver.Bike = Bike(loop);
        driver.Look = Turret();

        Walls();

        var camera = new GameObject("Camera");
        var view = camera.AddComponent<Camera>();
        view.ClearColor = Color.FromHex("#8ECAE6");
        view.FieldOfView = 55f;
        camera.Transform.Position = new Vector3(0, 24, -22);
        camera.Transform.LookAt(new Vector3(0, 0, 3f));
    }

    // A stadium raised on a bank: two straights joined by half circles, closed at the middle of the
    // right-hand straight so the seam runs straight on. A hill rises along the left-hand straight.
    private static Vector3[] LoopPoints()
    {
        const float side = 5.5f, half = 5f, radius = side;
        var points = new List<Vector3>();
        for (var z = 0f; z < half; z += 2.5f)
            points.Add(new Vector3(side, Deck, z));
        for (var i = 0; i < 8; i++)
        {
            var angle = MathF.PI * i / 8f;
            points.Add(new Vector3(radius * MathF.Cos(angle), Deck, half + radius * MathF.Sin(angle)));
        }
        for (var z = half; z > -half; z -= 2.5f)
            points.Add(new Vector3(-side, Deck + 1.6f * MathF.Cos(MathF.PI * z / (2f * half)), z));
        for (var i = 0; i < 8; i++)
        {
            var angle = MathF.PI + MathF.PI * i / 8f;
            points.Add(new Vector3(radius * MathF.Cos(angle), Deck, -half + radius * MathF.Sin(angle)));
        }
        for (var z = -half; z <= 0f; z += 2.5f)
            points.Add(new Vector3(side, Deck, z));
        return [.. points];
    }

    private static Locomotion Bike(BezierPathComponent loop)
    {
        using var build = World.Current.BeginBuild();
        var root = new GameObject("Bike");
        var follower = root.AddComponent<SplineFollower>();
        follower.Spline = loop;
        var locomotion = root.AddComponent<Locomotion>();
        root.AddComponent<BikePhysics>();

        var model = BikeModel.Build(BikeStyle.Sports, Liveries.PlayerDefaults[0]);
        model.Root.Transform.SetParent(root.Transform, worldPositionStays: false);
        RiderPose.Ride(RiderModel.Build(RiderLooks.All[0]), model);
        locomotion.bikeVisual = model.Root.Transform;
        locomotion.bikeSteering = model.Steering;
        locomotion.wheels = [model.FrontWheel, model.RearWheel];
        return locomotion;
    }

    private static UserControl Turret()
    {
        Solid("Turret Base", Primitives.Cylinder(0.9f, 1.2f), Color.FromHex("#4A4E69"), new Vector3(0, 0.6f, 0));
        using var build = World.Current.BeginBuild();
        var head = Solid("Turret Head", Primitives.ChamferBox(new Vector3(1.2f, 0.8f, 1.4f), 0.15f), Color.FromHex("#F2E9E4"), new Vector3(0, 1.6f, 0));
        var barrel = Solid("Barrel", Primitives.Cylinder(0.14f, 1.4f), Color.FromHex("#22223B"), Vector3.Zero);
        barrel.Transform.SetParent(head.Transform, worldPositionStays: false);
        barrel.Transform.LocalPosition = new Vector3(0, 0.1f, 1.2f);
        barrel.Transform.LocalRotation = Euler.FromDegrees(90, 0, 0);
        var nozzle = new GameObject("Nozzle").Transform;
        nozzle.SetParent(head.Transform, worldPositionStays: false);
        nozzle.LocalPosition = new Vector3(0, 0.1f, 2f);

        var look = head.AddComponent<UserControl>();
        look._maxX = new Vector2(-32f, 32f);
        look._maxY = new Vector2(-10f, 20f);
        look._gunNozzle = nozzle;
        look._bullet = new Template("Laser", Laser);
        return look;
    }

    private static GameObject Laser()
    {
        var shot = Solid("Laser", Primitives.Box(new Vector3(0.12f, 0.12f, 1.4f)), Color.FromHex("#FF2E63"), Vector3.Zero, unlit: true);
        shot.AddComponent<SphereCollider>().Radius = 0.15f;
        shot.AddComponent<Rigidbody>().IsKinematic = true;
        var bullet = shot.AddComponent<LaserBullet>();
        bullet._speed = 45f;
        bullet._wallTags = WallTag;
        bullet._hitParticle = new Template("Spark", Spark);
        return shot;
    }

    private static GameObject Spark()
    {
        var spark = Solid("Spark", Primitives.Sphere(0.45f, 12, 8), Color.FromHex("#FFD166"), Vector3.Zero, unlit: true);
        EngineObject.Destroy(spark, 1.2f);
        return spark;
    }

    // Panels on an arc beyond the loop, facing the turret.
    private static void Walls()
    {
        for (var i = 0; i < 5; i++)
        {
            var angle = MathF.PI * (0.3f + 0.1f * i);
            var place = new Vector3(19f * MathF.Cos(angle), 1.5f, 19f * MathF.Sin(angle));
            var wall = Solid("Wall", Primitives.Box(new Vector3(6f, 3f, 0.5f)), i % 2 == 0 ? Color.FromHex("#E76F51") : Color.FromHex("#F4A261"), place);
            wall.Transform.Rotation = Euler.LookRotation(-place with { Y = 0 }, Vector3.UnitY);
            wall.AddComponent<BoxCollider>().Size = new Vector3(6f, 3f, 0.5f);
            wall.Tag = WallTag;
        }
    }

    // Asphalt with white edges, and a bank down to the grass on either side.
    private static Mesh Road(BezierPath path)
    {
        var samples = new List<PathSample>();
        path.Sample(1f, samples);
        var asphalt = Color.FromHex("#3D405B");
        var edge = Color.FromHex("#F2F2F2");
        var bank = Color.FromHex("#B08968");
        var mesh = new MeshBuilder();
        for (var i = 0; i + 1 < samples.Count; i++)
        {
            var (near, far) = (samples[i], samples[i + 1]);
            Strip(mesh, near, far, -RoadHalfWidth + 0.25f, RoadHalfWidth - 0.25f, asphalt);
            Strip(mesh, near, far, -RoadHalfWidth, -RoadHalfWidth + 0.25f, edge);
            Strip(mesh, near, far, RoadHalfWidth - 0.25f, RoadHalfWidth, edge);
            // Each bank runs from the road's edge out and down to the grass.
            const float Out = RoadHalfWidth + 0.8f;
            mesh.Quad(Foot(near, -Out), Foot(far, -Out), Edge(far, -RoadHalfWidth), Edge(near, -RoadHalfWidth), bank);
            mesh.Quad(Edge(near, RoadHalfWidth), Edge(far, RoadHalfWidth), Foot(far, Out), Foot(near, Out), bank);
        }
        return mesh.Build("Loop Road");
    }

    private static Vector3 Edge(PathSample sample, float across) => sample.Position + sample.Right * across;

    private static Vector3 Foot(PathSample sample, float across) => Edge(sample, across) with { Y = 0f };

    private static void Strip(MeshBuilder mesh, PathSample near, PathSample far, float from, float to, Color color)
    {
        var lift = Vector3.UnitY * 0.02f;
        mesh.Quad(Edge(near, from) + lift, Edge(far, from) + lift, Edge(far, to) + lift, Edge(near, to) + lift, color);
    }

    private static GameObject Solid(string name, Mesh mesh, Color color, Vector3 position, bool unlit = false)
    {
        var go = new GameObject(name);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = new Material(name, color) { Unlit = unlit };
        go.Transform.Position = position;
        return go;
    }

    /// <summary>
    /// Rides the bike and works the turret every frame. The host has no scripted pointer, so the
    /// driver stands in for one: it adds a slow sweep to the look control's summed pointer input and
    /// pulls the trigger on a beat. A real mouse works the turret too when the scene runs open-ended.
    /// </summary>
    private sealed class SpareDriver : Component
    {
        private const float ShotInterval = 0.35f;
        private const float SwipeInterval = 1.6f;
        private const float FlickSeconds = 0.15f;

        private BikePhysics? _slope;
        private float _nextShot;

        public Locomotion? Bike
        {
            get;
            set
            {
                field = value;
                _slope = value?.GetComponent<BikePhysics>();
            }
        }

        public UserControl? Look { get; set; }

        protected override void Update()
        {
            var t = Time.GameTime;
            if (Bike is { } bike)
            {
                bike.HandleAcceleration(true);
                bike.HandleSideMovement(Swipe(t));
                bike.RotateWheels();
            }
            if (Look is not { } look)
                return;
            look.rotationX += 45f * MathF.Cos(1.2f * t) * Time.DeltaTime;
            if (t >= _nextShot)
            {
                _nextShot = t + ShotInterval;
                Fire(look);
            }
        }

        // A short flick across the road every so often, one way then the other.
        private static float Swipe(float t)
        {
            var beat = (int)(t / SwipeInterval);
            return t - beat * SwipeInterval < FlickSeconds ? (beat % 2 == 0 ? 0.5f : -0.5f) : 0f;
        }

        protected override void FixedUpdate() => _slope?.ApplyGravityAndSlope();

        // As a press of the button would: at what the turret aims at, from its nozzle.
        private static void Fire(UserControl look)
        {
            var aim = look.Transform;
            if (EnginePhysics.Raycast(aim.Position, aim.Forward, out var hit))
                look.targetPoint = hit.Point;
            if (look._bullet is not null && look._gunNozzle is { } nozzle)
                look._bullet.Instantiate<LaserBullet>(nozzle.Position, nozzle.Rotation).GetPoint(look.targetPoint);
        }
    }
}
