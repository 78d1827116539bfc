using System.Numerics;
using Engine.Objects;

namespace Engine.Animation;

/// <summary>
/// Places the end of a two-bone limb (upper, lower, end) at a goal by turning the upper and lower bones, the
/// middle joint bending in the plane toward the hint. A goal out of reach stretches the limb straight toward it.
/// </summary>
internal static class TwoBoneIK
{
    private const float Epsilon = 1e-6f;

    public static void Solve(Transform upper, Transform lower, Transform end, in LimbGoal goal)
    {
        if (goal.PositionWeight > 0f)
            Reach(upper, lower, end, goal);
        if (goal.RotationWeight > 0f)
            end.Rotation = Quaternion.Slerp(end.Rotation, goal.Rotation, goal.RotationWeight);
    }

    private static void Reach(Transform upper, Transform lower, Transform end, in LimbGoal goal)
    {
        var root = upper.Position;
        var joint = lower.Position;
        var tip = end.Position;
        var upperLength = Vector3.Distance(root, joint);
        var lowerLength = Vector3.Distance(joint, tip);
        var target = Vector3.Lerp(tip, goal.Position, goal.PositionWeight);
        var toTarget = target - root;
        var distance = toTarget.Length();
        if (upperLength < Epsilon || lowerLength < Epsilon || distance < Epsilon)
            return;

        var direction = toTarget / distance;
        distance = Math.Clamp(distance, MathF.Abs(upperLength - lowerLength), upperLength + lowerLength);
        var bend = BendDirection(direction, joint - root, goal, root, lower);

        // The law of cosines gives the angle at the root between the reach and the upper bone.
        var cos = Math.Clamp(
            (upperLength * upperLength + distance * distance - lowerLength * lowerLength) / (2f * upperLength * distance), -1f, 1f);
        var sin = MathF.Sqrt(1f - cos * cos);
        var newJoint = root + upperLength * (cos * direction + sin * bend);

        upper.Rotation = Rotations.FromTo(joint - root, newJoint - root) * upper.Rotation;
        var newTip = root + distance * direction;
        lower.Rotation = Rotations.FromTo(end.Position - newJoint, newTip - newJoint) * lower.Rotation;
    }

    /// <summary>The unit direction, square to the reach, that the middle joint bends to: the current bend
    /// turned toward the hint by its weight; for a straight limb with no hint, the lower bone's forward.</summary>
    private static Vector3 BendDirection(Vector3 reach, Vector3 upperBone, in LimbGoal goal, Vector3 root, Transform lower)
    {
        var bend = Square(upperBone, reach);
        if (goal.HintWeight > 0f)
        {
            var hinted = Square(goal.HintPosition - root, reach);
            if (hinted != Vector3.Zero)
                bend = bend == Vector3.Zero ? hinted : Vector3.Lerp(bend, hinted, goal.HintWeight);
        }
        if (bend.LengthSquared() < Epsilon)
            bend = Square(lower.Forward, reach);
        if (bend.LengthSquared() < Epsilon)
            bend = Square(lower.Up, reach);
        return Vector3.Normalize(bend);
    }

    /// <summary>The unit part of a vector square to a unit direction, or zero when it has none.</summary>
    private static Vector3 Square(Vector3 v, Vector3 direction)
    {
        var part = v - Vector3.Dot(v, direction) * direction;
        var length = part.Length();
        return length < 1e-5f ? Vector3.Zero : part / length;
    }
}
