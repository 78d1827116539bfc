using Engine.Runtime;

namespace ThrottleRush;

/// <summary>
/// The global event hub. Each event is a multicast slot: adding appends, removing takes out the
/// most recent equal entry, a raise walks the list as it was when the raise began, and a
/// handler that throws stops that raise and reaches the raiser. Components add their handlers
/// when enabled and remove the same handlers when disabled. The slots belong to the current
/// world, so a new world starts with none.
/// </summary>
public static class Events
{
    public static GenericEvents Generic => World.Current.Local<Hub>().Generic;
    public static GameplayEvents Gameplay => World.Current.Local<Hub>().Gameplay;
    public static UIEvents UI => World.Current.Local<Hub>().UI;

    private sealed class Hub
    {
        public GenericEvents Generic { get; } = new();
        public GameplayEvents Gameplay { get; } = new();
        public UIEvents UI { get; } = new();
    }

    public sealed class GenericEvents
    {
        public Action<GameState>? OnGameStateChanged;
        public Action<GameState>? OnCameraSwitched;
        public Action<string>? OnPlaySound;
        public Action? OnCurrencyUpdated;
        public Action? OnNosConsumed;
        public Action? OnShieldConsumed;
        public Action? OnUpdateStats;
        public Action<HapticPresetKind>? OnTriggerHaptic;
        public Action<float>? OnSfxVolumeChanged;
        public Action<float>? OnMusicVolumeChanged;
        public Action<SpeedUnit>? OnSpeedUnitChanged;
        public Action? OnNoInternetAvailableEvent;
        public Action<string>? OnNotEnoughResources;
    }

    public sealed class GameplayEvents
    {
        public Action? onLevelStarted;
        public Action? onLevelPaused;
        public Action? onLevelFailed;
        public Action? onLevelComplete;
        public Action? onBikeSpawned;
        public Action? onFinishLineReached;
        public Action? onCameraTargetAssign;
        public Action<Env>? onSkyBoxChangedEvent;
        public Action? OnNosActivated;
        public Action? OnShieldActivated;
        public Action? OnShieldDeactivated;
        public Action<float>? OnBikeFall;
        public Action<bool>? OnRewardFtue;
        public Action? OnMysteryBoxOpened;
        public Action? OnBikeSoundsStop;
        public Action? OnRewardScreenBuy;
        public Action? OnCharacterRandomAnim;
    }

    public sealed class UIEvents
    {
        public Action<int>? OnBikeSelected;
        public Action<int>? OnDailyRewardClaimed;
        public Action? OnDailyRewardUIUpdated;
        public Action<int>? OnMysteryBoxClaimed;
        public Action<int, int>? OnMysteryBoxVFX;
        public Action<int>? OnBikeColorChanged;
        public Action<int>? OnBikeDecalChanged;
        public Action<int>? OnBikeCharacterChanged;
        public Action? OnPaintTutCompleted;
        public Action? OnDecalTutCompleted;
        public Action? OnPaintTutStart;
        public Action? OnDecalTutStart;
        public Action<VFXType>? OnGarageVFX;
        public Action<int>? OnBikeUIUpdated;
    }
}
