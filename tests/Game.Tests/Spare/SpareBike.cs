using System.Numerics;
using Engine.Objects;
using Engine.Paths;
using Game.Tests.Support;
using ThrottleRush.Player.Bike;
using BikePhysics = ThrottleRush.Player.Bike.Physics;

namespace Game.Tests.Spare;

/// <summary>
/// A bike on a straight spline, carried by a spline follower with every spare mover on it: the
/// visible bike under the root, the handlebar under the bike, a wheel under each. A rider calls
/// their operations in the frame and fixed steps, as a bike controller would.
/// </summary>
public sealed class SpareBike : IDisposable
{
    public SpareBike(float drop = 0f, float length = 100f)
    {
        World = new GameTestWorld();
        using (World.Engine.World.BeginBuild())
        {
            Spline = new GameObject("Spline").AddComponent<BezierPathComponent>();
            Spline.SetPoints([new Vector3(0, drop, 0), new Vector3(0, 0, length)]);

            var root = new GameObject("Bike");
            Follower = root.AddComponent<SplineFollower>();
            Follower.Spline = Spline;
            Follower.Loop = false;
            Locomotion = root.AddComponent<Locomotion>();
            Physics = root.AddComponent<BikePhysics>();
            Forward = root.AddComponent<ForwardMovement>();
            Forward.splineFollower = Follower;
            Side = root.AddComponent<SideMovement>();
            Side.splineFollower = Follower;
            Rider = root.AddComponent<BikeRider>();

            Visual = Child("Visual", root.Transform);
            Steering = Child("Steering", Visual);
            FrontWheel = Child("Front Wheel", Steering);
            RearWheel = Child("Rear Wheel", Visual);
            Locomotion.bikeVisual = Visual;
            Locomotion.bikeSteering = Steering;
            Side.bikeVisual = Visual;
            Locomotion.wheels = [FrontWheel, null, RearWheel];
        }
    }

    public GameTestWorld World { get; }
    public BezierPathComponent Spline { get; }
    public SplineFollower Follower { get; }
    public Locomotion Locomotion { get; }
    public BikePhysics Physics { get; }
    public ForwardMovement Forward { get; }
    public SideMovement Side { get; }
    public BikeRider Rider { get; }
    public Transform Visual { get; }
    public Transform Steering { get; }
    public Transform FrontWheel { get; }
    public Transform RearWheel { get; }

    public void Step(float delta = TestWorld.Frame) => World.Step(delta);
    public void Run(float seconds, float delta = TestWorld.Frame) => World.Run(seconds, delta);

    private static Transform Child(string name, Transform parent)
    {
        var child = new GameObject(name).Transform;
        child.SetParent(parent, worldPositionStays: false);
        return child;
    }

    public void Dispose() => World.Dispose();

    /// <summary>Runs its actions every frame and every fixed step.</summary>
    public sealed class BikeRider : Component
    {
        public Action? EachFrame { get; set; }
        public Action? EachFixedStep { get; set; }

        protected override void Update() => EachFrame?.Invoke();
        protected override void FixedUpdate() => EachFixedStep?.Invoke();
    }
}
