/*
 * Checks a component that moves its object along a path at a set speed. FollowerOnAStraight lays a
 * path 100 units long, so Percent, a fraction from 0 to 1, turns into an X position by multiplying
 * by Length. Each test sets speed, offset, scale or looping, lets the world run, then compares
 * both Percent and the transform.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Paths;
using Engine.Runtime;
using Engine.Tests.Support;

namespace Engine.Tests.Paths;

public class SplineFollowerTests
{
    private const float Length = 100f;

    // A straight path along +X: right is -Z, up is +Y.
    private static SplineFollower FollowerOnAStraight()
    {
        var spline = new GameObject("Spline").AddComponent<BezierPathComponent>();
        spline.SetPoints([new(0, 2, 0), new(Length, 2, 0)]);
        var follower = new GameObject("Rider").AddComponent<SplineFollower>();
        follower.Spline = spline;
        return follower;
    }

    [Theory]
    [InlineData(1f, 10f)]
    [InlineData(0.5f, 5f)]
    [InlineData(0f, 0f)]
    public void It_covers_its_follow_speed_in_game_seconds(float timeScale, float expectedDistance)
    {
        using var world = new TestWorld();
        var follower = FollowerOnAStraight();
        follower.FollowSpeed = 10f;
        // Run counts unscaled seconds, so at scale 0.5 a speed of 10 covers 10 x 0.5 x 1 = 5
        // units, and at 0 the follower stands still.
        Time.TimeScale = timeScale;

        world.Run(1f);

        Assert.Equal(expectedDistance / Length, follower.Percent, 1e-3);
        Near.Equal(new Vector3(expectedDistance, 2, 0), follower.Transform.Position, 1e-2f);
    }

    [Fact]
    public void The_offset_puts_it_to_the_paths_right_and_above_it_facing_along_the_path()
    {
        using var world = new TestWorld();
        var follower = FollowerOnAStraight();
        follower.Percent = 0.5;
        follower.MotionOffset = new Vector2(1.5f, 0.25f);

        world.Step();

        // Half of 100 gives X 50, the path's height 2 plus 0.25 gives Y, and 1.5 to the right
        // gives Z -1.5.
        Near.Equal(new Vector3(50f, 2.25f, -1.5f), follower.Transform.Position);
        Near.Equal(Euler.LookRotation(Vector3.UnitX, Vector3.UnitY), follower.Transform.Rotation);
    }

    /// <summary>
    /// Four seconds at 30 make 120 units, or 1.2 lengths: looping leaves 0.2, otherwise it holds at
    /// 1. Backwards from 0.05, 40 units lead to -0.35, which wraps to 0.65 or holds at 0.
    /// </summary>
    [Theory]
    [InlineData(true, 0.0, 30f, 0.2)]
    [InlineData(false, 0.0, 30f, 1.0)]
    [InlineData(true, 0.05, -10f, 0.65)]
    [InlineData(false, 0.05, -10f, 0.0)]
    public void At_an_end_it_wraps_round_when_looping_and_stops_otherwise(bool loop, double start, float speed, double expected)
    {
        using var world = new TestWorld();
        var follower = FollowerOnAStraight();
        follower.Loop = loop;
        follower.Percent = start;
        follower.FollowSpeed = speed;

        world.Run(4f);

        Assert.Equal(expected, follower.Percent, 1e-3);
        Assert.Equal((float)expected * Length, follower.Transform.Position.X, 0.1f);
    }
}
