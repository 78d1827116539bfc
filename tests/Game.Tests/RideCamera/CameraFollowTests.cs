/*
 * Checks the chase camera's pose, shake, wind, field of view and choice of bike against rides
 * whose speed is pinned. Game states select the pose: the menu's is set at once, the ride's is
 * reached by a tween, and other states leave it alone. The rig itself follows the bike's visual
 * model, while pose and shake act on the camera's local position beneath the pivot. The
 * constructor builds and wires that hierarchy by hand, then repeats the bike announcement the
 * camera was too late to hear. Race enters the menu before the ride and outwaits the tween, so
 * what remains beside RidePosition is shake.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Engine.Runtime;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Player.Bike;
using BikeInput = ThrottleRush.Player.Bike.Input;

namespace Game.Tests.RideCamera;

/// <summary>The chase camera on a rig (rig, pivot, camera with a wind object) over the test ride.</summary>
public sealed class CameraFollowTests : IDisposable
{
    /// <summary>
    /// The expected poses are local to the pivot, so they hold wherever the rig has followed the
    /// bike. Both share one downward pitch, and a change to the camera's own poses must be matched
    /// here.
    /// </summary>
    private static readonly Vector3 MenuPosition = new(0f, 1.9f, -6.49f);
    private static readonly Vector3 RidePosition = new(0f, 1.23f, -3.36f);
    private static readonly Quaternion PoseRotation = Euler.FromDegrees(12.103f, 0f, 0f);

    /// <summary>
    /// A second level is needed by the finish test, which goes on to the next level's bike.
    /// </summary>
    private readonly RideFixture _ride = new(levels: 2);
    private readonly CameraFollow _follow;
    private readonly Camera _camera;
    private readonly GameObject _wind;

    public CameraFollowTests()
    {
        // A fixed seed makes the game's random sequence, and so the test, the same on each run.
        GameRandom.Seed(7);
        _ride.Hold(true);
        _ride.Step();
        var rig = new GameObject("Camera Rig");
        _follow = rig.AddComponent<CameraFollow>();
        var pivot = new GameObject("Pivot");
        pivot.Transform.SetParent(rig.Transform, worldPositionStays: false);
        var camera = new GameObject("Main Camera");
        camera.Transform.SetParent(pivot.Transform, worldPositionStays: false);
        _camera = camera.AddComponent<Camera>();
        _wind = new GameObject("Wind");
        _wind.Transform.SetParent(camera.Transform, worldPositionStays: false);
        // Starts switched off, so finding it active later shows that the camera turned it on.
        _wind.SetActive(false);
        _follow.mainCam = _camera;
        _follow.pivot = pivot.Transform;
        _follow.windVFX = _wind;
        // The level manager announced its bike before this camera existed.
        Events.Gameplay.onCameraTargetAssign?.Invoke();
    }

    public void Dispose() => _ride.Dispose();

    private Transform Cam => _camera.Transform;

    /// <summary>Pins the player's bike to this speed whatever its throttle.</summary>
    private void Ride(float speed) => (_ride.Player.minSpeed, _ride.Player.maxSpeed, _ride.Player.speed) = (speed, speed, speed);

    /// <summary>
    /// The menu sets a known starting pose at once, and one second outlasts the half-second tween
    /// to the ride pose.
    /// </summary>
    private void Race(float speed)
    {
        Ride(speed);
        RideFixture.State.ChangeGameState(GameState.Menu);
        RideFixture.State.ChangeGameState(GameState.GamePlay);
        _ride.Run(1f);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, was {actual}");

    /// <summary>
    /// A quaternion and its negative are the same turn, so the size of the dot product is compared,
    /// not its sign.
    /// </summary>
    private static void AssertTurnedTo(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.99999f, $"expected {expected}, was {actual}");

    /// <summary>
    /// The limit belongs to the fast side: 69.9 stays still, 70 shakes.
    /// </summary>
    [Theory]
    [InlineData(69.9f, false)]
    [InlineData(70f, true)]
    [InlineData(120f, true)]
    public void The_camera_shakes_and_the_wind_blows_from_a_speed_of_70(float speed, bool fast)
    {
        Race(speed);
        var offsets = new List<Vector3>();
        for (var i = 0; i < 10; i++)
        {
            _ride.Step();
            offsets.Add(Cam.LocalPosition - RidePosition);
            Assert.Equal(fast, _wind.ActiveSelf);
        }
        // A shake strays at most 0.1 from the pose. Below the limit only rounding is allowed, and
        // the offsets must then all be the same, which the count of distinct values checks.
        Assert.All(offsets, o => Assert.InRange(o.Length(), 0f, fast ? 0.1f + 1e-5f : 1e-4f));
        Assert.Equal(fast, offsets.Distinct().Count() > 1);
    }

    /// <summary>
    /// The goal is 60 plus 20 times the share of the top speed, held to at most 1: 75 of 100 gives
    /// 75, and 150 gives no more than 80. A top speed of zero gives 60 rather than a division by
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(100f, 0f, 60f)]
    [InlineData(100f, 50f, 70f)]
    [InlineData(100f, 75f, 75f)]
    [InlineData(100f, 100f, 80f)]
    [InlineData(100f, 150f, 80f)]
    [InlineData(0f, 50f, 60f)]
    public void The_field_of_view_widens_with_speed_up_to_the_cameras_top_speed(float cameraTopSpeed, float speed, float fieldOfView)
    {
        _follow.maxSpeed = cameraTopSpeed;
        Race(speed);
        // The easing needs this time to come within three decimals of its goal.
        _ride.Run(3f);
        Assert.Equal(fieldOfView, _camera.FieldOfView, 3);
    }

    [Fact]
    public void The_field_of_view_eases_toward_its_goal_rather_than_jumping()
    {
        Ride(100f);
        RideFixture.State.ChangeGameState(GameState.GamePlay);
        _ride.Step();
        // One frame covers 5 * Frame of the way from 60 to 80, about 61.67 at a sixtieth of a
        // second.
        Assert.Equal(60f + 20f * 5f * TestWorld.Frame, _camera.FieldOfView, 3);
    }

    [Fact]
    public void Entering_Complete_at_high_speed_stops_the_shake_where_it_is_while_the_wind_keeps_blowing()
    {
        Race(90f);
        RideFixture.State.ChangeGameState(GameState.Complete);
        _ride.Step();
        var stopped = Cam.LocalPosition;
        // The camera keeps its last shaken offset instead of returning to the ride pose, and the
        // later checks compare with that offset exactly.
        Assert.NotEqual(RidePosition, stopped);

        _ride.Run(1f);
        Assert.Equal(stopped, Cam.LocalPosition);
        Assert.True(_wind.ActiveSelf);

        // The wind still answers to speed after the race, so slowing below 70 stops it while the
        // camera stays put.
        Ride(60f);
        _ride.Step();
        Assert.False(_wind.ActiveSelf);
        Assert.Equal(stopped, Cam.LocalPosition);
    }

    [Fact]
    public void The_menu_pose_is_taken_at_once_and_the_ride_pose_is_tweened_to_in_half_a_second()
    {
        Ride(30f);
        RideFixture.State.ChangeGameState(GameState.Menu);
        // No frame has run since the state change, so the pose must have been set within the
        // change itself.
        Assert.Equal(MenuPosition, Cam.LocalPosition);
        AssertTurnedTo(PoseRotation, Cam.LocalRotation);

        // Menu and ride share a rotation, so it is disturbed here to show that the tween restores
        // it too.
        Cam.LocalRotation = Quaternion.Identity;
        RideFixture.State.ChangeGameState(GameState.GamePlay);
        // A fifth of the way in time, an ease-in has covered about a tenth of the way.
        _ride.World.Steps(6);
        // Both poses have X at 0, so the X share is 0 / 0 and not a number. Only Y and Z can be
        // checked.
        var share = (Cam.LocalPosition - MenuPosition) / (RidePosition - MenuPosition);
        Assert.InRange(share.Y, 0.08f, 0.15f);
        Assert.InRange(share.Z, 0.08f, 0.15f);

        // Together with the six frames before, this passes the tween's half second.
        _ride.Run(0.45f);
        AssertNear(RidePosition, Cam.LocalPosition);
        AssertTurnedTo(PoseRotation, Cam.LocalRotation);
    }

    [Fact]
    public void Going_back_to_the_menu_during_the_ride_tween_stays_in_the_menu_pose()
    {
        Ride(30f);
        RideFixture.State.ChangeGameState(GameState.Menu);
        RideFixture.State.ChangeGameState(GameState.GamePlay);
        _ride.Run(0.2f);
        RideFixture.State.ChangeGameState(GameState.Menu);
        // Long enough for a tween left running to finish and pull the camera out of the menu pose.
        _ride.Run(1f);
        Assert.Equal(MenuPosition, Cam.LocalPosition);
        AssertTurnedTo(PoseRotation, Cam.LocalRotation);
    }

    [Theory]
    [InlineData(GameState.Complete)]
    [InlineData(GameState.Leaderboard)]
    [InlineData(GameState.Garage)]
    public void Other_states_keep_the_last_pose(GameState state)
    {
        Ride(30f);
        RideFixture.State.ChangeGameState(GameState.Menu);
        RideFixture.State.ChangeGameState(state);
        _ride.Run(1f);
        Assert.Equal(MenuPosition, Cam.LocalPosition);
        AssertTurnedTo(PoseRotation, Cam.LocalRotation);
    }

    [Fact]
    public void The_pose_tween_waits_while_the_game_clock_is_stopped()
    {
        Ride(30f);
        RideFixture.State.ChangeGameState(GameState.Menu);
        Time.TimeScale = 0f;
        RideFixture.State.ChangeGameState(GameState.GamePlay);
        // Frames go on for twice the tween's length, but with the clock stopped none of it counts,
        // and the tween starts its full half second only afterwards.
        _ride.Run(1f);
        Assert.Equal(MenuPosition, Cam.LocalPosition);

        Time.TimeScale = 1f;
        _ride.Run(0.6f);
        AssertNear(RidePosition, Cam.LocalPosition);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(50f)]
    [InlineData(90f)]
    public void A_frame_delta_of_zero_leaves_every_value_of_the_camera_finite(float speed)
    {
        Ride(speed);
        RideFixture.State.ChangeGameState(GameState.Menu);
        RideFixture.State.ChangeGameState(GameState.GamePlay);
        // A zero delta is reached in two ways, by the step itself and by the time scale. Dividing
        // by it would give infinite or undefined values, which smoothing can carry into later
        // frames, so normal frames are run and checked as well.
        _ride.Step(0f);
        _ride.Step();
        Time.TimeScale = 0f;
        for (var i = 0; i < 5; i++)
        {
            _ride.Step();
            _ride.Step(0f);
            AssertFinite();
        }

        Time.TimeScale = 1f;
        _ride.Run(1f);
        AssertFinite();
        Assert.InRange((Cam.LocalPosition - RidePosition).Length(), 0f, 0.1f + 1e-5f);
    }

    private void AssertFinite()
    {
        static bool Finite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
        static bool FiniteTurn(Quaternion q) => Finite(new Vector3(q.X, q.Y, q.Z)) && float.IsFinite(q.W);
        Assert.True(Finite(_follow.Transform.Position), "rig position");
        // This velocity is kept between frames, so one bad value here could spoil later positions
        // even once the delta is normal again.
        Assert.True(Finite(_follow.cameraFollowVelocity), "follow velocity");
        Assert.True(FiniteTurn(_follow.pivot!.Rotation), "pivot rotation");
        Assert.True(Finite(Cam.LocalPosition), "camera position");
        Assert.True(FiniteTurn(Cam.LocalRotation), "camera rotation");
        Assert.True(float.IsFinite(_camera.FieldOfView), "field of view");
    }

    [Fact]
    public void The_rig_follows_the_bikes_model_and_takes_a_replacement_bike_from_the_next_frame()
    {
        Race(40f);
        var model = _ride.Player.visualModel!;
        // Height and forward position match exactly, while X is only compared to two decimals
        // because it may lag slightly behind the model.
        Assert.Equal(model.Position.Y, _follow.Transform.Position.Y);
        Assert.Equal(model.Position.Z, _follow.Transform.Position.Z);
        Assert.Equal(model.Position.X, _follow.Transform.Position.X, 2);

        var old = _follow.Transform.Position;
        _ride.Levels.SpawnBike();
        var replacement = _ride.Levels.PlayerBike!;
        Assert.Same(replacement, _follow.playerBike);
        // The fixture's Player is now the new bike, so its speed has to be pinned again.
        Ride(40f);
        // A jump far along the course makes it plain whether the rig is at the new bike or still
        // near the old one.
        _ride.Player.distanceTravelled = 300f;
        _ride.Step();
        Assert.Equal(_ride.Player.visualModel!.Position.Z, _follow.Transform.Position.Z);
        Assert.NotEqual(old.Z, _follow.Transform.Position.Z);
    }

    [Fact]
    public void After_a_finish_the_camera_follows_the_next_levels_bike_which_rides_from_the_next_press()
    {
        RideFixture.FinishLine(100f);
        RideFixture.State.ChangeGameState(GameState.GamePlay);
        var finished = _ride.Levels.PlayerBike!;
        // Placed 10 units before the finish at speed 40, the bike crosses it early, and the 5.5
        // seconds leave time for the way to the leaderboard.
        _ride.Player.distanceTravelled = 90f;
        _ride.Player.speed = 40f;
        _ride.Run(5.5f);
        Assert.True(RideFixture.State.IsCurrentState(GameState.Leaderboard));

        var bike = LevelManager.Instance!.PlayerBike!;
        Assert.NotSame(finished, bike);
        Assert.Same(bike, _follow.playerBike);
        Assert.Same(bike.pathMover!.visualModel, _follow.target);

        // The finger held since the last race is not a press on the new bike: it waits for one of its own.
        _ride.Run(1f);
        var waited = bike.pathMover.distanceTravelled;
        Assert.False(bike.GetComponent<BikeInput>()!.IsTouching);
        // The waiting bike may roll a little, so a small distance is allowed instead of none.
        Assert.InRange(waited, 0f, 2f);

        // The release needs a frame of its own to be noticed, since otherwise the finger would
        // seem never to have left the screen.
        _ride.Hold(false);
        _ride.Step();
        _ride.Hold(true);
        _ride.Run(2f);
        Assert.True(bike.GetComponent<BikeInput>()!.IsTouching);
        Assert.True(bike.pathMover.distanceTravelled > waited + 20f, $"rode {bike.pathMover.distanceTravelled - waited} after the press");
        var model = bike.pathMover.visualModel!.Position;
        Assert.Equal(model.Z, _follow.Transform.Position.Z);
        Assert.Equal(model.X, _follow.Transform.Position.X, 2);
    }

    [Fact]
    public void A_destroyed_bike_leaves_the_rig_where_it_was()
    {
        Race(40f);
        EngineObject.Destroy(_ride.Levels.PlayerBike!.GameObject);
        // The position is taken one frame after the destruction, so it is where the rig stands
        // once the bike is gone.
        _ride.Step();
        var left = _follow.Transform.Position;
        _ride.Run(0.5f);
        Assert.Equal(left, _follow.Transform.Position);
    }

    /// <summary>
    /// Counts the handlers bound to this very object. An event without subscribers is null and
    /// counts as none.
    /// </summary>
    private static int HandlersOf(Delegate? hub, object owner) =>
        hub?.GetInvocationList().Count(d => ReferenceEquals(d.Target, owner)) ?? 0;

    [Fact]
    public void A_switched_off_camera_still_takes_new_bikes_and_the_menu_once_each()
    {
        // Switching object and component off and on would add a second handler if subscribing were
        // tied to being enabled without a matching removal. The count must also stay at one while
        // the camera is off.
        _follow.GameObject.SetActive(false);
        _follow.GameObject.SetActive(true);
        _follow.Enabled = false;
        _follow.Enabled = true;
        _follow.GameObject.SetActive(false);
        Assert.Equal(1, HandlersOf(Events.Gameplay.onCameraTargetAssign, _follow));
        Assert.Equal(1, HandlersOf(Events.Generic.OnGameStateChanged, _follow));

        // The garage announces its bike and the menu while the ride camera is off.
        _ride.Levels.SpawnBike();
        RideFixture.State.ChangeGameState(GameState.Menu);
        Assert.Same(_ride.Levels.PlayerBike, _follow.playerBike);
        Assert.Same(_ride.Player.visualModel, _follow.target);
        // The inactive camera has had no frame of its own, so the pose comes straight from the
        // event handler.
        Assert.Equal(MenuPosition, Cam.LocalPosition);
    }

    [Fact]
    public void A_destroyed_camera_hears_nothing_more()
    {
        var bike = _follow.playerBike;
        // The handlers must be gone as soon as this call returns, with no frame in between.
        EngineObject.Destroy(_follow.GameObject);
        Assert.Equal(0, HandlersOf(Events.Gameplay.onCameraTargetAssign, _follow));
        Assert.Equal(0, HandlersOf(Events.Generic.OnGameStateChanged, _follow));

        _ride.Levels.SpawnBike();
        RideFixture.State.ChangeGameState(GameState.Menu);
        // The destroyed component's fields can still be read, and the old bike there shows that
        // the new announcement did not reach it.
        Assert.Same(bike, _follow.playerBike);
        Assert.NotEqual(MenuPosition, Cam.LocalPosition);
    }
}
