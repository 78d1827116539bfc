/*
 * Turns game events into audio calls. OnEnable subscribes the handlers; Start then looks up the
 * two buses and announces the saved volumes through the same events those handlers listen to. The
 * finish, reward, nitro, alert and confetti sounds are raised as OnPlaySound and come back through
 * HandleOnPlaySound to PlaySoundOneShot, so other subscribers hear of them too. The transition and
 * play-button sounds call PlaySoundOneShot directly. Music runs on two emitters that the state
 * handler starts and stops.
 */
using System.Globalization;
using System.Numerics;
using Engine.Audio;
using Engine.Runtime;
using ThrottleRush.Controllers;

namespace ThrottleRush;

/// <summary>
/// In front of the audio middleware: plays every requested one-shot, switches between the menu and
/// the ride music with the game state, plays the transition and finish sounds, and mutes a bus
/// whenever its volume is announced as 0.
/// </summary>
public sealed class SoundsManager : Singleton<SoundsManager>
{
    public const string MusicBusPath = "bus:/Master/Music";
    public const string SfxBusPath = "bus:/Master/SFX";

    private const string Transition = "event:/Sound Efects/transition";
    private const string PlayButton = "event:/UI/play button if added";
    private const string ConfettiExplode = "event:/Sound Efects/confetti explode";
    private const string Failed = "event:/Sound Efects/failed";
    private const string LevelComplete = "event:/Sound Efects/level complete 4 sec";
    private const string NitroStart = "event:/Sound Efects/Nitro_Start_01";
    private const string Alert = "event:/UI/Alert";
    private const string Reward = "event:/UI/reward";
    /// <summary>
    /// Last finishing position that counts as a success: 3 gets confetti, 4 gets the failure sound.
    /// </summary>
    private const int PodiumPlaces = 3;

    public AudioEmitter? menuMusicEmitter;
    public AudioEmitter? gameplayMusicEmitter;
    /// <summary>
    /// Both buses stay null until Start; a volume announced earlier is logged but mutes nothing.
    /// </summary>
    private AudioBus? musicBus;
    private AudioBus? sfxBus;

    protected override void OnEnable()
    {
        Events.Generic.OnGameStateChanged += HandleOnGameStateChanged;
        Events.Generic.OnPlaySound += HandleOnPlaySound;
        Events.Generic.OnMusicVolumeChanged += HandleOnMusicVolumeChangedEvent;
        Events.Generic.OnSfxVolumeChanged += HandleOnSfxVolumeChangedEvent;
        Events.Gameplay.onFinishLineReached += HandleOnFinishLineReached;
        Events.UI.OnMysteryBoxClaimed += HandleOnMysteryBoxClaimed;
        Events.Gameplay.OnNosActivated += HandleOnNosActivated;
        Events.Generic.OnNotEnoughResources += HandleOnNotEnoughResources;
    }

    /// <summary>
    /// Mirrors OnEnable line for line. A subscription left behind would keep a disabled manager
    /// reacting, and enabling it again would play that sound twice.
    /// </summary>
    protected override void OnDisable()
    {
        Events.Generic.OnGameStateChanged -= HandleOnGameStateChanged;
        Events.Generic.OnPlaySound -= HandleOnPlaySound;
        Events.Generic.OnMusicVolumeChanged -= HandleOnMusicVolumeChangedEvent;
        Events.Generic.OnSfxVolumeChanged -= HandleOnSfxVolumeChangedEvent;
        Events.Gameplay.onFinishLineReached -= HandleOnFinishLineReached;
        Events.UI.OnMysteryBoxClaimed -= HandleOnMysteryBoxClaimed;
        Events.Gameplay.OnNosActivated -= HandleOnNosActivated;
        Events.Generic.OnNotEnoughResources -= HandleOnNotEnoughResources;
    }

