/*
 * Checks which haptic presets the game's events lead to, with a desktop player that records them
 * in order. The constructor boots the whole game, waits for the saved data and the advert service,
 * and then puts the recording player in place. Tests raise the events on the hub directly or call
 * the manager, and compare the recorded list. The saved vibrations setting gates every path, and
 * the repeating loop also depends on the game clock, so it needs the clock running.
 */
using Engine.Runtime;
using Engine.Services;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content;

namespace Game.Tests.Services;

public sealed class HapticFeedbackManagerTests : IDisposable
{
    private readonly GameTestWorld _world = new();
    private readonly DesktopHaptics _haptics = new();
    private readonly HapticFeedbackManager _manager;

    public HapticFeedbackManagerTests()
    {
        Boot.Start(_world.Engine.World, DataFixture.Content());
        _world.Step();
        // Ends the start-up routines that the first frame began, so they do not carry on changing
        // the game while a test runs.
        GameManager.Instance.StopAllRoutines();
        DataFixture.StepUntilLoaded(_world, DataManager.Instance);
        // The game clock stands still until the advert service is ready, and the loop tests need
        // game time to pass.
        AdvertStart.StepUntilStarted(_world);
        _manager = HapticFeedbackManager.Instance;
        // Installed last, so presets played during start-up are not in the recorded list.
        Haptics.Player = _haptics;
    }

    public void Dispose() => _world.Dispose();

    private static bool Vibrations
    {
        // Writes to the loaded save data, so it can be used only after the constructor has waited
        // for the load.
        set => DataManager.Instance.gameData.vibrations = value;
    }

    public static TheoryData<GameState> States => [.. Enum.GetValues<GameState>()];

    // Raised on the hub as the controller raises it, so the state it starts in is a case too.
    [Theory]
    [MemberData(nameof(States))]
    public void Only_the_complete_and_fail_states_give_a_heavy_impact(GameState state)
    {
        // The `!` silences the compiler and checks nothing: with no listener subscribed, the call
        // throws and the test fails.
        Events.Generic.OnGameStateChanged!(state);
        Assert.Equal(state is GameState.Complete or GameState.Fail ? [HapticPreset.HeavyImpact] : [], _haptics.Played);
    }

    [Theory]
    [InlineData(HapticPresetKind.Selection, HapticPreset.Selection)]
    [InlineData(HapticPresetKind.Success, HapticPreset.Success)]
    [InlineData(HapticPresetKind.Warning, HapticPreset.Warning)]
    [InlineData(HapticPresetKind.Failure, HapticPreset.Failure)]
    [InlineData(HapticPresetKind.LightImpact, HapticPreset.LightImpact)]
    [InlineData(HapticPresetKind.MediumImpact, HapticPreset.MediumImpact)]
    [InlineData(HapticPresetKind.HeavyImpact, HapticPreset.HeavyImpact)]
    [InlineData(HapticPresetKind.RigidImpact, HapticPreset.RigidImpact)]
    [InlineData(HapticPresetKind.SoftImpact, HapticPreset.SoftImpact)]
    [InlineData(HapticPresetKind.None, null)]
    public void A_haptic_request_plays_its_own_preset_and_none_plays_nothing(HapticPresetKind kind, HapticPreset? expected)
    {
        Events.Generic.OnTriggerHaptic!(kind);
        // A null expectation stands for an empty list, which is the `None` case.
        Assert.Equal(expected is { } preset ? [preset] : [], _haptics.Played);
    }

    [Fact]
    public void A_purchase_tap_gives_its_own_preset_then_success_for_the_currency_both_at_once()
    {
        Events.Generic.OnTriggerHaptic!(HapticPresetKind.HeavyImpact);
        Events.Generic.OnCurrencyUpdated!();
        // Neither preset replaces or delays the other, although no frame passes between the two
        // events.
        Assert.Equal([HapticPreset.HeavyImpact, HapticPreset.Success], _haptics.Played);
    }

    [Fact]
    public void With_vibrations_off_nothing_plays_and_turning_them_on_again_takes_effect_at_once()
    {
        Vibrations = false;
        // Started while vibrations are off. Its pulses at 0, 0.5 and 1.0 s are silent, but the
        // loop itself keeps running.
        var loop = _manager.StartRoutine(_manager.HapticFeedbackLoop(HapticPresetKind.LightImpact, 0.5f));
        Events.Generic.OnTriggerHaptic!(HapticPresetKind.HeavyImpact);
        Events.Generic.OnCurrencyUpdated!();
        Events.Generic.OnGameStateChanged!(GameState.Complete);
        _manager.TriggerDefaultHaptic();
        _world.Run(1.2f);
        Assert.Empty(_haptics.Played);

        Vibrations = true;
        Events.Generic.OnCurrencyUpdated!();
        // Goes from 1.2 to 1.7 s on the loop's clock, which takes in the pulse due at 1.5 s and no
        // other. That gives one `LightImpact` after the currency's `Success`.
        _world.Run(0.5f);
        loop.Stop();
        Assert.Equal([HapticPreset.Success, HapticPreset.LightImpact], _haptics.Played);
    }

    [Fact]
    public void The_loop_pulses_every_interval_of_game_time()
    {
        _manager.StartRoutine(_manager.HapticFeedbackLoop(HapticPresetKind.SoftImpact, 0.5f));
        // Pulses fall at 0, 0.5 and 1.0 s, the first without a wait. The further second at a time
        // scale of zero adds none, so three remain.
        _world.Run(1.2f);
        Time.TimeScale = 0f;
        _world.Run(1f);
        Assert.Equal([HapticPreset.SoftImpact, HapticPreset.SoftImpact, HapticPreset.SoftImpact], _haptics.Played);
    }

    [Fact]
    public void The_default_haptic_is_a_heavy_impact_with_its_log_line()
    {
        using var log = Log.Capture();
        _manager.TriggerDefaultHaptic();
        Assert.Equal([HapticPreset.HeavyImpact], _haptics.Played);
        Assert.True(log.Contains("Haptic Heavy"));
    }

    [Fact]
    public void A_disabled_manager_hears_nothing_and_enabled_again_plays_each_request_once()
    {
        _manager.Enabled = false;
        // A disabled manager has unsubscribed, which can leave an event with no listener and
        // therefore null, hence `?.Invoke` here and a direct call once it is enabled again.
        Events.Generic.OnTriggerHaptic?.Invoke(HapticPresetKind.MediumImpact);
        Events.Generic.OnCurrencyUpdated?.Invoke();
        Events.Generic.OnGameStateChanged?.Invoke(GameState.Complete);
        Assert.Empty(_haptics.Played);

        _manager.Enabled = true;
        Events.Generic.OnTriggerHaptic!(HapticPresetKind.MediumImpact);
        Events.Generic.OnCurrencyUpdated!();
        Events.Generic.OnGameStateChanged!(GameState.Complete);
        // A listener subscribed twice by the second enabling would show up as a repeated preset.
        Assert.Equal([HapticPreset.MediumImpact, HapticPreset.Success, HapticPreset.HeavyImpact], _haptics.Played);
    }
}
