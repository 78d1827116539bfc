using Engine.UI;
using ThrottleRush.Controllers;
using ThrottleRush.Nimbrels.Utils;

namespace ThrottleRush;

/// <summary>The main menu: the player's counts, and the operations its buttons are bound to.</summary>
public sealed class MenuScreen : UIBase
{
    public Text? cash;
    public Text? nos;
    public Text? shields;

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Generic.OnCurrencyUpdated += HandleOnCurrencyUpdated;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Generic.OnCurrencyUpdated -= HandleOnCurrencyUpdated;
    }

    protected override void HandleOnGameStateChangedEvent(GameState gameState)
    {
        base.HandleOnGameStateChangedEvent(gameState);
        if (gameState == PanelState)
            HandleOnCurrencyUpdated();
    }

    private void HandleOnCurrencyUpdated()
    {
        var data = DataManager.Instance.gameData;
        cash?.SetTextAnimatedIfChanged(data.cash);
        nos?.SetTextAnimatedIfChanged(data.nos);
        shields?.SetTextAnimatedIfChanged(data.shields);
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
