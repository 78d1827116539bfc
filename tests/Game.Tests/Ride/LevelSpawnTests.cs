/*
 * Checks what stands on the course once a level is spawned: the rivals' formation, the order of
 * the start events, the shared path, the choice of level and the player's place. Most tests build
 * a RideFixture and step it once before looking; the grid test runs whole levels through
 * GameOnLevel. Places come from GetPlayerPosition, which compares distances along the course.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Paths;
using Engine.Runtime;
using Game.Tests.Support;
using ThrottleRush;

namespace Game.Tests.Ride;

public sealed class LevelSpawnTests
{
    [Fact]
    public void Rivals_stand_in_formation_with_their_names_and_the_player_is_fourth()
    {
        using var ride = new RideFixture();
        ride.Step();
        var rivals = ride.Levels.tempAiBikes;
        Assert.Equal(7, rivals.Count);
        Assert.Equal(Enumerable.Range(1, 7).Select(i => $"Rival {i - 1} [AI] {i}"), rivals.Select(r => r.GameObject.Name));
        // Three rivals start ahead, at 20, 15 and 15. The three level with the player at 0 do not
        // count as ahead, which makes the player fourth.
        Assert.Equal([20f, 15f, 15f, 0f, 0f, 0f, -5f], rivals.Select(r => r.pathMover!.startDistance));
        Assert.Equal([0f, -0.5f, 0.5f, -0.5f, 0f, 0.5f, 0f], rivals.Select(r => r.pathMover!.deviation));
        // A start distance of -5 lies before the path begins, and the bike must stand there
        // instead of being held at the first point.
        Assert.InRange(rivals[6].Transform.Position.Z, -5.2f, -4.8f);
        Assert.Equal(4, ride.Levels.GetPlayerPosition());
        Assert.Equal(4, GameManager.Instance.playerPos);
    }

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, 10)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void On_every_level_the_eight_riders_wait_on_eight_spots_of_the_grid_with_the_player_fourth(int level)
    {
        using var game = new GameOnLevel(level);
        // However long the player looks at the menu.
        game.Run(20f);
        // The player is put before the seven rivals, so the comparison covers all eight riders.
        var riders = GameOnLevel.Levels.tempAiBikes.Select(r => r.pathMover!).Prepend(GameOnLevel.Player).ToList();
        Assert.Equal(8, riders.Count);
        // Starting j after i compares each pair once and never a rider with itself.
        for (var i = 0; i < riders.Count; i++)
            for (var j = i + 1; j < riders.Count; j++)
            {
                var apart = Vector3.Distance(riders[i].visualModel!.Position, riders[j].visualModel!.Position);
                Assert.True(apart > 2f, $"{riders[i].GameObject.Name} and {riders[j].GameObject.Name} stand {apart:F2} apart.");
            }
        Assert.Equal(4, GameOnLevel.Levels.GetPlayerPosition());
    }

    [Fact]
    public void Spawning_announces_the_bikes_then_starts_the_level()
    {
        var order = new List<string>();
        using var log = Log.Capture();
        // The handlers are attached while the fixture is built, ahead of the first step, so the
        // start events find them in place.
        using var ride = new RideFixture(configure: _ =>
        {
            Events.Gameplay.onCameraTargetAssign += () => order.Add("camera");
            Events.Gameplay.onBikeSpawned += () => order.Add("spawned");
            Events.Gameplay.onLevelStarted += () => order.Add("started");
        });
        ride.Step();
        Assert.Equal(["camera", "spawned", "started"], order);
        Assert.True(log.Contains("Event Manager :: OnLevelStarted"));
        Assert.True(log.Contains("Event Manager :: OnBikeSpawned"));
    }

    [Fact]
    public void A_level_shapes_the_shared_path_a_frame_after_it_starts_and_keeps_it_without_way_points()
    {
        using var world = new GameTestWorld();
        var path = new GameObject("Path").AddComponent<BezierPathComponent>();
        path.SetPoints([Vector3.Zero, new Vector3(0, 0, 10)]);
        Vector3[] bend = [new(0, 0, 0), new(0, 0, 500), new(300, 0, 1000)];
        var level = RideFixture.LevelTemplate("Bend", Env.City, bend).Instantiate().GetComponent<Level>()!;
        level.path = path;
        var empty = RideFixture.LevelTemplate("Empty", Env.Desert).Instantiate().GetComponent<Level>()!;
        empty.path = path;

        world.Step();
        // After one frame the path is still the 10 units set above; the bend arrives with the
        // second.
        Assert.Equal(10f, path.Path.Length, 3);
        world.Step();
        // One version comes from the test's own SetPoints and one from the bend. A level without
        // way points that touched the path would make it three.
        Assert.Equal(2, path.Version);
        Assert.True(Vector3.Distance(bend[2], path.Path.GetPointAtDistance(path.Path.Length, EndOfPathMode.Stop)) < 0.01f);
    }

    [Fact]
    public void Past_the_last_level_a_random_one_is_spawned_while_the_level_number_counts_up()
    {
        using var ride = new RideFixture(levels: 3);
        ride.Step();
        // A fixed seed repeats the same picks on each run, so seeing all three levels in 30 draws
        // does not depend on luck.
        GameRandom.Seed(3);
        var seen = new HashSet<string>();
        for (var i = 0; i < 30; i++)
        {
            Events.Gameplay.onLevelComplete?.Invoke();
            ride.Step();
            seen.Add(ride.Levels.level!.GameObject.Name);
        }
        Assert.Equal(30, ride.Data.gameData.currentLevel);
        Assert.Equal(3, seen.Count);
        // Seven after 30 spawns, all alive, means each spawn cleared the rivals before it.
        Assert.Equal(7, ride.Levels.tempAiBikes.Count);
        Assert.All(ride.Levels.tempAiBikes, r => Assert.True(r.IsAlive));
    }

    [Fact]
    public void A_short_rival_catalogue_and_a_missing_sky_are_logged_not_fatal()
    {
        using var log = Log.Capture();
        using var ride = new RideFixture(rivals: 3);
        ride.Step();
        Assert.Equal(3, ride.Levels.tempAiBikes.Count);
        // Three entries fill indexes 0 to 2, so 3 is the first one missing; the rivals already
        // spawned stay.
        Assert.True(log.Contains("AIBikesData: Index 3 is out of range [0, 2]!"));
        Assert.NotNull(ride.Levels.PlayerBike);
    }

    [Fact]
    public void The_race_position_counts_only_living_rivals_strictly_ahead()
    {
        using var ride = new RideFixture();
        ride.Step();
        var rivals = ride.Levels.tempAiBikes;
        ride.Player.distanceTravelled = 50f;
        // Against the player's 50, the rival at 50 is level and not counted, and only the one at
        // 60 is ahead, which gives second place.
        float[] at = [50f, 60f, 40f, 0f, 0f, 0f, 0f];
        for (var i = 0; i < 7; i++)
            rivals[i].pathMover!.distanceTravelled = at[i];
        Assert.Equal(2, ride.Levels.GetPlayerPosition());

        EngineObject.Destroy(rivals[1].GameObject);
        ride.Step();
        // Set ahead again after its bike is destroyed, so that only being gone, not its distance,
        // can take it out of the count.
        rivals[1].pathMover!.distanceTravelled = 60f;
        Assert.Equal(1, ride.Levels.GetPlayerPosition());
    }
}
