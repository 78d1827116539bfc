/*
 * Checks the splash screen and the loading panel that follows it during a real start-up. The
 * constructor boots the game, steps until the advert service has started, and only then records
 * each state change with its game time. The tests run the world to a chosen moment and look at the
 * two canvases.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Runtime;
using Engine.UI;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content;

namespace Game.Tests.StartUp;

public sealed class SplashTests : IDisposable
{
    private readonly GameTestWorld _world = new();
    private readonly List<(GameState State, float At)> _states = [];

    public SplashTests()
    {
        Boot.Start(_world.Engine.World, DataFixture.Content());
        AdvertStart.StepUntilStarted(_world);
        Events.Generic.OnGameStateChanged += s => _states.Add((s, Time.GameTime));
    }

    public void Dispose() => _world.Dispose();

    private static SplashScreen Splash => GameObject.FindObjectOfType<SplashScreen>()!;
    private static GameObject LoadingPanel => GameManager.Instance.loadingPanel!;

    [Fact]
    public void The_splash_shows_the_version_and_starts_the_load_one_second_of_game_time_after_it_comes_up()
    {
        _world.Run(3.1f);
        Assert.Equal(GameState.Splash, _states.Single().State);
        Assert.True(Splash.rootObject!.ActiveSelf);
        Assert.Equal("v" + Application.Version, Splash.version!.Value);

        // With the clock stopped, two seconds of running must not bring the next state.
        Time.TimeScale = 0f;
        _world.Run(2f);
        Assert.Single(_states);
        Time.TimeScale = 1f;
        _world.Run(1f);

        Assert.Equal(GameState.Loading, _states[^1].State);
        // Both stamps are game time, so the stopped seconds do not count and the gap stays at one
        // second.
        Assert.Equal(_states[0].At + 1f, _states[^1].At, 0.05f);
        Assert.False(Splash.rootObject.ActiveSelf);
        Assert.True(LoadingPanel.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(3.5f)]
    [InlineData(5f)]
    public void Nothing_on_the_start_up_canvases_takes_the_pointer_and_the_loading_panel_lies_over_the_splash(float at)
    {
        _world.Run(at);
        var graphics = new List<Graphic>();
        Splash.GameObject.GetComponentsInChildren(graphics, includeInactive: true);
        LoadingPanel.GetComponentsInChildren(graphics, includeInactive: true);

        Assert.NotEmpty(graphics);
        Assert.All(graphics, g => Assert.False(g.RaycastTarget, g.Name));
        // Besides the flags on each graphic, a raycast at one screen point must hit nothing.
        Assert.Null(UIWorld.Raycast(new Vector2(270f, 480f)));
        Assert.True(LoadingPanel.GetComponent<Canvas>()!.SortOrder > Splash.GetComponent<Canvas>()!.SortOrder);
    }
}
