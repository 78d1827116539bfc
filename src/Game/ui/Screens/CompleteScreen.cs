using ThrottleRush.Controllers;

namespace ThrottleRush;

/// <summary>The level-complete screen, up between the finish line and the leaderboard; it counts first-time steps.</summary>
public sealed class CompleteScreen : UIBase
{
    protected override void HandleOnGameStateChangedEvent(GameState gameState)
    {
        base.HandleOnGameStateChangedEvent(gameState);
        var data = DataManager.Instance.gameData;
        if (gameState == PanelState && !data.isFtueCompleted)
            data.ftueSteps++;
    }

    /// <summary>No control is bound to it, so nothing races the move to the leaderboard.</summary>
    public void MainMenu() => GameStateController.Instance.ChangeGameState(GameState.Menu);
}
