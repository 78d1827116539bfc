using System.Collections;
using Engine.Objects;
using Engine.Runtime;
using Engine.Services.Review;
using Engine.UI;
using ThrottleRush.Controllers;

namespace ThrottleRush;

/// <summary>
/// The settings, shown in Settings: sound and music on or off, the ride's speed unit and the player's name, all
/// kept in the profile; a rate button that starts the store's review flow over the menu, the privacy page, and
/// back to the menu through an interstitial. The screen never saves.
/// </summary>
public sealed class SettingsScreen : UIBase
{
    /// <summary>The most characters a player name keeps.</summary>
    public const int NameLength = 16;

    public GameObject? soundOnButton;
    public GameObject? soundOffButton;
    public GameObject? musicOnButton;
    public GameObject? musicOffButton;
    public GameObject? kphButton;
    public GameObject? mphButton;
    public InputField? nameInputField;

    private IStoreReview? _reviewManager;

    protected override void Start()
    {
        base.Start();
        _reviewManager = StoreReview.Service;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Generic.OnMusicVolumeChanged += HandleOnMusicVolumeChanged;
        Events.Generic.OnSfxVolumeChanged += HandleOnSfxVolumeChanged;
        Events.Generic.OnSpeedUnitChanged += HandleOnSpeedUnitChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Generic.OnMusicVolumeChanged -= HandleOnMusicVolumeChanged;
        Events.Generic.OnSfxVolumeChanged -= HandleOnSfxVolumeChanged;
        Events.Generic.OnSpeedUnitChanged -= HandleOnSpeedUnitChanged;
    }

    // The stored settings are announced again, so every toggle and the sound buses follow them.
    protected override void HandleOnGameStateChangedEvent(GameState gameState)
    {
        base.HandleOnGameStateChangedEvent(gameState);
        if (gameState != PanelState)
            return;
        var data = DataManager.Instance.gameData;
        ChangeSfxVolume(data.sfxVolume);
        ChangeMusicVolume(data.musicVolume);
        ChangeSpeedUnit(data.speedUnit);
        if (Exists(nameInputField))
            nameInputField!.Text = data.playerName;
    }

    public void ChangeSfxVolume(float volume) => Events.Generic.OnSfxVolumeChanged?.Invoke(volume);

    public void ChangeMusicVolume(float volume) => Events.Generic.OnMusicVolumeChanged?.Invoke(volume);

    public void ChangeSpeedUnit(SpeedUnit value)
    {
        DataManager.Instance.gameData.speedUnit = value;
        Events.Generic.OnSpeedUnitChanged?.Invoke(value);
    }

    /// <summary>Takes the typed name, cleaned; a name that cleans to nothing keeps the stored one, which the field shows again.</summary>
    public void ChangeName()
    {
        if (!Exists(nameInputField))
            return;
        var data = DataManager.Instance.gameData;
        var name = CleanName(nameInputField!.Text);
        if (name.Length > 0)
            data.playerName = name;
        nameInputField.Text = data.playerName;
    }

    public void RateUs()
    {
        Log.Info("Review API Call");
        StartRoutine(RequestAndLaunchReview());
        LoadMenu();
    }

    public void OpenPrivacyPolicy() => GameManager.Instance.PrivacyPolicy();

    public void OpenMainMenu() => AdContinuation.InterstitialThen(GameState.Menu);

    private static void LoadMenu() => GameStateController.Instance.ChangeGameState(GameState.Menu);

    // Runs on after the menu has come; the store's own dialog shows over it.
    private IEnumerator RequestAndLaunchReview() =>
        ReviewFlow.RequestAndLaunch(_reviewManager ??= StoreReview.Service);

    private void HandleOnSfxVolumeChanged(float value) => PopulateSfxButtons(value);

    private void HandleOnMusicVolumeChanged(float value) => PopulateMusicButtons(value);

    private void HandleOnSpeedUnitChanged(SpeedUnit unit)
    {
        kphButton?.SetActive(unit == SpeedUnit.Kph);
        mphButton?.SetActive(unit == SpeedUnit.Mph);
    }

    private void PopulateSfxButtons(float value)
    {
        DataManager.Instance.gameData.sfxVolume = value;
        soundOnButton?.SetActive(value > 0f);
        soundOffButton?.SetActive(value == 0f);
    }

    private void PopulateMusicButtons(float value)
    {
        DataManager.Instance.gameData.musicVolume = value;
        musicOnButton?.SetActive(value > 0f);
        musicOffButton?.SetActive(value == 0f);
    }

    // Control characters out and the ends trimmed, then cut to the length, never through a character's two halves.
    private static string CleanName(string typed)
    {
        var name = string.Concat(typed.Where(c => !char.IsControl(c))).Trim();
        if (name.Length <= NameLength)
            return name;
        var cut = char.IsHighSurrogate(name[NameLength - 1]) ? NameLength - 1 : NameLength;
        return name[..cut].TrimEnd();
    }
}
