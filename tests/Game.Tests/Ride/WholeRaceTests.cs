using System.Numerics;
using Engine.Objects;
using Engine.Runtime;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Controllers;

namespace Game.Tests.Ride;

/// <summary>
/// The whole game from start-up through one race on each level, with a finger on the screen and no
/// shields. A skilled finger steers round the blockers ahead and fires the nitro over the last
/// quarter; an unskilled one only holds on. From fourth on the grid, skill wins and its lack loses.
/// </summary>
public sealed class WholeRaceTests
{
    private const float Frame = 1f / 30f;
    private const float LookAhead = 45f;
    private const float Clearance = 4.2f;

    public static TheoryData<int, bool> Races()
    {
        var races = new TheoryData<int, bool>();
        for (var level = 0; level < 10; level++)
        {
            races.Add(level, true);
            races.Add(level, false);
        }
        return races;
    }

    [Theory]
    [MemberData(nameof(Races))]
    public void A_finger_rides_the_level_to_the_finish_and_on_to_the_next_level(int level, bool skilled)
    {
        using var log = Log.Capture();
        using var game = new GameOnLevel(level);
        var states = game.States;
        var ranking = new GameObject("Ranking").AddComponent<RaceRanking>();
        GameObject.DontDestroyOnLoad(ranking.GameObject);

        DataManager.Instance.gameData.shields = 0;
        var blockers = new List<Blocker>();
        LevelManager.Instance!.level!.GameObject.GetComponentsInChildren(blockers);
        var finger = new Vector2(270, 300);
        game.Race();
        for (var i = 0; i < 30 * 240 && !states.Contains(GameState.Leaderboard); i++)
        {
            if (skilled && GameStateController.Instance.IsCurrentState(GameState.GamePlay))
            {
                var bike = LevelManager.Instance.PlayerBike!.pathMover!;
                finger.X = Math.Clamp(finger.X + Steer(bike, blockers), 20f, 520f);
                game.World.Engine.World.Pointer = new PointerSample(finger, Held: true);
                Nitro(bike);
            }
            game.World.Step(Frame);
        }

        Assert.Contains(GameState.Complete, states);
        Assert.Contains(GameState.Leaderboard, states);
        Assert.DoesNotContain(GameState.Pause, states);
        Assert.InRange(GameManager.Instance.playerPos, skilled ? 1 : 5, skilled ? 3 : 8);
        Assert.Equal(level + 1, DataManager.Instance.gameData.currentLevel);
        Assert.Equal(7, LevelManager.Instance.tempAiBikes.Count);
        // Crashes ask the start-up scene's advert manager for an interstitial; nothing on the way fails.
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("Error", StringComparison.Ordinal));
    }

    // The finger's sideways move this frame: toward the clear side of the first blocker ahead in the
    // bike's way, else nowhere.
    private static float Steer(PathMover bike, List<Blocker> blockers)
    {
        var (here, forward, right) = (bike.Transform.Position, bike.Transform.Forward, bike.Transform.Right);
        var halfWidth = bike.tobogganWidth * 0.5f;
        var lateral = bike.deviation * halfWidth;
        var target = lateral;
        foreach (var blocker in blockers)
        {
            var offset = blocker.Transform.Position - here;
            var (ahead, side) = (Vector3.Dot(offset, forward), Vector3.Dot(offset, right));
            if (ahead is > 0f and < LookAhead && MathF.Abs(side - lateral) < Clearance - 1f)
            {
                target = side > 0f ? side - Clearance : side + Clearance;
                break;
            }
        }
        var reach = bike.maxDeviation * halfWidth;
        // A steady finger: in proportion to the way still to go, at most 25 pixels a frame.
        return Math.Clamp((Math.Clamp(target, -reach, reach) - lateral) * 6f, -25f, 25f);
    }

    // The nitro button, pressed whenever it can be over the last quarter (the ride display spends the stock).
    private static void Nitro(PathMover bike)
    {
        var data = DataManager.Instance.gameData;
        if (bike.coursePath is not { } course || bike.isNosActive || data.nos < 1 || bike.distanceTravelled < 0.75f * course.Path.Length)
            return;
        bike.NOS();
        data.nos--;
    }

    /// <summary>Ranks the player at every fixed step of the race, as the ride display does.</summary>
    private sealed class RaceRanking : Component
    {
        protected override void FixedUpdate()
        {
            if (GameStateController.HasInstance && GameStateController.Instance.IsCurrentState(GameState.GamePlay))
                LevelManager.Instance?.GetPlayerPosition();
        }
    }
}
