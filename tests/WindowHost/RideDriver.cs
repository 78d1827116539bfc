using Engine.Objects;
using Engine.Runtime;
using ThrottleRush;
using ThrottleRush.Controllers;

namespace WindowHost;

/// <summary>
/// Rides the game for a screenshot: picks the level before the ride scene loads, starts the race
/// from the menu, and keeps the player's bike at speed, weaving across the road.
/// </summary>
public sealed class RideDriver : Component
{
    private const float SettleSeconds = 3f;

    public int Level { get; set; }
    private float _raceTime;
    private bool _measuring;
    public float Speed { get; set; } = 70f;

    protected override void OnEnable() => Events.Generic.OnGameStateChanged += OnState;
    protected override void OnDisable() => Events.Generic.OnGameStateChanged -= OnState;

    private void OnState(GameState state)
    {
        if (state == GameState.Loading)
            DataManager.Instance.WhenLoaded(() => DataManager.Instance.gameData.currentLevel = Level);
        // Nobody touches the screen here, so the idle pause is answered at once.
        if (state is GameState.Menu or GameState.Pause)
            GameStateController.Instance.ChangeGameState(GameState.GamePlay);
    }

    protected override void Update()
    {
        if (!GameStateController.HasInstance || !GameStateController.Instance.IsCurrentState(GameState.GamePlay))
            return;
        if (LevelManager.Instance?.PlayerBike?.pathMover is not { } mover)
            return;
        mover.minSpeed = Speed;
        _raceTime += Time.DeltaTime;
        // The figures are of the race itself, once the first sounds and effects have been made.
        if (!_measuring && _raceTime > SettleSeconds)
        {
            _measuring = true;
            GameObject.FindObjectOfType<HostProbe>()?.MeasureFromNow();
        }
        mover.deviation = 0.6f * MathF.Sin(Time.GameTime * 0.7f);
    }
}
