/*
 * Follows the game from boot to the menu and checks the timings, the loading panel, scene loads
 * and the ride's reset of the player's position. The constructor boots the start-up scene and
 * records each state change with its game time. Some tests let the timed start-up run its course,
 * while others take over by changing the state or starting a scene load themselves. Messages that
 * leave no other trace are read from a captured log.
 */
using Engine.Objects;
using Engine.Runtime;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content;
using ThrottleRush.Controllers;

namespace Game.Tests.StartUp;

public sealed class StartUpTests : IDisposable
{
    private readonly GameTestWorld _world = new();
    private readonly List<(GameState State, float At)> _states = [];

    public StartUpTests()
    {
        Boot.Start(_world.Engine.World, DataFixture.Content());
        Events.Generic.OnGameStateChanged += s => _states.Add((s, Time.GameTime));
    }

    public void Dispose() => _world.Dispose();

    private static GameObject LoadingPanel => GameManager.Instance.loadingPanel!;

    [Fact]
    public void Start_up_walks_splash_loading_menu_on_its_timings_with_a_log_line_for_each_step()
    {
        using var log = Log.Capture();
        _world.Run(12f);

        Assert.Equal([GameState.Splash, GameState.Loading, GameState.Menu], _states.Select(s => s.State));
        // The splash comes after three seconds and loading one second later; the menu follows
        // about four seconds after that.
        Assert.Equal(3f, _states[0].At, 0.05f);
        Assert.Equal(4f, _states[1].At, 0.1f);
        Assert.InRange(_states[2].At, 8f, 8.3f);
        Assert.Equal(SceneNames.Gameplay, _world.Engine.World.Scenes.ActiveScene.Name);
        Assert.True(log.Contains("Loading main menu..."));
        Assert.True(log.Contains("Scene 'Gameplay' loaded."));
        Assert.Equal(60, Application.TargetFrameRate);
    }

    [Fact]
    public void A_clock_stop_during_the_first_wait_delays_the_splash_by_its_length()
    {
        // The advert service's start holds the clock first, for a real-time moment of its own.
        AdvertStart.StepUntilStarted(_world);
        var started = Time.RealTime;
        _world.Run(1f);
        Time.TimeScale = 0f;
        _world.Run(2f);
        Time.TimeScale = 1f;
        // Game time since the advert start is now 1 + 1.9 = 2.9 seconds, just short of the
        // three-second wait. The next 0.2 passes it, at about 5.1 seconds of real time with the
        // two stopped seconds.
        _world.Run(1.9f);
        Assert.Empty(_states);
        _world.Run(0.2f);
        Assert.Equal(GameState.Splash, _states.Single().State);
        Assert.InRange(Time.RealTime - started, 4.9f, 5.2f);
    }

    [Fact]
    public void The_loading_panel_shows_only_in_loading_also_after_the_scene_load()
    {
        var seen = new List<(GameState, bool)>();
        // Read inside the event, so the panel must already have been switched when this handler
        // runs.
        Events.Generic.OnGameStateChanged += s => seen.Add((s, LoadingPanel.ActiveSelf));
        _world.Step();
        Assert.False(LoadingPanel.ActiveSelf);

        _world.Run(12f);
        var controller = GameStateController.Instance;
        controller.ChangeGameState(GameState.Loading);
        var inLoading = LoadingPanel.ActiveInHierarchy;
        controller.ChangeGameState(GameState.Garage);

        // Only the first three entries belong to the start-up; the two changes made above add
        // more.
        Assert.Equal([(GameState.Splash, false), (GameState.Loading, true), (GameState.Menu, false)], seen.Take(3));
        Assert.True(inLoading);
        Assert.False(LoadingPanel.ActiveSelf);
    }

    /// <summary>
    /// Only a return from pause keeps the 3; the other two states lead to a reset to 1.
    /// </summary>
    [Theory]
    [InlineData(GameState.Pause, 3)]
    [InlineData(GameState.Menu, 1)]
    [InlineData(GameState.Complete, 1)]
    public void Entering_the_ride_resets_the_position_unless_it_comes_back_from_pause(GameState from, int expected)
    {
        _world.Step();
        var controller = GameStateController.Instance;
        controller.ChangeGameState(from);
        // Set after the first state change, so only entering the ride can be what resets it.
        GameManager.Instance.playerPos = 3;
        controller.ChangeGameState(GameState.GamePlay);
        Assert.Equal(expected, GameManager.Instance.playerPos);
    }

    [Fact]
    public void Loading_an_unknown_scene_logs_and_still_reaches_the_target_state()
    {
        using var log = Log.Capture();
        _world.Step();
        GameManager.Instance.StartRoutine(SceneNames.LoadSceneAsync("Nowhere", GameState.Garage, null));
        _world.Run(3.5f);
        Assert.True(log.Contains("Scene 'Nowhere' does not exist."));
        // The missing scene does not cut the wait short: the target state is absent at 3.5 seconds
        // and there by 4.5.
        Assert.DoesNotContain(_states, s => s.State == GameState.Garage);
        _world.Run(1f);
        Assert.Equal(GameState.Garage, _states[^1].State);
        // The failed load leaves the start-up scene active.
        Assert.Equal(Boot.StartUpScene, _world.Engine.World.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void The_completion_action_runs_after_the_target_state()
    {
        _world.Step();
        // Otherwise the start-up's own splash and loading states would land in the list too.
        GameManager.Instance.StopAllRoutines();
        var order = new List<string>();
        Events.Generic.OnGameStateChanged += s => order.Add(s.ToString());
        GameManager.Instance.StartRoutine(SceneNames.LoadSceneAsync(SceneNames.Gameplay, GameState.Menu, () => order.Add("done")));
        _world.Run(5f);
        Assert.Equal(["Menu", "done"], order);
    }

    [Fact]
    public void The_privacy_page_opens_only_through_the_safe_opener()
    {
        using var log = Log.Capture();
        _world.Step();
        // A file address stands for the schemes that are refused; the log line shows the refusal.
        GameManager.Instance.privacyPolicyUrl = "file:///etc/passwd";
        GameManager.Instance.PrivacyPolicy();
        Assert.True(log.Contains("only http and https addresses are opened"));
    }
}
