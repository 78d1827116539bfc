/*
 * Tests how UserControl turns pointer movement into a smoothed, limited view and presses into
 * shots. The Turret helper owns the world and steps one frame per Move, so the tests count frames
 * exactly. The view is an average over nineteen frames, which is where the fractions of 19 come
 * from. The shooting tests rely on targetPoint, which keeps its value from one shot to the next
 * when the aim meets nothing.
 */
using System.Numerics;
using ThrottleRush;

namespace Game.Tests.Aiming;

public sealed class UserControlTests : IDisposable
{
    /// <summary>
    /// Made anew for each test case, since xUnit builds a new instance of the class, so no turn or
    /// pointer position carries over.
    /// </summary>
    private readonly Turret _turret = new();

    public void Dispose() => _turret.Dispose();

    [Fact]
    public void A_pointer_held_still_keeps_the_view_still()
    {
        _turret.Still(5);
        var first = _turret.Head.LocalRotation;

        _turret.Still(60);

        Assert.Equal((0f, 0f), _turret.View);
        Assert.Equal(first, _turret.Head.LocalRotation);
    }

    // Ten pixels are one unit of a pointer axis, fifteen degrees at the default sensitivity.
    [Theory]
    [InlineData(20f, 0f, 30f, 0f)]
    [InlineData(-20f, 0f, -30f, 0f)]
    [InlineData(0f, 10f, 0f, 15f)]
    [InlineData(0f, -10f, 0f, -15f)]
    public void After_a_flick_the_view_eases_over_nineteen_frames_to_the_new_angle(float dx, float dy, float yaw, float pitch)
    {
        // More than nineteen still frames fill the averaging window with the resting angle before
        // the flick.
        _turret.Still(30);

        _turret.Move(dx, dy);
        for (var frame = 1; frame <= 25; frame++)
        {
            // The flick's own frame is the first of the nineteen: a 30° turn shows 30 / 19, about
            // 1.6°, at once. From frame 19 the share stays at 1, and the frames up to 25 check
            // that nothing overshoots.
            var share = Math.Min(frame, 19) / 19f;
            var (seenYaw, seenPitch) = _turret.View;
            Assert.Equal(yaw * share, seenYaw, 0.01f);
            Assert.Equal(pitch * share, seenPitch, 0.01f);
            _turret.Still(1);
        }
    }

    [Fact]
    public void The_yaw_limit_stops_the_view_and_turning_back_starts_only_once_the_average_is_inside()
    {
        _turret.Still(30);
        // Nine frames of 30° to the right: 270° asked for.
        for (var i = 0; i < 9; i++)
        {
            _turret.Move(20f, 0f);
            // The small margin is for float rounding in the angle read back from the rotation.
            Assert.True(_turret.View.Yaw <= 45.001f, $"Yaw {_turret.View.Yaw} past the limit.");
        }
        _turret.Still(30);
        Assert.Equal(45f, _turret.View.Yaw, 0.01f);

        // All the way back in one frame: the window's average comes down by 270/19 a frame, and
        // the view waits at the limit until that average is under 45°.
        _turret.Move(-180f, 0f);
        // After n frames the average is 270 × (19 - n) / 19: about 56.8° at n = 15, still over the
        // limit, and 42.6° at n = 16, the first value seen inside. The angle asked for is
        // therefore kept beyond the limit, and only the view is held.
        for (var frame = 1; frame <= 15; frame++)
        {
            Assert.Equal(45f, _turret.View.Yaw, 0.01f);
            _turret.Still(1);
        }
        Assert.Equal(270f * 3f / 19f, _turret.View.Yaw, 0.01f);
    }

    /// <summary>
    /// For example, 400 less a full turn is 40, within the limits, while 50 needs no turn taken off
    /// and is cut to 45.
    /// </summary>
    [Theory]
    [InlineData(400f, 40f)]
    [InlineData(-390f, -30f)]
    [InlineData(725f, 5f)]
    [InlineData(44f, 44f)]
    [InlineData(50f, 45f)]
    public void An_angle_is_taken_as_its_remainder_of_a_turn_then_held_within_the_limits(float angle, float clamped) =>
        Assert.Equal(clamped, UserControl.ClampAngle(angle, -45f, 45f), 1e-4f);

    [Fact]
    public void A_press_fires_a_shot_from_the_nozzle_at_the_point_aimed_at()
    {
        // Straight ahead of the turret, 10 away.
        var ahead = Vector3.Transform(Vector3.UnitZ, Turret.Original);
        // The unit cube is centred at 10.5 and turned like the turret, so its near face is square
        // to the aim at a distance of 10.
        Turret.Wall(ahead * 10.5f, Vector3.One).Transform.Rotation = Turret.Original;
        _turret.Still(2);

        _turret.Press();

        var shot = Assert.Single(Shots());
        Assert.True(Vector3.Distance(ahead * 10f, shot.targetPos) < 1e-3f, $"Aimed at {shot.targetPos}.");
        Assert.Equal(shot.targetPos, _turret.Control.targetPoint);
        // The button is let go in this frame, and that must not fire a second shot.
        _turret.Still(1);
        Assert.Single(Shots());
    }

    [Fact]
    public void A_shot_that_hits_nothing_flies_to_the_previous_point_or_goes_at_once_when_that_is_the_origin()
    {
        _turret.Still(2);
        // Nothing has been hit yet, so targetPoint is still the origin, and a shot sent there is
        // destroyed at once.
        _turret.Press();
        // This frame also releases the button, so the Press further down counts as a new one.
        _turret.Still(1);
        Assert.Empty(Shots());

        var earlier = new Vector3(3f, 1f, 8f);
        // Set by hand in place of an earlier hit; with no wall in the scene, the second press must
        // reuse it.
        _turret.Control.targetPoint = earlier;
        _turret.Press();
        _turret.Still(1);

        var shot = Assert.Single(Shots());
        Assert.Equal(earlier, shot.targetPos);
    }

    private static List<LaserBullet> Shots()
    {
        var shots = new List<LaserBullet>();
        Engine.Runtime.World.Current.ForEachObject(go =>
        {
            // The IsAlive check keeps out objects already destroyed that the walk may still visit.
            if (go.IsAlive && go.GetComponent<LaserBullet>() is { } shot)
                shots.Add(shot);
        });
        return shots;
    }
}
