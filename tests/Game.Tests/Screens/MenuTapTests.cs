/*
 * Boots the whole game and sends it one tap through the engine's pointer, to show that a press
 * which is never seen as held still starts the race from the menu.
 */
using System.Numerics;
using Engine.Runtime;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content;
using ThrottleRush.Controllers;

namespace Game.Tests.Screens;

public sealed class MenuTapTests
{
    [Fact]
    public void A_tap_too_quick_to_be_seen_held_starts_the_race_from_the_menu()
    {
        using var world = new GameTestWorld();
        Boot.Start(world.Engine.World, DataFixture.Content());
        // Waits at most 600 steps, or 20 seconds, for the menu. HasInstance is tested first
        // because the controller does not exist until the boot has come far enough.
        for (var i = 0; i < 600 && !(GameStateController.HasInstance && GameStateController.Instance.IsCurrentState(GameState.Menu)); i++)
            world.Step(1f / 30f);
        Assert.Equal(GameState.Menu, GameStateController.Instance.CurrentGameState);

        var finger = new Vector2(270, 400);
        // Tapped without Held is a press and release that fell between two frames; the next sample
        // clears it, so the tap counts for one step only.
        world.Engine.World.Pointer = new PointerSample(finger, Held: false, Tapped: true);
        world.Step(1f / 30f);
        world.Engine.World.Pointer = new PointerSample(finger, Held: false);
        world.Step(1f / 30f);

        Assert.Equal(GameState.GamePlay, GameStateController.Instance.CurrentGameState);
    }
}
