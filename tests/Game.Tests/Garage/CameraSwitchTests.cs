/*
 * Checks which camera is on after a camera turn is announced. The first test invokes the event on
 * a lone CamerasController with two plain objects as cameras; the second goes through the whole
 * garage and lets changes of game state raise the event.
 */
using Engine.Objects;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Managers;

namespace Game.Tests.Garage;

public sealed class CameraSwitchTests
{
    [Theory]
    [InlineData(GameState.Garage, true, false)]
    [InlineData(GameState.GamePlay, false, true)]
    [InlineData(GameState.Menu, false, false)]
    public void The_announced_turn_leaves_on_the_garage_camera_in_Garage_the_ride_camera_in_GamePlay_and_neither_else(GameState turn, bool garage, bool ride)
    {
        using var world = new GameTestWorld();
        var cameras = GameTestWorld.Spawn<CamerasController>("Cameras Controller");
        cameras.garageCamera = new GameObject("Garage Camera");
        cameras.gameplayCamera = new GameObject("Ride Camera");
        // Starts the garage camera in the opposite state, so a switch that did nothing would fail
        // every case.
        cameras.garageCamera.SetActive(!garage);

        Events.Generic.OnCameraSwitched?.Invoke(turn);

        Assert.Equal((garage, ride), (cameras.garageCamera.ActiveSelf, cameras.gameplayCamera.ActiveSelf));
    }

    [Fact]
    public void The_garage_gives_each_camera_its_turn_as_the_state_changes_placing_the_bike_before_the_garage_cameras()
    {
        using var garage = new GarageFixture();
        var seen = new List<(GameState State, bool Garage, bool Ride)>();
        var placed = false;
        // Handlers run in the order they subscribed, so this one records the cameras as the
        // controller has just left them. The bike's place is compared inside the handler because
        // it must already be set at that moment.
        Events.Generic.OnCameraSwitched += state =>
        {
            seen.Add((state, garage.GarageCamera.ActiveSelf, garage.RideCamera.ActiveSelf));
            placed |= state == GameState.Garage && garage.Bike.Transform.Position == garage.Garage.garageSpawnPos;
        };

        garage.Enter();
        // These three changes yield two GamePlay turns between them; no turn is announced under
        // the name Menu or Pause.
        RideFixture.State.ChangeGameState(GameState.Menu);
        RideFixture.State.ChangeGameState(GameState.GamePlay);
        RideFixture.State.ChangeGameState(GameState.Pause);

        // The switch hears each announcement first.
        Assert.Equal([(GameState.Garage, true, false), (GameState.GamePlay, false, true), (GameState.GamePlay, false, true)], seen);
        Assert.True(placed);
    }
}
