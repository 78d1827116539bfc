namespace ThrottleRush;

/// <summary>
/// The global event hub. Each event is a multicast slot: adding appends, removing takes out the
/// most recent equal entry, a raise walks the list as it was when the raise began, and a
/// handler that throws stops that raise and reaches the raiser. Components add their handlers
/// when enabled and remove the same handlers when disabled.
/// </summary>
public static class Events
{
    public static class Generic
    {
        public static Action<GameState>? OnGameStateChanged;
        public static Action<GameState>? OnCameraSwitched;
        public static Action<string>? OnPlaySound;
        public static Action? OnCurrencyUpdated;
        public static Action? OnNosConsumed;
        public static Action? OnShieldConsumed;
        public static Action? OnUpdateStats;
        public static Action<HapticPresetKind>? OnTriggerHaptic;
        public static Action<float>? OnSfxVolumeChanged;
        public static Action<float>? OnMusicVolumeChanged;
        public static Action<SpeedUnit>? OnSpeedUnitChanged;
        public static Action? OnNoInternetAvailableEvent;
        public static Action<string>? OnNotEnoughResources;
    }

    public static class Gameplay
    {
        public static Action? onLevelStarted;
        public static Action? onLevelPaused;
        public static Action? onLevelFailed;
        public static Action? onLevelComplete;
        public static Action? onBikeSpawned;
        public static Action? onFinishLineReached;
        public static Action? onCameraTargetAssign;
        public static Action<Env>? onSkyBoxChangedEvent;
        public static Action? OnNosActivated;
        public static Action? OnShieldActivated;
        public static Action? OnShieldDeactivated;
        public static Action<float>? OnBikeFall;
        public static Action<bool>? OnRewardFtue;
        public static Action? OnMysteryBoxOpened;
        public static Action? OnBikeSoundsStop;
        public static Action? OnRewardScreenBuy;
        public static Action? OnCharacterRandomAnim;
    }

    public static class UI
    {
        public static Action<int>? OnBikeSelected;
        public static Action<int>? OnDailyRewardClaimed;
        public static Action? OnDailyRewardUIUpdated;
        public static Action<int>? OnMysteryBoxClaimed;
        public static Action<int, int>? OnMysteryBoxVFX;
        public static Action<int>? OnBikeColorChanged;
        public static Action<int>? OnBikeDecalChanged;
        public static Action<int>? OnBikeCharacterChanged;
        public static Action? OnPaintTutCompleted;
        public static Action? OnDecalTutCompleted;
        public static Action? OnPaintTutStart;
        public static Action? OnDecalTutStart;
        public static Action<VFXType>? OnGarageVFX;
        public static Action<int>? OnBikeUIUpdated;
    }
}
