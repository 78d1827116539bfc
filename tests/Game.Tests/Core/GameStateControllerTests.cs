/*
 * Checks how GameStateController moves between states and announces them through
 * Events.Generic.OnGameStateChanged. ChangeGameState stores the previous and the current state
 * first and raises the event afterwards, so handlers, nested changes and exceptions all meet a
 * controller that has already moved on. `_raised` collects the announced states in the order they
 * are heard. A fresh controller counts as being in Loading, which the first change then records as
 * the previous state.
 */
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Controllers;

namespace Game.Tests.Core;

public sealed class GameStateControllerTests : IDisposable
{
    private readonly GameTestWorld _world = new();
    private readonly GameStateController _controller = GameTestWorld.Spawn<GameStateController>("State");
    private readonly List<GameState> _raised = [];

    /// <summary>
    /// Runs after the field initializers, so the new world has already emptied the hub and does not
    /// wipe this subscription.
    /// </summary>
    public GameStateControllerTests() => Events.Generic.OnGameStateChanged += _raised.Add;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_change_records_the_previous_state_before_announcing_the_new_one()
    {
        var seen = new List<(bool isCurrent, bool wasPrevious)>();
        // Queries the controller in the middle of the raise. For Splash the current state is
        // already Splash and the previous one Loading, hence (true, true) in `seen[0]`.
        Events.Generic.OnGameStateChanged += s =>
            seen.Add((_controller.IsCurrentState(s), _controller.WasPreviousState(GameState.Loading)));

        _controller.ChangeGameState(GameState.Splash);
        _controller.ChangeGameState(GameState.Menu);

        Assert.Equal([GameState.Splash, GameState.Menu], _raised);
        Assert.True(_controller.IsCurrentState(GameState.Menu));
        Assert.True(_controller.WasPreviousState(GameState.Splash));
        Assert.Equal((true, true), seen[0]);
    }

    [Fact]
    public void A_change_to_the_current_state_changes_nothing_and_raises_nothing()
    {
        _controller.ChangeGameState(GameState.Splash);
        _controller.ChangeGameState(GameState.Splash);

        Assert.Equal([GameState.Splash], _raised);
        // Had the repeat been recorded as a change, the previous state would now be Splash.
        Assert.True(_controller.WasPreviousState(GameState.Loading));
    }

    [Fact]
    public void A_change_made_by_a_handler_takes_effect_at_once_and_the_outer_raise_goes_on()
    {
        // Drops the constructor's subscription so that the recorder can be added again behind the
        // handler that switches state; handlers run in the order they were added.
        Events.Generic.OnGameStateChanged = null;
        Events.Generic.OnGameStateChanged += s =>
        {
            if (s == GameState.Splash)
                _controller.ChangeGameState(GameState.Menu);
        };
        Events.Generic.OnGameStateChanged += _raised.Add;

        _controller.ChangeGameState(GameState.Splash);

        // The Splash raise reaches the switching handler, whose change to Menu raises at once and
        // is recorded first; then the outer raise goes on to record Splash. A later handler thus
        // hears the older state last, although Menu is current.
        Assert.Equal([GameState.Menu, GameState.Splash], _raised);
        Assert.True(_controller.IsCurrentState(GameState.Menu));
        Assert.True(_controller.WasPreviousState(GameState.Splash));
    }

    [Fact]
    public void A_failing_handler_reaches_the_caller_after_the_state_has_changed()
    {
        Events.Generic.OnGameStateChanged = null;
        Events.Generic.OnGameStateChanged += _ => throw new InvalidOperationException("boom");
        Events.Generic.OnGameStateChanged += _raised.Add;

        Assert.Throws<InvalidOperationException>(() => _controller.ChangeGameState(GameState.Splash));

        Assert.Empty(_raised);
        Assert.True(_controller.IsCurrentState(GameState.Splash));
    }

    [Fact]
    public void States_keep_their_fixed_numbers()
    {
        // The count catches a state added or removed, the numbers below a shift in the order.
        Assert.Equal(19, Enum.GetValues<GameState>().Length);
        Assert.Equal(3, (int)GameState.GamePlay);
        Assert.Equal(8, (int)GameState.Leaderboard);
        Assert.Equal(18, (int)GameState.RemoveAds);
    }
}
