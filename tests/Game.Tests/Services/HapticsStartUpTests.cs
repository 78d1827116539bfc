/*
 * Boots the start-up scene into a fresh test world and checks the haptics manager that comes out
 * of it. The constructor goes no further than Boot.Start, so each test steps the world as far as
 * it needs. What was played is read from the desktop player behind Haptics.Player.
 */
using Engine.Services;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content;
using ThrottleRush.Controllers;

namespace Game.Tests.Services;

/// <summary>The haptics manager as the start-up scene places it, on the desktop stand-in.</summary>
public sealed class HapticsStartUpTests : IDisposable
{
    private readonly GameTestWorld _world = new();

    public HapticsStartUpTests() => Boot.Start(_world.Engine.World, DataFixture.Content());

    public void Dispose() => _world.Dispose();

    private static DesktopHaptics Desktop => (DesktopHaptics)Haptics.Player;

    [Fact]
    public void The_start_up_scene_holds_one_manager_and_the_gameplay_scene_adds_none()
    {
        _world.Run(12f);
        var managers = new List<HapticFeedbackManager>();
        _world.Engine.World.ForEachObject(go => managers.AddRange(go.Components.OfType<HapticFeedbackManager>()));
        Assert.Same(HapticFeedbackManager.Instance, Assert.Single(managers));
        Assert.Equal(SceneNames.Gameplay, _world.Engine.World.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void Nothing_plays_before_the_saved_profile_is_in_and_the_finish_buzzes_after()
    {
        Events.Generic.OnTriggerHaptic!(HapticPresetKind.HeavyImpact);
        Assert.Empty(Desktop.Played);

        _world.Step();
        // Keeps GameManager's timed start-up from changing the state while the profile loads.
        GameManager.Instance.StopAllRoutines();
        DataFixture.StepUntilLoaded(_world, DataManager.Instance);
        GameStateController.Instance.ChangeGameState(GameState.Complete);
        // One entry only: the impact asked for before the load was dropped, not queued.
        Assert.Equal([HapticPreset.HeavyImpact], Desktop.Played);
    }
}