    // The volumes are read once the saved values are in.
    protected override void Start()
    {
        var audio = AudioSystem.Current;
        musicBus = audio.GetBus(MusicBusPath);
        sfxBus = audio.GetBus(SfxBusPath);
        // The buses are assigned before this because the volume handlers skip a null bus without a
        // warning, which would lose a saved mute.
        DataManager.Instance.WhenLoaded(() =>
        {
            var data = DataManager.Instance.gameData;
            Events.Generic.OnMusicVolumeChanged?.Invoke(data.musicVolume);
            Events.Generic.OnSfxVolumeChanged?.Invoke(data.sfxVolume);
        });
    }

    /// <summary>
    /// Plays at the world origin. An exception is logged with the path and goes no further, so a
    /// bad path does not stop the caller's next sound or the remaining subscribers of the event.
    /// </summary>
    public void PlaySoundOneShot(string path)
    {
        try
        {
            AudioSystem.Current.PlayOneShot(path, Vector3.Zero);
        }
        catch (Exception e)
        {
            Log.Exception(e, "SoundsManager one-shot " + path);
        }
    }

    private void HandleOnPlaySound(string path) => PlaySoundOneShot(path);

    private void HandleOnMusicVolumeChangedEvent(float value)
    {
        Log.Info("Music volume changed to: " + value.ToString(CultureInfo.CurrentCulture));
        // Only exactly 0 mutes: 0.01 leaves the bus audible, and any later non-zero value unmutes
        // it. The level itself is not applied here.
        if (musicBus is not null)
            musicBus.Muted = value == 0f;
    }

    private void HandleOnSfxVolumeChangedEvent(float value)
    {
        Log.Info("SFX volume changed to: " + value.ToString(CultureInfo.CurrentCulture));
        if (sfxBus is not null)
            sfxBus.Muted = value == 0f;
    }

    private void HandleOnGameStateChanged(GameState state)
    {
        // Pause counts as riding, so the ride music plays on through GamePlay, Pause, GamePlay;
        // the IsPlaying test keeps it from restarting. Every other state stops it.
        if (state is GameState.Pause or GameState.GamePlay)
        {
            menuMusicEmitter?.Stop();
            if (gameplayMusicEmitter is { IsPlaying: false })
                gameplayMusicEmitter.Play();
        }
        else
        {
            gameplayMusicEmitter?.Stop();
        }

        switch (state)
        {
            case GameState.Menu:
                // Garage, DailyReward and Settings leave the menu music alone, so on the way back
                // it is normally still playing and carries on from where it is.
                if (menuMusicEmitter is { IsPlaying: false })
                    menuMusicEmitter.Play();
                gameplayMusicEmitter?.Stop();
                PlaySoundOneShot(Transition);
                break;
            case GameState.Garage or GameState.DailyReward or GameState.Settings:
                PlaySoundOneShot(Transition);
                break;
            case GameState.GamePlay:
                // Heard only when a ride starts from the menu; resuming from Pause is silent.
                if (GameStateController.Instance.WasPreviousState(GameState.Menu))
                    PlaySoundOneShot(PlayButton);
                menuMusicEmitter?.Stop();
                break;
            case GameState.Leaderboard:
                // Places 1 to 3 get confetti here as well as at the finish line; lower places get
                // nothing.
                if (GameManager.Instance.playerPos <= PodiumPlaces)
                    Events.Generic.OnPlaySound?.Invoke(ConfettiExplode);
                break;
        }
    }

    private void HandleOnFinishLineReached()
    {
        if (GameManager.Instance.playerPos > PodiumPlaces)
        {
            Events.Generic.OnPlaySound?.Invoke(Failed);
            return;
        }
        Events.Generic.OnPlaySound?.Invoke(ConfettiExplode);
        Events.Generic.OnPlaySound?.Invoke(LevelComplete);
    }

    private void HandleOnMysteryBoxClaimed(int index) => Events.Generic.OnPlaySound?.Invoke(Reward);

    private void HandleOnNosActivated() => Events.Generic.OnPlaySound?.Invoke(NitroStart);

    private void HandleOnNotEnoughResources(string message) => Events.Generic.OnPlaySound?.Invoke(Alert);

    protected override void OnApplicationPause(bool paused) =>
        Log.Info(paused ? "Audio middleware: application paused" : "Audio middleware: application resumed");
}
