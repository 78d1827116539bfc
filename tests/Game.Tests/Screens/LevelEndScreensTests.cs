/*
 * Checks what happens around the end of a level by driving a ScreenRide through its game states.
 * One test enters the complete state directly to watch the first-time step counter. The other two
 * raise the finish event and run time on, so that the game's own handlers choose the states that
 * follow.
 */
using ThrottleRush;

namespace Game.Tests.Screens;

public sealed class LevelEndScreensTests : IDisposable
{
    private readonly ScreenRide _screens = new();

    public void Dispose() => _screens.Dispose();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_level_complete_screen_counts_a_first_time_step_until_the_schedule_is_done(bool ftueCompleted, int added)
    {
        // Both values are stored before the states are entered, because the step is counted on the
        // way through them: 2 becomes 3 while the schedule is open and stays 2 once it is done.
        _screens.Data.isFtueCompleted = ftueCompleted;
        _screens.Data.ftueSteps = 2;
        _screens.Enter(GameState.GamePlay);
        _screens.Enter(GameState.Complete);

        Assert.Equal(2 + added, _screens.Data.ftueSteps);
        Assert.True(_screens.Manager.completeScreen!.rootObject!.ActiveSelf);
    }

    [Fact]
    public void The_menu_operation_of_the_level_complete_screen_does_not_stop_the_move_to_the_leaderboard()
    {
        _screens.Enter(GameState.GamePlay);
        Events.Gameplay.onFinishLineReached?.Invoke();
        _screens.Manager.completeScreen!.MainMenu();
        Assert.Equal(GameState.Menu, ScreenRide.State.CurrentGameState);

        // Reaching the menu has not cancelled the pending move, so the leaderboard still arrives
        // within 4.1 seconds.
        _screens.Run(4.1f);
        Assert.Equal(GameState.Leaderboard, ScreenRide.State.CurrentGameState);
    }

    [Fact]
    public void The_level_failed_screen_is_built_for_its_state_but_nothing_enters_it()
    {
        var fail = _screens.Manager.failScreen!;
        _screens.Enter(GameState.GamePlay);
        Events.Gameplay.onFinishLineReached?.Invoke();
        _screens.Run(10f);

        Assert.Equal(GameState.Fail, fail.PanelState);
        Assert.DoesNotContain(GameState.Fail, _screens.States);
        Assert.False(fail.rootObject!.ActiveSelf);
    }
}
