/*
 * Checks the garage's orbit camera: its starting view, how a drag turns it, how the turn dies
 * away, and what resets between visits. The Orbit helper owns a world with a target and a camera,
 * and feeds it one pointer sample per frame. Since a drag is the difference between two frames,
 * the expected angles depend on how many frames a test runs and at what frame time.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI;
using Game.Tests.Support;
using ThrottleRush;

namespace Game.Tests.Garage;

public sealed class GarageCameraTests
{
    private static readonly Vector3 Spot = new(5000f, 5002.487f, 5000f);

    /// <summary>The orbit camera at its defaults round the garage spot, its first frame run with the finger off the screen at (270, 600).</summary>
    private sealed class Orbit : IDisposable
    {
        /// <summary>
        /// The World property's initialiser runs before this body, so a world exists when the first
        /// object is created.
        /// </summary>
        public Orbit()
        {
            var target = new GameObject("Garage Spot");
            target.Transform.Position = Spot;
            Camera = new GameObject("Garage Camera").AddComponent<GarageCamera>();
            Camera.GameObject.AddComponent<Camera>();
            Camera.target = target.Transform;
            Finger(270, 600, held: false);
        }

        public GameTestWorld World { get; } = new();
        public GarageCamera Camera { get; }

        public void Finger(float x, float y, bool held, float dt = TestWorld.Frame)
        {
            World.Engine.World.Pointer = new PointerSample(new Vector2(x, y), held);
            World.Step(dt);
        }

        /// <summary>Down at (270, 600), then moved by (dx, dy) within the next frame.</summary>
        public void Drag(float dx, float dy)
        {
            // The press gets a frame of its own without movement, so the whole offset falls into
            // the second frame.
            Finger(270, 600, held: true);
            Finger(270 + dx, 600 + dy, held: true);
        }

        public void Dispose() => World.Dispose();
    }

    [Fact]
    public void The_first_frame_shows_the_target_from_yaw_117_and_pitch_14_at_distance_1_5()
    {
        using var orbit = new Orbit();

        var rotation = Euler.FromDegrees(14f, 117f, 0f);
        Assert.Equal((117f, 14f), (orbit.Camera.rotationYAxis, orbit.Camera.rotationXAxis));
        // A dot product near 1 means the two rotations agree. The expected position is the target
        // moved 1.5 back along the camera's own view direction.
        Assert.True(Quaternion.Dot(rotation, orbit.Camera.Transform.Rotation) > 0.99999f);
        Assert.True(Vector3.Distance(Spot + Vector3.Transform(new Vector3(0f, 0f, -1.5f), rotation), orbit.Camera.Transform.Position) < 1e-3f);
    }

    /// <summary>
    /// Sideways, 20 pixels give 0.5 degrees, so -40 give -1 and the yaw ends at 116. Upwards, 20
    /// pixels give -0.2 degrees: pitch moves against the finger and less far.
    /// </summary>
    [Theory]
    [InlineData(20f, 0f, 117.5f, 14f)]
    [InlineData(-40f, 0f, 116f, 14f)]
    [InlineData(0f, 20f, 117f, 13.8f)]
    [InlineData(0f, -20f, 117f, 14.2f)]
    public void A_drag_in_one_frame_turns_by_a_twentieth_of_its_pixels_times_the_speed_and_gain_and_dies_away_after(float dx, float dy, float yaw, float pitch)
    {
        using var orbit = new Orbit();

        orbit.Drag(dx, dy);
        Assert.Equal(yaw, orbit.Camera.rotationYAxis, 4);
        Assert.Equal(pitch, orbit.Camera.rotationXAxis, 4);

        // The finger rests: what is left of the turn after one frame's damping comes on top.
        orbit.Finger(270 + dx, 600 + dy, held: true);
        // Damping takes 2 × dt off the turn, at 60 frames a second 1/30. A first turn of 0.5
        // therefore adds about 0.483 in the next frame, taking the yaw from 117.5 to about
        // 117.983.
        const float kept = 1f - 2f / 60f;
        Assert.Equal(yaw + (yaw - 117f) * kept, orbit.Camera.rotationYAxis, 4);
        Assert.Equal(pitch + (pitch - 14f) * kept, orbit.Camera.rotationXAxis, 4);
    }

    [Theory]
    [InlineData(300f)]
    [InlineData(700f)]
    public void A_finger_over_the_UI_turns_nothing_whether_the_press_began_there_or_on_the_view(float pressedAtY)
    {
        using var orbit = new Orbit();
        var canvas = new GameObject("Panels").AddComponent<Canvas>();
        var panel = new GameObject("Panel");
        panel.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        // Anchors from (0, 0) to (1, 0.5) with no extra size stretch the panel over the lower half
        // of the canvas, so y = 300 is on it and y = 700 is on the open view.
        var rect = RectTransform.Of(panel);
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.Zero, new Vector2(1f, 0.5f), Vector2.Zero);
        panel.AddComponent<Image>();
        orbit.Finger(270, 600, held: false);

        orbit.Finger(270, pressedAtY, held: true);
        // Five moves of 20 pixels across the panel; on the open view one such move would turn the
        // camera by half a degree.
        for (var x = 290; x <= 370; x += 20)
            orbit.Finger(x, 300, held: true);

        Assert.Equal((117f, 14f), (orbit.Camera.rotationYAxis, orbit.Camera.rotationXAxis));
    }

    [Fact]
    public void The_yaw_starts_again_from_0_when_it_reaches_a_full_turn()
    {
        using var orbit = new Orbit();
        orbit.Camera.rotationYAxis = 360f;

        orbit.Drag(20f, 0f);

        // The full turn is dropped before the drag is added, giving 0.5 and not 360.5.
        Assert.Equal(0.5f, orbit.Camera.rotationYAxis, 4);
    }

    [Fact]
    public void With_the_game_clock_stopped_a_drag_still_turns_the_camera_and_the_turn_does_not_die_away()
    {
        using var orbit = new Orbit();
        Time.TimeScale = 0f;

        orbit.Drag(20f, 0f);
        orbit.Finger(290, 600, held: true);
        orbit.Finger(290, 600, held: true);

        // Damping uses the scaled clock, which stands still, so the 0.5 of the drag is applied
        // whole in the drag frame and in both resting frames: 118.5.
        Assert.Equal(117f + 3 * 0.5f, orbit.Camera.rotationYAxis, 4);
    }

    [Fact]
    public void Each_visit_starts_from_yaw_117_and_pitch_14_and_the_turn_left_from_the_last_one_carries_on()
    {
        using var orbit = new Orbit();
        orbit.Drag(20f, 0f);
        orbit.Finger(290, 600, held: false);
        // What the frame after release added to the 117.5 reached by the drag, about 0.483.
        var left = orbit.Camera.rotationYAxis - 117.5f;

        orbit.Camera.GameObject.SetActive(false);
        // The angles are already back at their start when the camera is switched off, before the
        // next visit begins.
        Assert.Equal((117f, 14f), (orbit.Camera.rotationYAxis, orbit.Camera.rotationXAxis));
        orbit.Camera.GameObject.SetActive(true);
        orbit.Finger(290, 600, held: false);

        Assert.InRange(left, 0.45f, 0.5f);
        // The leftover turn survives the reset and is damped once more: about 0.483 × 0.967 =
        // 0.467 on top of 117.
        Assert.Equal(117f + left * (1f - 2f / 60f), orbit.Camera.rotationYAxis, 4);
    }

    [Fact]
    public void Frames_of_a_drag_round_the_bike_allocate_nothing()
    {
        using var orbit = new Orbit();
        var x = 0;
        // The finger cycles through nine places from 200 to 256, so it moves in every frame. The
        // first 30 frames let one-off allocations happen before the measuring starts.
        void Frame() => orbit.Finger(200 + x++ % 9 * 7, 600, held: true);
        for (var i = 0; i < 30; i++)
            Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
            Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Shows that the measured frames really turned the camera, so the zero is not that of an
        // idle one.
        Assert.NotEqual(117f, orbit.Camera.rotationYAxis);
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// One turn at most is added or taken off before the limits apply: -370 becomes -10, while 725
    /// becomes 365 and is then held at 80, where a full wrap would have given 5.
    /// </summary>
    [Theory]
    [InlineData(-370f, -10f)]
    [InlineData(370f, 10f)]
    [InlineData(100f, 80f)]
    [InlineData(-30f, -20f)]
    [InlineData(725f, 80f)]
    [InlineData(40f, 40f)]
    public void ClampAngle_wraps_once_into_a_turn_either_way_then_holds_the_angle_within_its_limits(float angle, float clamped) =>
        Assert.Equal(clamped, GarageCamera.ClampAngle(angle, -20f, 80f));
}
