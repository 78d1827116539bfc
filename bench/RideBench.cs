using System.Numerics;
using Engine.Audio;
using Engine.Runtime;
using ThrottleRush;
using ThrottleRush.Content;
using ThrottleRush.Content.Audio;
using ThrottleRush.Controllers;

namespace Bench;

/// <summary>
/// The standard ride, headless: the game from start-up to the menu, then the first level raced for
/// a minute of game time by eight riders with a finger held on the screen, its sound mixed every
/// frame as the sound device would pull it.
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
        var sound = new SoundCard(AudioSystem.For(world));
        for (var i = 0; i < StartUpFrames && !GameStateController.Instance.IsCurrentState(GameState.Menu); i++)
        {
            world.Step(FrameSampler.Frame);
            sound.Pull();
        }
        world.Pointer = new PointerSample(new Vector2(270, 300), Held: true);
        GameStateController.Instance.ChangeGameState(GameState.GamePlay);
        // Ten seconds to get going, then a minute measured: all before the finish, some 75 s in.
        var figures = FrameSampler.Sample(world, "ride", warmUpFrames: 600, frames: 3600, sound).ToList();
        world.Shutdown();
        Directory.Delete(dataPath, recursive: true);
        return figures;
    }
}
