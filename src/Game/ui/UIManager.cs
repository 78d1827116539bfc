using Engine.Objects;
using Engine.UI;

namespace ThrottleRush;

/// <summary>
/// The screen switcher: on every state change it enables the canvas of the state's screen and disables
/// the others; it shows and hides the reward overlay, and shows a message toast for two seconds of game time.
/// </summary>
public sealed class UIManager : Component
{
    private const float ToastDuration = 2f;

    public FailScreen? failScreen;
    public CompleteScreen? completeScreen;
    public PauseScreen? pauseScreen;
    public MenuScreen? menuScreen;
    public RewardScreen? rewardScreen;
    public LeaderboardsScreen? leaderboardsScreen;
    public GameplayScreen? gameplayScreen;
    public GarageScreen? garageScreen;
    public SettingsScreen? settingsScreen;
    public DailyRewardScreen? dailyRewardScreen;
    public MysteryBoxScreen? mysteryBoxScreen;
    public StarterBundleScreen? starterBundle;
    public ShopScreen? shopScreen;
    public PopUps? notEnoughResources;
    public RemoveAdsScreen? removeAdsScreen;

    protected override void OnEnable()
    {
        Events.Generic.OnGameStateChanged += HandleOnGameStateChanged;
        Events.Gameplay.OnRewardFtue += HandleFuteReward;
        Events.Generic.OnNotEnoughResources += HandleNotEnoughResources;
    }

    protected override void OnDisable()
    {
        Events.Generic.OnGameStateChanged -= HandleOnGameStateChanged;
        Events.Gameplay.OnRewardFtue -= HandleFuteReward;
        Events.Generic.OnNotEnoughResources -= HandleNotEnoughResources;
    }

    // Each canvas follows this table, whatever its screen's own state says.
    private void HandleOnGameStateChanged(GameState gameState)
    {
        SwitchCanvas(completeScreen, gameState == GameState.Complete);
        SwitchCanvas(failScreen, gameState == GameState.Fail);
        SwitchCanvas(pauseScreen, gameState == GameState.Pause);
        SwitchCanvas(menuScreen, gameState == GameState.Menu);
        SwitchCanvas(leaderboardsScreen, gameState == GameState.Leaderboard);
        SwitchCanvas(gameplayScreen, gameState == GameState.GamePlay);
        SwitchCanvas(garageScreen, gameState == GameState.Garage);
        SwitchCanvas(settingsScreen, gameState == GameState.Settings);
        SwitchCanvas(dailyRewardScreen, gameState == GameState.DailyReward);
        SwitchCanvas(mysteryBoxScreen, gameState == GameState.MysteryBox);
        SwitchCanvas(starterBundle, gameState == GameState.StarterBundle);
        SwitchCanvas(shopScreen, gameState == GameState.Shop);
        SwitchCanvas(removeAdsScreen, gameState == GameState.RemoveAds);
    }

    // The overlay over whatever canvas is on; no state changes.
    private void HandleFuteReward(bool state)
    {
        if (Exists(rewardScreen))
            rewardScreen!.GameObject.SetActive(state);
    }

    // Each message schedules its own hide; nothing cancels an earlier one.
    private void HandleNotEnoughResources(string text)
    {
        if (!Exists(notEnoughResources))
            return;
        var toast = notEnoughResources!.GameObject;
        toast.SetActive(false);
        if (notEnoughResources.popUpText is { } shown)
            shown.Value = text;
        toast.SetActive(true);
        CoroutineRunner.Instance.WaitForTimeDelayAndExecute(HideToast, ToastDuration);
    }

    private void HideToast()
    {
        if (Exists(notEnoughResources))
            notEnoughResources!.GameObject.SetActive(false);
    }

    private static void SwitchCanvas(UIBase? screen, bool on)
    {
        if (Exists(screen) && screen!.GetComponent<Canvas>() is { } canvas)
            canvas.Enabled = on;
    }
}
