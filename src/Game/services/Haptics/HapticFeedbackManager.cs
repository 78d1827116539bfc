using System.Collections;
using Engine.Runtime;
using Engine.Services;

namespace ThrottleRush;

/// <summary>
/// Plays a haptic pattern for a button's request, for every currency update and on entering the
/// states that have one, each only while the player's profile allows vibrations.
/// </summary>
public sealed class HapticFeedbackManager : Singleton<HapticFeedbackManager>
{
    private readonly IReadOnlyDictionary<GameState, HapticPresetKind> _hapticTypeMap = new Dictionary<GameState, HapticPresetKind>
    {
        [GameState.Complete] = HapticPresetKind.HeavyImpact,
        [GameState.Fail] = HapticPresetKind.HeavyImpact,
    };

    // Until the saved profile is in, the flag is the designer's, not the player's: nothing plays.
    private static bool VibrationEnabled => DataManager.Instance.IsLoaded && DataManager.Instance.gameData.vibrations;

    protected override void OnEnable()
    {
        Events.Generic.OnTriggerHaptic += HandleOnTriggerHaptic;
        Events.Generic.OnCurrencyUpdated += HandleOnCurrencyUpdatedEvent;
        Events.Generic.OnGameStateChanged += HandleOnGameStateChangedEvent;
    }

    protected override void OnDisable()
    {
        Events.Generic.OnTriggerHaptic -= HandleOnTriggerHaptic;
        Events.Generic.OnCurrencyUpdated -= HandleOnCurrencyUpdatedEvent;
        Events.Generic.OnGameStateChanged -= HandleOnGameStateChangedEvent;
    }

    /// <summary>For a control in the scene: a heavy impact, when vibrations are allowed.</summary>
    public void TriggerDefaultHaptic()
    {
        if (!VibrationEnabled)
            return;
        Haptics.Play(HapticPreset.HeavyImpact);
        Log.Info("Haptic Heavy");
    }

    /// <summary>Plays the pattern every loopInterval game seconds for as long as the routine runs.</summary>
    public IEnumerator HapticFeedbackLoop(HapticPresetKind hapticType, float loopInterval)
    {
        var interval = Wait.Seconds(loopInterval);
        while (true)
        {
            // Tested at each pulse: a player who turns vibrations off feels the loop stop.
            TriggerHaptic(hapticType);
            yield return interval;
        }
    }

    private void HandleOnTriggerHaptic(HapticPresetKind preset) => TriggerHaptic(preset);

    private void HandleOnCurrencyUpdatedEvent() => TriggerHaptic(HapticPresetKind.Success);

    private void HandleOnGameStateChangedEvent(GameState state)
    {
        if (_hapticTypeMap.TryGetValue(state, out var preset))
            TriggerHaptic(preset);
    }

    private static void TriggerHaptic(HapticPresetKind kind)
    {
        if (ToPlatform(kind) is { } preset && VibrationEnabled)
            Haptics.Play(preset);
    }

    private static HapticPreset? ToPlatform(HapticPresetKind kind) => kind switch
    {
        HapticPresetKind.Selection => HapticPreset.Selection,
        HapticPresetKind.Success => HapticPreset.Success,
        HapticPresetKind.Warning => HapticPreset.Warning,
        HapticPresetKind.Failure => HapticPreset.Failure,
        HapticPresetKind.LightImpact => HapticPreset.LightImpact,
        HapticPresetKind.MediumImpact => HapticPreset.MediumImpact,
        HapticPresetKind.HeavyImpact => HapticPreset.HeavyImpact,
        HapticPresetKind.RigidImpact => HapticPreset.RigidImpact,
        HapticPresetKind.SoftImpact => HapticPreset.SoftImpact,
        _ => null,
    };
}
