/*
 * Checks which game states let the bike ride and when an untouched screen pauses the race. Each
 * test changes the state, holds or releases the touch and runs the clock, while _states records
 * every state change raised after the first step.
 */
using Game.Tests.Support;
using ThrottleRush;

namespace Game.Tests.Ride;

public sealed class ControllerTests : IDisposable
{
    private readonly RideFixture _ride = new();
    private readonly List<GameState> _states = [];

    public ControllerTests()
    {
        _ride.Step();
        // Subscribed after the first step, so changes made during start-up stay out of the record.
        Events.Generic.OnGameStateChanged += _states.Add;
    }

    public void Dispose() => _ride.Dispose();

    private void Hold(bool held) => _ride.Hold(held);

    [Theory]
    [InlineData(GameState.GamePlay, true)]
    [InlineData(GameState.Complete, true)]
    [InlineData(GameState.Leaderboard, true)]
    [InlineData(GameState.DailyReward, true)]
    [InlineData(GameState.Menu, false)]
    [InlineData(GameState.Garage, false)]
    [InlineData(GameState.Settings, false)]
    [InlineData(GameState.StarterBundle, false)]
    public void The_bike_rides_in_every_state_but_the_menu_like_ones(GameState state, bool rides)
    {
        RideFixture.State.ChangeGameState(state);
        var start = _ride.Player.distanceTravelled;
        Hold(true);
        _ride.Run(1f);
        Assert.Equal(rides, _ride.Player.distanceTravelled > start + 1f);
    }

    [Fact]
    public void Five_seconds_without_a_touch_in_the_race_pause_it_once()
    {
        RideFixture.State.ChangeGameState(GameState.Menu);
        Hold(false);
        // Six idle seconds in the menu neither pause nor count towards the race's five, as the 4.9
        // seconds below show.
        _ride.Run(6f);
        Assert.DoesNotContain(GameState.Pause, _states);

        RideFixture.State.ChangeGameState(GameState.GamePlay);
        _ride.Run(4.9f);
        Assert.DoesNotContain(GameState.Pause, _states);
        _ride.Run(0.2f);
        Assert.Equal(GameState.Pause, _states[^1]);

        RideFixture.State.ChangeGameState(GameState.GamePlay);
        // Going back to the race without a touch does not pause it again; the single touched frame
        // below makes a second pause possible.
        _ride.Run(6f);
        Assert.Single(_states, s => s == GameState.Pause);

        Hold(true);
        _ride.Step();
        Hold(false);
        _ride.Run(5.1f);
        Assert.Equal(2, _states.Count(s => s == GameState.Pause));
    }
}
