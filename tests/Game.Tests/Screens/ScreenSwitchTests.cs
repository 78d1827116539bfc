/*
 * Checks how a game state change reaches the screens ScreensFixture builds, along two separate
 * paths. The switcher turns on the canvas that belongs to the new state, while each screen sets
 * its own root object and isActive by comparing the state with its PanelState. Every test gets a
 * fresh fixture, steps its world, then drives ChangeGameState and reads both sides. The last test
 * covers the reward overlay, which an event shows and hides without any state change.
 */
using Engine.Objects;
using ThrottleRush;

namespace Game.Tests.Screens;

public sealed class ScreenSwitchTests : IDisposable
{
    private readonly ScreensFixture _screens = new();

    public void Dispose() => _screens.Dispose();

    /// <summary>
    /// States with no entry in StateScreens stay in the data on purpose: for them the test expects
    /// no canvas to be on.
    /// </summary>
    public static TheoryData<GameState> States() => [.. Enum.GetValues<GameState>().Where(s => s != GameState.Loading)];

    [Theory]
    [MemberData(nameof(States))]
    public void A_state_change_turns_on_exactly_the_canvas_of_the_new_state(GameState state)
    {
        _screens.World.Step();
        // Going through Menu first means another canvas is already on and has to be turned off.
        // For the Menu row itself, the second call repeats the current state.
        _screens.Controller.ChangeGameState(GameState.Menu);
        _screens.Controller.ChangeGameState(state);

        var on = _screens.StateScreens.Where(s => ScreensFixture.CanvasOn(s.Screen)).Select(s => s.State);
        Assert.Equal(_screens.StateScreens.Any(s => s.State == state) ? [state] : [], on);
    }

    [Fact]
    public void The_canvas_follows_the_switcher_while_the_root_and_the_animation_follow_the_screen_own_state()
    {
        var menu = _screens.Manager.menuScreen!;
        // Setting PanelState apart from the switcher's entry makes the two paths disagree: in Menu
        // the canvas is on with the root off, and in Garage it is the other way round.
        menu.PanelState = GameState.Garage;
        _screens.World.Step();

        _screens.Controller.ChangeGameState(GameState.Menu);
        Assert.True(ScreensFixture.CanvasOn(menu));
        Assert.False(menu.rootObject!.ActiveSelf);
        Assert.False(menu.isActive);

        _screens.Controller.ChangeGameState(GameState.Garage);
        Assert.False(ScreensFixture.CanvasOn(menu));
        Assert.True(menu.rootObject.ActiveSelf);
        Assert.True(menu.isActive);
    }

    [Fact]
    public void Every_state_change_sets_the_root_and_the_panel_again()
    {
        var garage = _screens.Manager.garageScreen!;
        var root = new GameObject("Garage Root");
        garage.rootObject = root;
        _screens.World.Step();

        _screens.Controller.ChangeGameState(GameState.Garage);
        _screens.Controller.ChangeGameState(GameState.Garage);
        Assert.True(root.ActiveSelf);
        Assert.True(garage.isActive);
        _screens.Controller.ChangeGameState(GameState.Menu);
        // The root is turned on by hand while the garage is already inactive. Menu to Shop never
        // touches Garage, so the root only goes off again if the screen applies its state on every
        // change, not just on entering or leaving.
        root.SetActive(true);
        _screens.Controller.ChangeGameState(GameState.Shop);

        Assert.False(root.ActiveSelf);
        Assert.False(garage.isActive);
    }

    [Fact]
    public void A_screen_enabled_after_its_state_began_stays_as_it_was_until_the_next_change()
    {
        var menu = _screens.Manager.menuScreen!;
        // Disabled before the first step, the screen misses the change to Menu, and enabling it
        // later does not make it catch up with the current state.
        menu.Enabled = false;
        _screens.World.Step();
        _screens.Controller.ChangeGameState(GameState.Menu);
        menu.Enabled = true;
        Assert.False(menu.rootObject!.ActiveSelf);

        // Menu has to be left and entered again, because the screen acts on a change it hears and
        // not on the state it finds.
        _screens.Controller.ChangeGameState(GameState.GamePlay);
        _screens.Controller.ChangeGameState(GameState.Menu);
        Assert.True(menu.rootObject.ActiveSelf);
    }

    [Fact]
    public void The_reward_overlay_comes_and_goes_over_any_canvas_without_a_state_change()
    {
        var states = new List<GameState>();
        ThrottleRush.Events.Generic.OnGameStateChanged += states.Add;
        _screens.World.Step();
        // After a race, so the overlay shows what it shows there rather than riding on.
        _screens.Controller.ChangeGameState(GameState.Complete);
        _screens.Controller.ChangeGameState(GameState.Leaderboard);

        ThrottleRush.Events.Gameplay.OnRewardFtue?.Invoke(true);
        Assert.True(_screens.Manager.rewardScreen!.GameObject.ActiveSelf);
        ThrottleRush.Events.Gameplay.OnRewardFtue?.Invoke(false);

        Assert.False(_screens.Manager.rewardScreen.GameObject.ActiveSelf);
        Assert.True(ScreensFixture.CanvasOn(_screens.Manager.leaderboardsScreen!));
        // Only the two direct changes are in the list, so neither overlay call raised a state
        // change.
        Assert.Equal([GameState.Complete, GameState.Leaderboard], states);
    }
}
