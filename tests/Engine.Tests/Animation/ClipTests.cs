/*
 * Pins down how animation curves and clips turn a time into a value, with no world or animator
 * involved. Curves are evaluated at their keys, between them and, for some, outside them. The clip
 * tests cover how a wrap mode maps playing time to clip time, and how a clip gets its length and
 * the order of its events.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Maths;
using Engine.Tests.Support;

namespace Engine.Tests.Animation;

public sealed class ClipTests
{
    /// <summary>
    /// The uneven spacing, 1 s then 2 s, shows that progress is measured within each pair of keys:
    /// time 2 is halfway through the second pair, so x is 2. Times outside the keys take the
    /// nearest key's value.
    /// </summary>
    private static readonly Vector3Curve Rise = new(Interpolation.Linear,
        (0f, Vector3.Zero), (1f, new Vector3(0, 2, 0)), (3f, new Vector3(4, 2, 0)));

    [Theory]
    [InlineData(-1f, 0f, 0f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.25f, 0f, 0.5f)]
    [InlineData(1f, 0f, 2f)]
    [InlineData(2f, 2f, 2f)]
    [InlineData(3f, 4f, 2f)]
    [InlineData(9f, 4f, 2f)]
    public void A_linear_curve_meets_its_keys_and_runs_straight_between_them(float time, float x, float y) =>
        Near.Equal(new Vector3(x, y, 0), Rise.Evaluate(time));

    [Fact]
    public void A_smooth_curve_passes_its_keys_eases_at_its_ends_and_has_no_corner_inside()
    {
        var curve = new Vector3Curve(Interpolation.Smooth,
            (0f, Vector3.Zero), (1f, new Vector3(1, 0, 0)), (2f, new Vector3(3, 0, 0)));

        Near.Equal(new Vector3(1, 0, 0), curve.Evaluate(1f));
        Near.Equal(new Vector3(3, 0, 0), curve.Evaluate(2f));
        // Level at the first key: a quarter in, a smooth step (0.156) rather than the straight 0.25.
        Assert.True(curve.Evaluate(0.25f).X < 0.2f);
        // Catmull-Rom slope through the middle key: (3 - 0) / 2 from both sides.
        const float h = 1e-3f;
        // Straight segments would have slopes of 1 and 2 here, a corner; 1.5 on both sides shows
        // there is none.
        Assert.Equal(1.5f, (curve.Evaluate(1f).X - curve.Evaluate(1f - h).X) / h, 1);
        Assert.Equal(1.5f, (curve.Evaluate(1f + h).X - curve.Evaluate(1f).X) / h, 1);
    }

    [Theory]
    [InlineData(Interpolation.Linear)]
    [InlineData(Interpolation.Smooth)]
    public void A_rotation_curve_meets_its_keys_and_turns_the_short_way_between_them(Interpolation interpolation)
    {
        // The second key is stored with its sign flipped; it is still the short quarter turn.
        var curve = new RotationCurve(interpolation,
            (0f, Quaternion.Identity), (1f, -Euler.FromDegrees(0, 90, 0)), (2f, Euler.FromDegrees(0, 90, 90)));

        Near.Equal(Quaternion.Identity, curve.Evaluate(0f));
        Near.Equal(Euler.FromDegrees(0, 90, 0), curve.Evaluate(1f));
        Near.Equal(Euler.FromDegrees(0, 90, 90), curve.Evaluate(2f));
        // Going the long way round would put the halfway point at 135°, outside the range. Only
        // the linear curve is held to exactly 45°.
        var halfway = curve.Evaluate(0.5f);
        Assert.Equal(1f, halfway.Length(), 4);
        Assert.InRange(Near.AngleBetween(Quaternion.Identity, halfway), 1f, 89f);
        if (interpolation == Interpolation.Linear)
            Near.Equal(Euler.FromDegrees(0, 45, 0), halfway);
    }

    [Fact]
    public void A_flag_curve_holds_each_key_until_the_next()
    {
        var curve = new FlagCurve((0.5f, true), (1f, false));

        // Before its first key the curve already has that key's value, and a key counts from its
        // exact time on.
        Assert.True(curve.Evaluate(0f));
        Assert.True(curve.Evaluate(0.99f));
        Assert.False(curve.Evaluate(1f));
        Assert.False(curve.Evaluate(5f));
    }

    [Fact]
    public void Keys_out_of_time_order_are_refused()
    {
        // Equal times are refused as well as falling ones, and xUnit's Throws accepts only this
        // exact exception type.
        Assert.Throws<ArgumentException>(() => new Vector3Curve(Interpolation.Linear, (1f, Vector3.Zero), (1f, Vector3.One)));
        Assert.Throws<ArgumentException>(() => new FlagCurve((1f, true), (0f, false)));
    }

    /// <summary>
    /// The clip is 2 s long. PingPong repeats every 4 s, so 2.5 is on the way back, at 4 - 2.5 =
    /// 1.5. Looping -0.5 gives 1.5, where C#'s % alone would leave -0.5.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, 2.5f, 2f)]
    [InlineData(WrapMode.Once, -1f, 0f)]
    [InlineData(WrapMode.ClampForever, 7f, 2f)]
    [InlineData(WrapMode.Loop, 2.5f, 0.5f)]
    [InlineData(WrapMode.Loop, -0.5f, 1.5f)]
    [InlineData(WrapMode.PingPong, 1.5f, 1.5f)]
    [InlineData(WrapMode.PingPong, 2.5f, 1.5f)]
    [InlineData(WrapMode.PingPong, 4.5f, 0.5f)]
    public void The_wrap_mode_folds_playing_time_into_the_clip(WrapMode mode, float time, float local)
    {
        var clip = new AnimationClip("Swing", mode).Position("", Interpolation.Linear, (0f, Vector3.Zero), (2f, Vector3.One));

        Assert.Equal(local, clip.LocalTime(time), 4);
    }

    [Fact]
    public void A_clip_lasts_to_its_last_key_or_event_unless_its_length_is_set()
    {
        var clip = new AnimationClip("Wave")
            .Rotation("Chest", Interpolation.Linear, (0f, Quaternion.Identity), (1.5f, Quaternion.Identity))
            .Event(2f, "Done")
            .Event(0.5f, "Half");

        // The last event, at 2 s, outlasts the last key at 1.5 s. Events come out by time,
        // although they were added in reverse.
        Assert.Equal(2f, clip.Length);
        Assert.Equal(["Half", "Done"], clip.Events.Select(e => e.FunctionName));
        clip.Length = 3f;
        Assert.Equal(3f, clip.Length);
    }
}
