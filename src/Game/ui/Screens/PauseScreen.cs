using Engine.Objects;
using Engine.Runtime;
using ThrottleRush.Controllers;

namespace ThrottleRush;

/// <summary>
/// The pause over the ride: it stops the game clock, shows the sound and music switches in their stored
/// state, lets the player switch them, and resumes the same ride.
/// </summary>
public sealed class PauseScreen : UIBase
{
    public GameObject? soundOnButton;
    public GameObject? soundOffButton;
    public GameObject? musicOnButton;
    public GameObject? musicOffButton;

    private static GameData Data => DataManager.Instance.gameData;

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Generic.OnMusicVolumeChanged += HandleOnMusicVolumeChanged;
        Events.Generic.OnSfxVolumeChanged += HandleOnSfxVolumeChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Generic.OnMusicVolumeChanged -= HandleOnMusicVolumeChanged;
        Events.Generic.OnSfxVolumeChanged -= HandleOnSfxVolumeChanged;
    }

    // The stored volumes are announced again, so the switches and the buses both follow them.
    protected override void HandleOnGameStateChangedEvent(GameState gameState)
    {
        base.HandleOnGameStateChangedEvent(gameState);
        if (gameState != PanelState)
            return;
        var data = Data;
        Events.Generic.OnSfxVolumeChanged?.Invoke(data.sfxVolume);
        Events.Generic.OnMusicVolumeChanged?.Invoke(data.musicVolume);
        Time.TimeScale = 0f;
    }

    public void SetSfxVolume(float volume) => Events.Generic.OnSfxVolumeChanged?.Invoke(volume);

    public void ChangeSfxVolume(float volume) => SetSfxVolume(volume);

    public void SetMusicVolume(float volume) => Events.Generic.OnMusicVolumeChanged?.Invoke(volume);

    public void ChangeMusicVolume(float volume) => SetMusicVolume(volume);

    /// <summary>The clock runs again before the state changes, so whatever reacts to the ride already runs.</summary>
    public void ResumeGameplay()
    {
        Time.TimeScale = 1f;
        GameStateController.Instance.ChangeGameState(GameState.GamePlay);
    }

    private void HandleOnSfxVolumeChanged(float value) => PopulateSfxButtons(value);

    private void HandleOnMusicVolumeChanged(float value) => PopulateMusicButtons(value);

    // A negative value shows neither look.
    private void PopulateSfxButtons(float value)
    {
        Data.sfxVolume = value;
        soundOnButton?.SetActive(value > 0f);
        soundOffButton?.SetActive(value == 0f);
    }

    private void PopulateMusicButtons(float value)
    {
        Data.musicVolume = value;
        musicOnButton?.SetActive(value > 0f);
        musicOffButton?.SetActive(value == 0f);
    }
}
