/*
 * Checks wheel spin and the effect of slopes on speed, each test building its own spare bike on a
 * straight spline. Speed is set with OverrideSpeed, and the rider then calls RotateWheels every
 * frame or ApplyGravityAndSlope every fixed step. Running the same ride at different frame lengths
 * shows that the results do not depend on the frame rate.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Runtime;

namespace Game.Tests.Spare;

public sealed class WheelsAndSlopeTests
{
    private const float WheelRadius = 0.35f;

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 20f)]
    public void Each_wheel_turns_a_full_turn_per_circumference_ridden_about_its_own_axis(float frame)
    {
        using var bike = new SpareBike();
        var tilt = Euler.FromDegrees(0f, 20f, 0f);
        // A tilted start tells the wheel's own axis from its parent's: the spin must come out as
        // tilt * quarterTurn, applied after the tilt in the wheel's local space.
        bike.RearWheel.LocalRotation = tilt;
        var circumference = 2f * MathF.PI * WheelRadius;
        bike.Locomotion.OverrideSpeed(circumference);
        bike.Rider.EachFrame = bike.Locomotion.RotateWheels;

        // A quarter of a second at one circumference a second: a quarter turn.
        bike.Run(0.25f, frame);

        var quarterTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        Assert.True(Degrees(quarterTurn, bike.FrontWheel.LocalRotation) < 0.01f, $"Front wheel at {bike.FrontWheel.LocalRotation}.");
        Assert.True(Degrees(tilt * quarterTurn, bike.RearWheel.LocalRotation) < 0.01f, $"Rear wheel at {bike.RearWheel.LocalRotation}.");
        // The spline is 100 long, so Percent times 100 is the distance: a quarter of the
        // circumference.
        Assert.Equal(circumference / 4f, (float)bike.Follower.Percent * 100f, 1e-3f);
    }

    // A straight spline from a height down (or up) to the ground 100 ahead, ridden at 10 for one
    // second of fixed steps: the speed changes by 5 a second per unit of downhill slope, and by
    // 5 + 2 per unit of uphill slope, whatever the frame rate.
    [Theory]
    [InlineData(20f, 1f / 60f)]
    [InlineData(20f, 1f / 30f)]
    [InlineData(-20f, 1f / 60f)]
    [InlineData(-20f, 1f / 30f)]
    [InlineData(0f, 1f / 60f)]
    public void The_slope_speeds_the_bike_downhill_and_slows_it_more_uphill_by_the_fixed_step(float drop, float frame)
    {
        using var bike = new SpareBike(drop);
        bike.Locomotion.OverrideSpeed(10f);
        bike.Rider.EachFixedStep = bike.Physics.ApplyGravityAndSlope;

        bike.Run(1f, frame);

        // Height over the length of the spline, which is the sine of the angle. A drop of 20 gives
        // 20 / 101.98 = 0.196, so the speed ends near 10.98; a climb of 20 ends near 8.63.
        var slope = drop / MathF.Sqrt(drop * drop + 100f * 100f);
        var perSecond = drop >= 0f ? 5f * slope : (5f + 2f) * slope;
        Assert.Equal(10f + perSecond, bike.Locomotion.GetCurrentSpeed(), 1e-3f);
        Assert.Equal(bike.Locomotion.GetCurrentSpeed(), bike.Follower.FollowSpeed);
    }

    [Fact]
    public void A_slope_step_outside_the_fixed_step_still_counts_one_fixed_step()
    {
        using var bike = new SpareBike(drop: 20f);
        bike.Locomotion.OverrideSpeed(10f);
        // The rider has no action here, so this long frame leaves the speed at 10. The call below
        // must add one FixedDeltaTime of slope, not 0.25 seconds.
        bike.Step(0.25f);

        bike.Physics.ApplyGravityAndSlope();

        var slope = 20f / MathF.Sqrt(20f * 20f + 100f * 100f);
        Assert.Equal(10f + Time.FixedDeltaTime * 5f * slope, bike.Locomotion.GetCurrentSpeed(), 1e-5f);
    }

    /// <summary>
    /// The slope is about 0.707 either way, which would change the speed by 4.95 uphill or 3.54
    /// downhill in the second; both starts are 0.05 from their bound.
    /// </summary>
    [Theory]
    [InlineData(-100f, 0.05f, 0f)]
    [InlineData(100f, 19.95f, 20f)]
    public void The_slope_speed_stays_within_a_stop_and_the_top_speed(float drop, float start, float end)
    {
        using var bike = new SpareBike(drop);
        bike.Locomotion.OverrideSpeed(start);
        bike.Rider.EachFixedStep = bike.Physics.ApplyGravityAndSlope;

        bike.Run(1f);

        Assert.Equal(end, bike.Locomotion.GetCurrentSpeed());
    }

    private static float Degrees(Quaternion a, Quaternion b)
    {
        a = Quaternion.Normalize(a);
        b = Quaternion.Normalize(b);
        // q and -q are the same rotation, so the nearer sign is taken; otherwise equal rotations
        // could measure 360 degrees apart.
        if (Quaternion.Dot(a, b) < 0f)
            b = -b;
        // Unlike an arccosine of the dot product, this form stays accurate for the tiny angles
        // compared here.
        return 4f * MathF.Atan2((a - b).Length(), (a + b).Length()) * Euler.Rad2Deg;
    }
}
