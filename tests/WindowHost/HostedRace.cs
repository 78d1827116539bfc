using Engine.Objects;
using Engine.Runtime;
using ThrottleRush;
using ThrottleRush.Content;
using ThrottleRush.Controllers;

namespace WindowHost;

/// <summary>
/// A race the window host runs by itself: the chosen level is picked before the ride scene loads,
/// and with nobody at the screen the menu is answered and the idle pause ended. The game's random
/// numbers are seeded, so two runs of one race draw the same frames.
/// </summary>
public abstract class HostedRace : Component
{
    private const int Seed = 17;

    public int Level { get; set; }

    /// <summary>The game from its start, with a race of this kind kept across the scene loads.</summary>
    public static void Start<T>(World world, int level, Action<T>? configure = null) where T : HostedRace, new()
    {
        var host = new GameObject(typeof(T).Name);
        GameObject.DontDestroyOnLoad(host);
        var race = host.AddComponent<T>();
        race.Level = level;
        configure?.Invoke(race);
        GameRandom.Seed(Seed);
        Boot.Start(world);
    }

    protected override void OnEnable() => Events.Generic.OnGameStateChanged += OnState;
    protected override void OnDisable() => Events.Generic.OnGameStateChanged -= OnState;

    protected virtual void OnState(GameState state)
    {
        if (state == GameState.Loading)
            DataManager.Instance.WhenLoaded(() => DataManager.Instance.gameData.currentLevel = Level);
    }

    /// <summary>The player's bike while the race is on. The menu and the pause are answered a frame
    /// after they come, once every screen has heard of them.</summary>
    protected static PathMover? RacingBike()
    {
        if (!GameStateController.HasInstance)
            return null;
        var state = GameStateController.Instance;
        if (state.CurrentGameState == GameState.Menu)
            state.ChangeGameState(GameState.GamePlay);
        // As its resume button does: the clock the pause stopped runs again.
        if (state.CurrentGameState == GameState.Pause)
            GameObject.FindObjectOfType<PauseScreen>()?.ResumeGameplay();
        return state.IsCurrentState(GameState.GamePlay) ? LevelManager.Instance?.PlayerBike?.pathMover : null;
    }
}
