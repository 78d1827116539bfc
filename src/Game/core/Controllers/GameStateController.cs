namespace ThrottleRush.Controllers;

/// <summary>Holds the game state and announces every change through the hub.</summary>
public sealed class GameStateController : Singleton<GameStateController>
{
    // Designer-settable: a scene may preset them.
    public GameState CurrentGameState = GameState.Loading;
    public GameState PreviousGameState = GameState.Loading;

    public void ChangeGameState(GameState newState)
    {
        if (newState == CurrentGameState)
            return;
        // Both fields change before the event, so handlers see the new state and the old one.
        PreviousGameState = CurrentGameState;
        CurrentGameState = newState;
        Events.Generic.OnGameStateChanged?.Invoke(newState);
    }

    public bool IsCurrentState(GameState state) => state == CurrentGameState;

    public bool WasPreviousState(GameState state) => state == PreviousGameState;
}
