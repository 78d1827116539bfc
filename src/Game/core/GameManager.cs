using System.Collections;
using Engine.Objects;
using Engine.Runtime;
using Engine.Services;
using ThrottleRush.Controllers;

namespace ThrottleRush;

/// <summary>Drives the start-up, shows the loading panel in Loading, keeps the finishing position and opens the privacy page.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    private const float SplashDelay = 3f;

    /// <summary>A child of this object, so it outlives the start-up scene.</summary>
    public GameObject? loadingPanel;

    /// <summary>The privacy-policy page; a setting.</summary>
    public string privacyPolicyUrl = "";

    /// <summary>The player's race position in the current or last ride, from 1.</summary>
    public int playerPos { get; set; } = 1;

    /// <summary>Nothing sets it; were it true the loading panel would stay hidden in Loading too.</summary>
    public bool isSplash { get; set; }

    protected override void OnEnable() => Events.Generic.OnGameStateChanged += HandleOnGameStateChanged;
    protected override void OnDisable() => Events.Generic.OnGameStateChanged -= HandleOnGameStateChanged;

    protected override void Start() => StartRoutine(StartUp());

    private IEnumerator StartUp()
    {
        Application.TargetFrameRate = 60;
        loadingPanel?.SetActive(false);
        yield return Wait.Seconds(SplashDelay);
        GameStateController.Instance.ChangeGameState(GameState.Splash);
    }

    private void HandleOnGameStateChanged(GameState state)
    {
        loadingPanel?.SetActive(state == GameState.Loading && !isSplash);
        if (state == GameState.GamePlay && !GameStateController.Instance.WasPreviousState(GameState.Pause))
            playerPos = 1;
    }

    public void PrivacyPolicy() => Browser.OpenUrl(privacyPolicyUrl);
}
