using System.Numerics;
using Engine.Animation;
using Engine.Objects;
using Engine.Physics;
using ThrottleRush.Content.Models;
using ThrottleRush.Player.Biker;

namespace ThrottleRush.Content.Templates;

/// <summary>
/// What every bike template shares, the player's and the rivals': a root on the path with its body
/// and path follower, and below it the visual model (bike and seated rider) with its collider.
/// </summary>
public static class RiderAssembly
{
    public sealed record Assembled(GameObject Root, PathMover Mover, BikeModelParts Bike, RiderParts Rider, BoxCollider Collider);

    public static Assembled Build(string name, string tag, int layer, BikeStyle style, BikeLivery livery, RiderLook look)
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
        var rider = RiderModel.Build(look);
        RiderPose.Ride(rider, bike);
        Animate(rider, bike, isAI: layer == GameLayers.AI);

        var collider = model.AddComponent<BoxCollider>();
        collider.Size = new Vector3(0.7f, 1.4f, 2.1f);
        collider.Center = new Vector3(0f, 0.7f, 0f);
        return new Assembled(root, mover, bike, rider, collider);
    }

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
        ik.spineTurnAmount = RideTuning.SpineTurn;
        ik.hipTurnAmount = RideTuning.HipTurn;
        root.AddComponent<AnimationManager>();
    }
}
