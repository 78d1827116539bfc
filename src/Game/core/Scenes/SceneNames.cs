using System.Collections;
using Engine.Runtime;
using ThrottleRush.Controllers;

namespace ThrottleRush;

/// <summary>Loads a scene behind the Loading state, then switches to a target state.</summary>
public static class SceneNames
{
    public const string Gameplay = "Gameplay";

    private const float WaitBeforeLoad = 3f;
    private const float WaitAfterLoad = 1f;

    /// <summary>A routine; run it on a scene-persistent component so it outlives the scene it replaces.</summary>
    public static IEnumerator LoadSceneAsync(string sceneName, GameState gameState, Action? onSceneLoadComplete)
    {
        GameStateController.Instance.ChangeGameState(GameState.Loading);
        yield return Wait.Seconds(WaitBeforeLoad);
        var load = World.Current.Scenes.LoadSceneAsync(sceneName);
        while (load is { IsDone: false })
            yield return null;
        CoroutineRunner.Instance.WaitForTimeDelayAndExecute(() =>
        {
            GameStateController.Instance.ChangeGameState(gameState);
            onSceneLoadComplete?.Invoke();
        }, WaitAfterLoad);
    }
}
