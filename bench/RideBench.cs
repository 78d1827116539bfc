using System.Numerics;
using Engine.Audio;
using Engine.Objects;
using Engine.Runtime;
using ThrottleRush;
using ThrottleRush.Content;
using ThrottleRush.Content.Audio;
using ThrottleRush.Content.Levels.Courses;
using ThrottleRush.Content.Levels.Design;
using ThrottleRush.Content.Templates;
using ThrottleRush.Controllers;

namespace Bench;

/// <summary>
/// The standard ride, headless: the game from start-up to the menu, then the first level raced for
/// a minute of game time by eight riders with a finger held on the screen, its sound mixed every
/// frame as the sound device would pull it. Then the same ride on the first course laid out four
/// times end to end, and with 128 riders instead of eight: the ride should cost no more on a long
/// course, and each rider about what one of eight does.
/// </summary>
public static class RideBench
{
    private const int StartUpFrames = 600;
    private const int CourseRepeats = 4;
    private const int CrowdRiders = 128;
    private const int StandardRiders = 8;

    public static IEnumerable<Figure> Run()
    {
        // As the game does during its splash: sounds are ready before they are first heard.
        GameSounds.Bank.Prerender();
        return Ride("ride", _ => { })
            .Concat(Ride("ride_x4_course", levels => Respawn(levels, Repeated(Courses.All[0], CourseRepeats))))
            .Concat(Ride($"ride_{CrowdRiders}_riders", levels => AddRivals(levels, CrowdRiders - StandardRiders)));
    }

    private static List<Figure> Ride(string run, Action<LevelManager> prepare)
    {
        var dataPath = Path.Combine(Path.GetTempPath(), "throttle-rush-bench-ride", Guid.NewGuid().ToString("N"));
        var world = new World(new WorldOptions(dataPath, LogToConsole: false));
        Boot.Start(world);
        var sound = new SoundCard(AudioSystem.For(world));
        for (var i = 0; i < StartUpFrames && !GameStateController.Instance.IsCurrentState(GameState.Menu); i++)
        {
            world.Step(FrameSampler.Frame);
            sound.Pull();
        }
        prepare(LevelManager.Instance!);
        world.Pointer = new PointerSample(new Vector2(270, 300), Held: true);
        GameStateController.Instance.ChangeGameState(GameState.GamePlay);
        // Ten seconds to get going, then a minute measured: all before the finish, some 75 s in.
        var figures = FrameSampler.Sample(world, run, warmUpFrames: 600, frames: 3600, sound).ToList();
        world.Shutdown();
        Directory.Delete(dataPath, recursive: true);
        return figures;
    }

    // The level spawned again from another course, with fresh rivals.
    private static void Respawn(LevelManager levels, CourseDesign design)
    {
        levels.levelsPrefab.levels[levels.gamedata.currentLevel] = LevelTemplates.For(design);
        foreach (var rival in levels.tempAiBikes)
            EngineObject.Destroy(rival.GameObject);
        levels.tempAiBikes.Clear();
        levels.SpawnCurrentLevel();
    }

    // Rivals past the formation, three abreast, a row every few units ahead.
    private static void AddRivals(LevelManager levels, int count)
    {
        var spawn = levels.level!.aiSpawnPoints[0].Position;
        for (var i = 0; i < count; i++)
        {
            var rival = levels.aiBikes!.GetBike(i % levels.aiBikes.AIBikes.Count)!.Instantiate();
            rival.Transform.Position = spawn;
            var mover = rival.GetComponent<PathMover>()!;
            mover.coursePath = levels.coursePath;
            mover.maxDeviation = 1f;
            (mover.startDistance, mover.deviation) = (30f + 6f * (i / 3), (i % 3 - 1) * 0.6f);
            mover.SetupController(Quaternion.Identity);
            levels.tempAiBikes.Add(rival.GetComponent<AIController>()!);
        }
    }

    /// <summary>The course laid out that many times end to end, each lap with its track objects: as busy all the way.</summary>
    private static CourseDesign Repeated(CourseDesign design, int times)
    {
        var lap = design.Length;
        T[] Laps<T>(IReadOnlyList<T> items, Func<T, float, T> shifted) =>
            [.. Enumerable.Range(0, times).SelectMany(k => items.Select(item => shifted(item, k * lap)))];
        return design with
        {
            Legs = Laps(design.Legs, (leg, _) => leg),
            Heights = Laps(design.Heights, (key, by) => key with { Distance = key.Distance + by }),
            Jumps = Laps(design.Jumps, (jump, by) => jump with { Lip = jump.Lip + by }),
            Blockers = Laps(design.Blockers, (place, by) => place with { Distance = place.Distance + by }),
            FallZones = Laps(design.FallZones, (zone, by) => zone with { Distance = zone.Distance + by }),
            ObstacleStacks = Laps(design.ObstacleStacks, (place, by) => place with { Distance = place.Distance + by }),
            Gates = Laps(design.Gates, (gate, by) => gate + by),
            Signs = Laps(design.Signs, (sign, by) => sign with { Distance = sign.Distance + by }),
        };
    }
}
