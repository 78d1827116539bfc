/*
 * Checks the start gantry's lamps in the full game on level 0, by comparing which material each
 * lamp renderer holds before the race, during it and in a pause.
 */
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Controllers;

namespace Game.Tests.Track;

public sealed class StartLightsTests
{
    [Fact]
    public void The_gantry_shows_red_while_the_grid_waits_and_green_alone_from_the_start_through_a_pause()
    {
        using var game = new GameOnLevel(0);
        var lights = GameOnLevel.Levels.level!.GameObject.GetComponentInChildren<StartLights>()!;
        void Shows(bool red, bool green)
        {
            Assert.Same(red ? lights.redOn : lights.redOff, lights.redLamps!.Material);
            Assert.Same(green ? lights.greenOn : lights.greenOff, lights.greenLamps!.Material);
        }
        // If the on and off materials were the same object, Shows would pass whatever the lamps
        // did.
        Assert.NotSame(lights.redOn, lights.redOff);
        Assert.NotSame(lights.greenOn, lights.greenOff);
        Shows(red: true, green: false);

        game.Race();
        game.Step();
        Shows(red: false, green: true);
        // Leaving the race state for a pause must not bring the red back.
        GameStateController.Instance.ChangeGameState(GameState.Pause);
        game.Step();
        Shows(red: false, green: true);
    }
}
