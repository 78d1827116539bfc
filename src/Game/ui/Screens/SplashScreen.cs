using Engine.Objects;
using Engine.Runtime;

namespace ThrottleRush;

/// <summary>The splash: shown in Splash; one second after entering it, the "Gameplay" scene starts loading.</summary>
public sealed class SplashScreen : Component
{
    private const float LoadDelay = 1f;

    public GameState PanelState = GameState.Splash;
    public GameObject? rootObject;
    public Engine.UI.Label? version;

    protected override void OnEnable()
    {
        Events.Generic.OnGameStateChanged += HandleOnGameStateChangedEvent;
        if (version is not null)
            version.Text = "v" + Application.Version;
    }

    protected override void OnDisable() => Events.Generic.OnGameStateChanged -= HandleOnGameStateChangedEvent;

    private void HandleOnGameStateChangedEvent(GameState gameState)
    {
        rootObject?.SetActive(gameState == PanelState);
        if (gameState == PanelState)
            CoroutineRunner.Instance.WaitForTimeDelayAndExecute(LoadMainMenu, LoadDelay);
    }

    private void LoadMainMenu()
    {
        Log.Info("Loading main menu...");
        GameManager.Instance.StartRoutine(SceneNames.LoadSceneAsync(SceneNames.Gameplay, GameState.Menu, null));
    }
}
