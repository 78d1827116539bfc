using System.Numerics;
using Engine.Runtime;
using ThrottleRush;
using ThrottleRush.Content;
using ThrottleRush.Content.Audio;
using ThrottleRush.Controllers;

namespace Bench;

/// <summary>
/// The standard ride, headless: the game from start-up to the menu, then the first level raced for
/// a minute of game time by eight riders with a finger held on the screen.
/// </summary>
public static class RideBench
{
    private const int StartUpFrames = 600;

    public static IEnumerable<Figure> Run()
    {
        var dataPath = Path.Combine(Path.GetTempPath(), "throttle-rush-bench-ride", Guid.NewGuid().ToString("N"));
        var world = new World(new WorldOptions(dataPath, LogToConsole: false));
        // As the game does during its splash: sounds are ready before they are first heard.
        GameSounds.Bank.Prerender();
        Boot.Start(world);
        for (var i = 0; i < StartUpFrames && !GameStateController.Instance.IsCurrentState(GameState.Menu); i++)
            world.Step(FrameSampler.Frame);
        world.Pointer = new PointerSample(new Vector2(270, 300), Held: true);
        GameStateController.Instance.ChangeGameState(GameState.GamePlay);
        var figures = FrameSampler.Sample(world, "ride_sim", warmUpFrames: 1200, frames: 3600).ToList();
        world.Shutdown();
        Directory.Delete(dataPath, recursive: true);
        return figures;
    }
}
