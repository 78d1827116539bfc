/*
 * Checks the tweens of a transform's position, scale and rotation, and the punches that swing
 * around a start value. The constructor puts the moved transform under a parent shifted by 10
 * along X, so that world and local positions differ. Each test starts a tween, steps the world
 * past or partway through it, and reads the transform.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Tests.Support;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public sealed class TransformTweenTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the world exists before the objects below are
    /// created.
    /// </summary>
    private readonly TestWorld _world = new();
    private readonly Transform _parent = new GameObject("Parent").Transform;
    private readonly Transform _transform = new GameObject("Moved").Transform;

    public TransformTweenTests()
    {
        _parent.LocalPosition = new Vector3(10f, 0f, 0f);
        // Keeps the local position at zero, which puts the child at (10, 0, 0) in the world.
        _transform.SetParent(_parent, worldPositionStays: false);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Position_tweens_reach_their_end_in_world_and_in_local_space()
    {
        _transform.TweenPosition(new Vector3(0f, 5f, 0f), 0.5f);
        _world.Run(0.6f);
        AssertNear(new Vector3(0f, 5f, 0f), _transform.Position);

        _transform.TweenLocalPosition(new Vector3(1f, 2f, 3f), 0.5f).SetEase(Ease.InOutSine);
        _world.Run(0.6f);
        AssertNear(new Vector3(1f, 2f, 3f), _transform.LocalPosition);
        // The parent's offset of 10 is added to the local X of 1.
        AssertNear(new Vector3(11f, 2f, 3f), _transform.Position);
    }

    [Fact]
    public void A_scale_tween_scales_the_local_scale_and_a_yoyo_pair_comes_back_to_size()
    {
        _transform.TweenScale(1.05f, 0.15f).SetLoops(2, LoopType.Yoyo);
        // The top of the yoyo, at the end of the first 0.15 seconds. The next run passes 0.3,
        // where the scale must be exactly one again.
        _world.Run(0.15f);
        AssertNear(new Vector3(1.05f), _transform.LocalScale);
        _world.Run(0.2f);
        Assert.Equal(Vector3.One, _transform.LocalScale);
    }

    [Fact]
    public void A_rotation_tween_turns_the_shortest_way()
    {
        _transform.TweenLocalRotation(new Vector3(0f, 0f, -35f), 0.5f).SetEase(Ease.Linear);
        _world.Run(0.25f);
        // The short way to -35 is at -17.5 by half time. The long way, up to 325, would be at
        // 162.5.
        Assert.Equal(-17.5f, SignedZ(_transform.LocalEulerAngles), 1);
        _world.Run(0.3f);
        Assert.Equal(-35f, SignedZ(_transform.LocalEulerAngles), 2);

        _transform.TweenRotation(Quaternion.Identity, 0.5f);
        _world.Run(0.6f);
        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // dropped.
        Assert.True(MathF.Abs(Quaternion.Dot(Quaternion.Identity, _transform.Rotation)) > 0.99999f);
    }

    [Fact]
    public void An_euler_tween_carries_the_angles_as_degrees_the_long_way_round()
    {
        // The angles themselves are interpolated: half time gives 135. Turning the short way to
        // the same pose would pass through 315.
        _transform.TweenLocalEulerAngles(new Vector3(0f, 270f, 0f), 1f).SetEase(Ease.Linear);
        _world.Run(0.5f);
        Assert.Equal(135f, _transform.LocalEulerAngles.Y, 1);
        _world.Run(0.6f);
        Assert.Equal(270f, _transform.LocalEulerAngles.Y, 2);
    }

    [Fact]
    public void A_punch_overshoots_swings_back_past_its_start_and_rests_exactly_on_it()
    {
        _transform.LocalScale = new Vector3(1f);
        _transform.PunchScale(new Vector3(0.4f), 0.3f, vibrato: 10, elasticity: 1f).SetDelay(0.5f);
        // Still inside the delay of 0.5 seconds, so the scale must be untouched.
        _world.Run(0.45f);
        Assert.Equal(new Vector3(1f), _transform.LocalScale);

        var high = 0f;
        var low = float.MaxValue;
        // 24 frames are 0.4 seconds, which carries the clock from 0.45 to 0.85, past the punch's
        // end at 0.8.
        for (var i = 0; i < 24; i++)
        {
            _world.Step();
            high = MathF.Max(high, _transform.LocalScale.X);
            low = MathF.Min(low, _transform.LocalScale.X);
        }
        Assert.InRange(high, 1.2f, 1.4f);
        Assert.True(low < 0.9f);
        Assert.Equal(new Vector3(1f), _transform.LocalScale);
    }

    [Fact]
    public void A_punch_without_elasticity_never_swings_past_its_start()
    {
        var start = new Vector3(0f, 1f, 0f);
        _transform.LocalPosition = start;
        _transform.PunchLocalPosition(new Vector3(0f, 2f, 0f), 0.5f, vibrato: 6, elasticity: 0f);
        var low = float.MaxValue;
        var high = 0f;
        // 40 frames are about 0.67 seconds, so the samples cover the whole punch and the rest
        // after it.
        for (var i = 0; i < 40; i++)
        {
            _world.Step();
            low = MathF.Min(low, _transform.LocalPosition.Y);
            high = MathF.Max(high, _transform.LocalPosition.Y);
        }
        // The comparison is exact: even a tiny swing below the start would fail.
        Assert.Equal(1f, low);
        Assert.True(high > 2.5f);
        Assert.Equal(start, _transform.LocalPosition);
    }

    /// <summary>
    /// Euler angles read back as 0 to 360, so 325 becomes -35 and can be compared with a negative
    /// angle.
    /// </summary>
    private static float SignedZ(Vector3 degrees) => degrees.Z > 180f ? degrees.Z - 360f : degrees.Z;

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
