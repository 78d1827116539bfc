using System.Numerics;
using Engine.Objects;
using Engine.UI;
using ThrottleRush.Content;
using ThrottleRush.Controllers;
using ThrottleRush.Nimbrels.Utils;
using EngineInput = Engine.Runtime.Input;

namespace ThrottleRush;

/// <summary>The main menu: the player's counts, and Play on a tap.</summary>
public sealed class MenuScreen : Component
{
    public Label? cash;
    public Label? nos;
    public Label? shields;
    private GameObject? _root;

    protected override void Awake()
    {
        _root = new GameObject("Menu Root");
        _root.Transform.SetParent(Transform, worldPositionStays: false);
        UiText.Add(_root.Transform, "Title", "THROTTLE RUSH", new Vector2(0.5f, 0.86f), 110, Palette.Accent);
        UiText.Add(_root.Transform, "Play", "TAP TO RIDE", new Vector2(0.5f, 0.18f), 90, Engine.Rendering.Color.White);
        cash = UiText.Add(_root.Transform, "Cash", "", new Vector2(0.2f, 0.95f), 56, Palette.Accent);
        nos = UiText.Add(_root.Transform, "Nitro", "", new Vector2(0.5f, 0.95f), 56, Palette.Sky);
        shields = UiText.Add(_root.Transform, "Shields", "", new Vector2(0.8f, 0.95f), 56, Engine.Rendering.Color.White);
        _root.SetActive(false);
    }

    protected override void OnEnable()
    {
        Events.Generic.OnGameStateChanged += HandleOnGameStateChangedEvent;
        Events.Generic.OnCurrencyUpdated += HandleOnCurrencyUpdated;
    }

    protected override void OnDisable()
    {
        Events.Generic.OnGameStateChanged -= HandleOnGameStateChangedEvent;
        Events.Generic.OnCurrencyUpdated -= HandleOnCurrencyUpdated;
    }

    private void HandleOnGameStateChangedEvent(GameState state)
    {
        _root?.SetActive(state == GameState.Menu);
        if (state == GameState.Menu)
            HandleOnCurrencyUpdated();
    }

    private void HandleOnCurrencyUpdated()
    {
        var data = DataManager.Instance.gameData;
        cash?.SetTextAnimatedIfChanged(data.cash);
        nos?.SetTextAnimatedIfChanged(data.nos);
        shields?.SetTextAnimatedIfChanged(data.shields);
    }

    protected override void Update()
    {
        if (EngineInput.PointerReleased && GameStateController.Instance.IsCurrentState(GameState.Menu))
            StartGameplay();
    }

    /// <summary>Play: straight into the ride, unless a first-time offer is due for this level.</summary>
    public void StartGameplay()
    {
        var data = DataManager.Instance.gameData;
        if (data.isFtueCompleted || data.currentLevel <= 0)
            GameStateController.Instance.ChangeGameState(GameState.GamePlay);
        else
            Events.Gameplay.OnRewardFtue?.Invoke(true);
    }
}
