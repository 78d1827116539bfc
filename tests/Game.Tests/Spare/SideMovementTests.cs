using System.Numerics;
using Engine.Maths;

namespace Game.Tests.Spare;

/// <summary>The offset across the spline and the lean, on the full locomotion and on the side-only mover.</summary>
public sealed class SideMovementTests : IDisposable
{
    // Each frame eases a twelfth of the way (5 a second over sixty frames).
    private const float Ease = 5f / 60f;

    private readonly SpareBike _bike = new();

    public void Dispose() => _bike.Dispose();

    public static TheoryData<string> Movers => ["Locomotion", "SideMovement"];

    private Action<float> Swipe(string name) =>
        name == "Locomotion" ? _bike.Locomotion.HandleSideMovement : _bike.Side.HandleSideMovement;

    private void SwipeEachFrame(Action<float> swipe, params float[] deltas)
    {
        var frame = 0;
        _bike.Rider.EachFrame = () => swipe(frame < deltas.Length ? deltas[frame++] : 0f);
    }

    [Theory]
    [MemberData(nameof(Movers))]
    public void The_bike_eases_across_to_the_target_offset_bounded_by_the_largest_and_keeps_its_height(string name)
    {
        _bike.Follower.MotionOffset = new Vector2(0f, 0.3f);
        SwipeEachFrame(Swipe(name), 10f, 0f, 0f);

        _bike.Step();
        Assert.Equal(new Vector2(2f * Ease, 0.3f), _bike.Follower.MotionOffset);
        _bike.Step();
        Assert.Equal(2f - 2f * (1f - Ease) * (1f - Ease), _bike.Follower.MotionOffset.X, 1e-5f);

        _bike.Run(3f);
        Assert.Equal(2f, _bike.Follower.MotionOffset.X, 1e-3f);
        Assert.Equal(0.3f, _bike.Follower.MotionOffset.Y);
        // The follower carries the offset to the spline's right (+X on a spline along +Z).
        Assert.Equal(2f, _bike.Follower.Transform.Position.X, 1e-3f);

        // The target is a sum of swipes: back by 1.5 from the bound, not from where it was asked.
        SwipeEachFrame(Swipe(name), -1.5f);
        _bike.Run(3f);
        Assert.Equal(0.5f, _bike.Follower.MotionOffset.X, 1e-3f);
    }

    [Theory]
    [InlineData(0.5f, 7.5f, 15f, 12.5f)]
    [InlineData(-0.2f, -3f, -6f, -5f)]
    [InlineData(3f, 15f, 30f, 25f)]
    [InlineData(-3f, -15f, -30f, -25f)]
    public void The_bike_leans_turns_and_steers_into_a_held_swipe_up_to_the_largest_angles(float swipe, float turn, float lean, float steer)
    {
        var locomotion = _bike.Locomotion;
        SwipeEachFrame(locomotion.HandleSideMovement, swipe);
        _bike.Step();
        AssertRotation(Euler.FromDegrees(0f, turn * Ease, -lean * Ease), _bike.Visual.LocalRotation);
        AssertRotation(Quaternion.Lerp(Quaternion.Identity, Euler.FromDegrees(0f, steer, 0f), Ease), _bike.Steering.LocalRotation);

        _bike.Rider.EachFrame = () => locomotion.HandleSideMovement(swipe);
        _bike.Run(3f);

        AssertRotation(Euler.FromDegrees(0f, turn, -lean), _bike.Visual.LocalRotation);
        AssertRotation(Euler.FromDegrees(0f, steer, 0f), _bike.Steering.LocalRotation);
    }

    [Fact]
    public void Letting_go_eases_the_bike_upright_and_straight()
    {
        SwipeEachFrame(_bike.Locomotion.HandleSideMovement, Enumerable.Repeat(1f, 180).ToArray());
        _bike.Run(3f);
        AssertRotation(Euler.FromDegrees(0f, 15f, -30f), _bike.Visual.LocalRotation);

        _bike.Run(3f);

        AssertRotation(Quaternion.Identity, _bike.Visual.LocalRotation);
        AssertRotation(Quaternion.Identity, _bike.Steering.LocalRotation);
    }

    // The side-only mover's lean goes into the Euler conversion as radians: 50 a unit of swipe,
    // bounded to 30 either way, is that many radians of roll, not degrees.
    [Theory]
    [InlineData(0.01f, -0.5f)]
    [InlineData(-0.004f, 0.2f)]
    [InlineData(1f, -30f)]
    [InlineData(-2f, 30f)]
    public void The_side_only_lean_rolls_by_the_figure_taken_as_radians(float swipe, float rollRadians)
    {
        SwipeEachFrame(_bike.Side.HandleSideMovement, swipe);

        _bike.Step();

        AssertRotation(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, rollRadians), _bike.Visual.LocalRotation);
    }

    private static void AssertRotation(Quaternion expected, Quaternion actual) =>
        Assert.True(AngleBetween(expected, actual) < 0.01f, $"Expected {expected}, got {actual} ({AngleBetween(expected, actual)}° apart).");

    private static float AngleBetween(Quaternion a, Quaternion b)
    {
        a = Quaternion.Normalize(a);
        b = Quaternion.Normalize(b);
        if (Quaternion.Dot(a, b) < 0f)
            b = -b;
        return 4f * MathF.Atan2((a - b).Length(), (a + b).Length()) * Euler.Rad2Deg;
    }
}
