using Engine.Animation;
using System.Numerics;
using Engine.Maths;
using Engine.Objects;

namespace ThrottleRush.Content.Models;

/// <summary>
/// Seats a rider on a bike by turning bones: the hips on the seat, the back leaning just far
/// enough for the hands to reach the grips, each arm and leg bent as two bones toward its target
/// (hands on the grips, feet on the pegs, or the left foot down on the ground), hands and feet
/// turned as their targets are.
/// </summary>
public static class RiderPose
{
    // The arms reach this share of their length; the rest is the elbows' bend.
    private const float ArmReach = 0.88f;
    private const float MaxLeanDegrees = 75f;

    public static void Ride(RiderParts rider, BikeModelParts bike, bool leftFootDown = false)
    {
        var root = rider.Root.Transform;
        root.SetParent(bike.Root.Transform, worldPositionStays: false);
        root.LocalPosition = Vector3.Zero;
        root.LocalRotation = Quaternion.Identity;
        foreach (var bone in rider.Bones.Values)
            bone.LocalRotation = Quaternion.Identity;

        // The hips onto the seat, turned as the seat is.
        var hips = rider[HumanBodyBones.Hips];
        hips.Rotation = bike.Seat.Rotation;
        root.Position += bike.Seat.Position - hips.Position;

        Lean(rider, bike);
        var forward = bike.Root.Transform.Forward;
        var up = bike.Root.Transform.Up;
        var right = bike.Root.Transform.Right;
        // Elbows out, down and back; knees as the bike's hints say.
        Reach(rider[HumanBodyBones.LeftUpperArm], rider[HumanBodyBones.LeftLowerArm], rider[HumanBodyBones.LeftHand], bike.LeftGrip,
            rider[HumanBodyBones.LeftUpperArm].Position + (-right * 0.3f - up * 0.5f - forward * 0.2f), bendsForward: true);
        Reach(rider[HumanBodyBones.RightUpperArm], rider[HumanBodyBones.RightLowerArm], rider[HumanBodyBones.RightHand], bike.RightGrip,
            rider[HumanBodyBones.RightUpperArm].Position + (right * 0.3f - up * 0.5f - forward * 0.2f), bendsForward: true);
        Reach(rider[HumanBodyBones.LeftUpperLeg], rider[HumanBodyBones.LeftLowerLeg], rider[HumanBodyBones.LeftFoot], leftFootDown ? bike.RestingLeftFoot : bike.LeftPeg,
            bike.LeftKneeHint.Position, bendsForward: false);
        Reach(rider[HumanBodyBones.RightUpperLeg], rider[HumanBodyBones.RightLowerLeg], rider[HumanBodyBones.RightFoot], bike.RightPeg,
            bike.RightKneeHint.Position, bendsForward: false);
    }

    /// <summary>Bends the back forward, half at the spine and half at the chest, until the grips are in comfortable reach; the head stays level.</summary>
    private static void Lean(RiderParts rider, BikeModelParts bike)
    {
        var spine = rider[HumanBodyBones.Spine];
        var chest = rider[HumanBodyBones.Chest];
        var shoulder = rider[HumanBodyBones.RightUpperArm];
        var reach = ArmReach * (rider[HumanBodyBones.RightLowerArm].LocalPosition.Length() + rider[HumanBodyBones.RightHand].LocalPosition.Length());
        var grip = bike.RightGrip.Position;
        for (var lean = 0f; lean <= MaxLeanDegrees; lean += 1f)
        {
            var half = Quaternion.CreateFromAxisAngle(Vector3.UnitX, lean * 0.5f * Euler.Deg2Rad);
            spine.LocalRotation = half;
            chest.LocalRotation = half;
            if (Vector3.Distance(shoulder.Position, grip) <= reach)
                break;
        }
        // The neck takes back part of the lean, and the head looks ahead along the road.
        rider[HumanBodyBones.Neck].LocalRotation = Quaternion.Slerp(Quaternion.Identity, Quaternion.Inverse(chest.LocalRotation), 0.5f);
        rider[HumanBodyBones.Head].Rotation = bike.Root.Transform.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.1f);
    }

    /// <summary>
    /// Two bones toward a target in the plane of the hint: the joint between them bends toward the
    /// hint, elbows with the lower bone forward of the upper, knees with it behind. The end bone
    /// takes the target's rotation.
    /// </summary>
    private static void Reach(Transform upper, Transform lower, Transform end, Transform target, Vector3 hint, bool bendsForward)
    {
        var a = lower.LocalPosition.Length();
        var b = end.LocalPosition.Length();
        var start = upper.Position;
        var toTarget = target.Position - start;
        var distance = Math.Clamp(toTarget.Length(), MathF.Abs(a - b) + 1e-4f, a + b - 1e-4f);
        var direction = Vector3.Normalize(toTarget);
        var side = hint - start;
        side -= Vector3.Dot(side, direction) * direction;
        if (side.LengthSquared() < 1e-10f)
            side = Vector3.Cross(direction, Vector3.UnitX);
        side = Vector3.Normalize(side);

        var cosine = Math.Clamp((a * a + distance * distance - b * b) / (2f * a * distance), -1f, 1f);
        var joint = start + a * (cosine * direction + MathF.Sqrt(1f - cosine * cosine) * side);
        var reached = start + direction * distance;

        // Each bone hangs along its -Y; its Z faces the way the next bone folds (elbows) or away from it (knees).
        var upperAxis = Vector3.Normalize(start - joint);
        var fold = reached - joint;
        fold -= Vector3.Dot(fold, upperAxis) * upperAxis;
        // A limb stretched straight folds away from the hint.
        if (fold.LengthSquared() < 1e-8f)
            fold = -side;
        var front = Vector3.Normalize(bendsForward ? fold : -fold);
        upper.Rotation = Euler.LookRotation(front, upperAxis);

        var hinge = Vector3.Cross(upperAxis, front);
        var lowerAxis = Vector3.Normalize(joint - reached);
        lower.Rotation = Euler.LookRotation(Vector3.Cross(hinge, lowerAxis), lowerAxis);
        end.Rotation = target.Rotation;
    }
}
