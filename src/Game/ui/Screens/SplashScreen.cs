using Engine.Runtime;
using Engine.UI;

namespace ThrottleRush;

/// <summary>The splash: shown in its state with the version; one second after entering it, the "Gameplay" scene starts loading.</summary>
public sealed class SplashScreen : UIBase
{
    private const float LoadDelay = 1f;

    public Text? version;

    /// <summary>Unused: the splash shows no progress of its own.</summary>
    public Text? percentageTxt;

    /// <summary>Unused: the splash shows no progress of its own.</summary>
    public Image? filler;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (version is not null)
            version.Value = "v" + Application.Version;
    }

    protected override void HandleOnGameStateChangedEvent(GameState gameState)
    {
        base.HandleOnGameStateChangedEvent(gameState);
        if (gameState == PanelState)
            CoroutineRunner.Instance.WaitForTimeDelayAndExecute(LoadMainMenu, LoadDelay);
    }

    private void LoadMainMenu()
    {
        Log.Info("Loading main menu...");
        GameManager.Instance.StartRoutine(SceneNames.LoadSceneAsync(SceneNames.Gameplay, GameState.Menu, null));
    }
}
