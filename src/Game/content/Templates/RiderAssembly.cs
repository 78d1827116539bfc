using System.Numerics;
using Engine.Animation;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using ThrottleRush.Content.Effects;
using ThrottleRush.Content.Models;
using ThrottleRush.Player.Biker;

namespace ThrottleRush.Content.Templates;

/// <summary>
/// What every bike template shares, the player's and the rivals': a root on the path with its body
/// and path follower, and below it the visual model (bike and seated riders) with its collider. Of
/// several riders only the first is shown at first.
/// </summary>
public static class RiderAssembly
{
    /// <summary>The box of a bike with its rider, for the collider and for what the bike may touch.</summary>
    public static readonly Vector3 BodySize = new(0.7f, 1.4f, 2.1f);

    public sealed record Assembled(GameObject Root, PathMover Mover, BikeModelParts Bike, IReadOnlyList<RiderParts> Riders, BoxCollider Collider);

    public static Assembled Build(string name, string tag, int layer, BikeStyle style, BikeLivery livery, params IReadOnlyList<RiderLook> looks)
    {
        var root = new GameObject(name) { Tag = tag, Layer = layer };
        var body = root.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.Mass = RideTuning.BikeMass;

        var mover = root.AddComponent<PathMover>();
        mover.acceleration = RideTuning.Acceleration;
        mover.deceleration = RideTuning.Deceleration;
        mover.minSpeed = RideTuning.MinSpeed;
        mover.deviationSpeed = RideTuning.DeviationSpeed;
        mover.tobogganWidth = RideTuning.TobogganWidth;
        mover.nosMultiplier = RideTuning.NosMultiplier;
        mover.nosDuration = RideTuning.NosDuration;
        mover.groundLayer = 1 << GameLayers.Ground;

        var model = new GameObject("Visual Model") { Layer = layer };
        model.Transform.SetParent(root.Transform, worldPositionStays: false);
        mover.visualModel = model.Transform;

        var bike = BikeModel.Build(style, livery);
        bike.Root.Transform.SetParent(model.Transform, worldPositionStays: false);
        var riders = new List<RiderParts>(looks.Count);
        foreach (var look in looks)
        {
            var rider = RiderModel.Build(look);
            RiderPose.Ride(rider, bike);
            Animate(rider, bike, isAI: layer == GameLayers.AI);
            rider.Root.SetActive(riders.Count == 0);
            riders.Add(rider);
        }

        var collider = model.AddComponent<BoxCollider>();
        collider.Size = BodySize;
        collider.Center = new Vector3(0f, BodySize.Y / 2f, 0f);

        mover.crashEffect = Effect(CrashBurst.Build(), bike.Centre);
        mover.obstacleHitSpark = Effect(Sparks.Obstacle(), bike.Front);
        mover.jumpHitSpark = Effect(Sparks.Landing(), bike.Under);
        Shadow(root.Transform, model.Transform);
        return new Assembled(root, mover, bike, riders, collider);
    }

    /// <summary>An effect object placed at an anchor, off until its moment comes.</summary>
    public static GameObject Effect(GameObject effect, Transform anchor)
    {
        effect.Transform.SetParent(anchor, worldPositionStays: false);
        effect.SetActive(false);
        return effect;
    }

    private static readonly Material ShadowMaterial = new("Blob Shadow", new Color(0f, 0f, 0f, 0.45f))
    {
        Transparent = true,
        Unlit = true,
        MainTexture = Textures.RadialAlpha(size: 64, hardness: 0.25f),
    };

    private static readonly Mesh ShadowMesh = Primitives.Disc(0.9f, 20, "Blob Shadow");

    // A soft dark disc flat under the bike; the follower keeps it there.
    private static void Shadow(Transform root, Transform model)
    {
        var shadow = new GameObject("Shadow");
        shadow.Transform.SetParent(root, worldPositionStays: false);
        var disc = new GameObject("Disc");
        disc.Transform.SetParent(shadow.Transform, worldPositionStays: false);
        // The follower lays the shadow down like an upright picture turned flat.
        disc.Transform.LocalRotation = Euler.FromDegrees(-90f, 0f, 0f);
        disc.Transform.LocalScale = new Vector3(0.55f, 1f, 1.2f);
        var renderer = disc.AddComponent<MeshRenderer>();
        renderer.Mesh = ShadowMesh;
        renderer.Material = ShadowMaterial;
        var follower = shadow.AddComponent<ShadowFollower>();
        follower.bikeTransform = model;
        follower.positionOffset = new Vector3(0f, 0.03f, 0f);
        follower.shadow = renderer;
    }

    private static Vector3 Signed(Vector3 degrees) => new(Signed(degrees.X), Signed(degrees.Y), Signed(degrees.Z));

    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;

    // The seated pose is the animator's rest pose; IK keeps hands and feet on the bike as it leans.
    private static void Animate(RiderParts rider, BikeModelParts bike, bool isAI)
    {
        var root = rider.Root;
        root.AddComponent<Animator>().Controller = RiderAnimation.Controller;
        var ik = root.AddComponent<HandsIK>();
        ik.isAI = isAI;
        ik.leftHandTarget = bike.LeftGrip;
        ik.rightHandTarget = bike.RightGrip;
        ik.leftFootTarget = bike.LeftPeg;
        ik.rightFootTarget = bike.RightPeg;
        ik.leftKneeHint = bike.LeftKneeHint;
        ik.rightKneeHint = bike.RightKneeHint;
        ik.hipTarget = bike.Seat;
        ik.idleLeftFootTarget = bike.RestingLeftFoot;
        // The seated pose leans the back to reach the bars: the spine and head keep those angles.
        ik.spineRot = Signed(rider[HumanBodyBones.Spine].LocalEulerAngles);
        ik.headPos = Signed(rider[HumanBodyBones.Head].LocalEulerAngles);
        ik.spineTurnAmount = RideTuning.SpineTurn;
        ik.hipTurnAmount = RideTuning.HipTurn;
        root.AddComponent<AnimationManager>();
    }
}
