/*
 * Checks that RiderPose.Ride fits a rider to a bike: hips on the seat, hands on the grips, feet on
 * the pegs or the left one down, with joints bending the natural way. Seated builds a matching
 * pair at the origin and poses it, and Near compares a bone with its target on the bike. Offset
 * gives the direction in which an elbow or knee leaves the straight line between its neighbours.
 */
using Engine.Animation;
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Game.Tests.Support;
using ThrottleRush.Content.Models;

namespace Game.Tests.Models;

public sealed class RiderPoseTests : IDisposable
{
    /// <summary>
    /// The furthest a bone may be from its target, in world units.
    /// </summary>
    private const float Touch = 0.02f;
    private readonly GameTestWorld _world = new();

    public void Dispose() => _world.Dispose();

    public static TheoryData<BikeStyle> Styles => [.. Enum.GetValues<BikeStyle>()];

    [Theory]
    [MemberData(nameof(Styles))]
    public void A_seated_rider_holds_the_grips_with_the_feet_on_the_pegs_and_the_hips_on_the_seat(BikeStyle style)
    {
        var (bike, rider) = Seated(style, leftFootDown: false);

        Near(bike.Seat, rider[HumanBodyBones.Hips]);
        Near(bike.LeftGrip, rider[HumanBodyBones.LeftHand]);
        Near(bike.RightGrip, rider[HumanBodyBones.RightHand]);
        Near(bike.LeftPeg, rider[HumanBodyBones.LeftFoot]);
        Near(bike.RightPeg, rider[HumanBodyBones.RightFoot]);
        // A quaternion and its negative are the same rotation, so both signs pass. 0.999 is the
        // cosine of half the angle, which allows about five degrees between hand and grip.
        Assert.True(Quaternion.Dot(bike.RightGrip.Rotation, rider[HumanBodyBones.RightHand].Rotation) is > 0.999f or < -0.999f, "the hand turns as the grip says");
        // Ride also hangs the rider from the bike, so the pair moves as one afterwards.
        Assert.Same(bike.Root.Transform, rider.Root.Transform.Parent);
    }

    [Theory]
    [MemberData(nameof(Styles))]
    public void Elbows_bend_down_and_out_and_knees_bend_up_and_forward(BikeStyle style)
    {
        var (_, rider) = Seated(style, leftFootDown: false);

        foreach (var (shoulder, elbow, hand, side) in new[]
        {
            (HumanBodyBones.LeftUpperArm, HumanBodyBones.LeftLowerArm, HumanBodyBones.LeftHand, -1f),
            (HumanBodyBones.RightUpperArm, HumanBodyBones.RightLowerArm, HumanBodyBones.RightHand, 1f),
        })
        {
            // Multiplying by side makes outward positive for both arms: a left elbow standing off
            // by X -0.1 gives 0.1.
            var bend = Offset(rider[shoulder].Position, rider[hand].Position, rider[elbow].Position);
            Assert.True(bend.Y < 0f && bend.X * side > 0f, $"the {elbow} bends down and out, not {bend}");
        }
        foreach (var (hip, knee, ankle) in new[]
        {
            (HumanBodyBones.LeftUpperLeg, HumanBodyBones.LeftLowerLeg, HumanBodyBones.LeftFoot),
            (HumanBodyBones.RightUpperLeg, HumanBodyBones.RightLowerLeg, HumanBodyBones.RightFoot),
        })
        {
            // The bike faces +Z at the origin, so the world's Y and Z can be read directly as up
            // and forward.
            var bend = Offset(rider[hip].Position, rider[ankle].Position, rider[knee].Position);
            Assert.True(bend.Y > 0f && bend.Z > 0f, $"the {knee} bends up and forward, not {bend}");
        }
    }

    [Theory]
    [MemberData(nameof(Styles))]
    public void Standing_still_the_left_boot_goes_down_to_its_resting_place(BikeStyle style)
    {
        var (bike, rider) = Seated(style, leftFootDown: true);

        Near(bike.RestingLeftFoot, rider[HumanBodyBones.LeftFoot]);
        Near(bike.RightPeg, rider[HumanBodyBones.RightFoot]);
        // The foot bone is a joint above the sole, so reaching the target does not prove that the
        // boot clears the ground; the lowest vertex does.
        var boot = ModelGeometry.Bounds(rider[HumanBodyBones.LeftFoot]).Min.Y;
        Assert.True(boot > -0.02f, "the boot stays out of the ground");
        if (style == BikeStyle.Chopper)
            Assert.True(boot < 0.02f, "on a low bike the boot stands on the ground");
    }

    [Fact]
    public void The_pose_follows_the_bike_wherever_it_stands()
    {
        var bike = BikeModel.Build(BikeStyle.Sports, Liveries.Rivals[0].Bike);
        // The bike is moved, turned and leaned before the rider is posed, so a pose worked out as
        // if the bike stood at the origin would miss its targets.
        bike.Root.Transform.SetPositionAndRotation(new Vector3(40f, 3f, -12f), Euler.FromDegrees(0f, 130f, 8f));
        var rider = RiderModel.Build(Liveries.Rivals[0].Rider);

        RiderPose.Ride(rider, bike);

        Near(bike.LeftGrip, rider[HumanBodyBones.LeftHand]);
        Near(bike.RightPeg, rider[HumanBodyBones.RightFoot]);
        Near(bike.Seat, rider[HumanBodyBones.Hips]);
    }

    private static (BikeModelParts Bike, RiderParts Rider) Seated(BikeStyle style, bool leftFootDown)
    {
        // The style's number picks the rival, so every BikeStyle value must be a valid index into
        // Rivals.
        var livery = Liveries.Rivals[(int)style];
        var bike = BikeModel.Build(style, livery.Bike);
        var rider = RiderModel.Build(livery.Rider);
        RiderPose.Ride(rider, bike, leftFootDown);
        return (bike, rider);
    }

    private static void Near(Transform target, Transform bone)
    {
        var gap = Vector3.Distance(target.Position, bone.Position);
        Assert.True(gap < Touch, $"{bone.Name} is {gap:0.000} from {target.Name}");
    }

    /// <summary>How far a middle joint stands off the straight line between the two ends.</summary>
    private static Vector3 Offset(Vector3 start, Vector3 end, Vector3 joint)
    {
        // The joint is projected onto the line and the rest is what remains: for ends (0, 0, 0)
        // and (0, 0, 2) and a joint at (0, -0.3, 1) the result is (0, -0.3, 0). The ends must
        // differ, since a zero vector cannot be normalised.
        var line = Vector3.Normalize(end - start);
        var along = start + Vector3.Dot(joint - start, line) * line;
        return joint - along;
    }
}
