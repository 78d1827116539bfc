/*
 * Plays the whole game from start-up to check which renderers fade on the line from camera to
 * rider. RaceOn boots the game, waits for the menu and the save data, then enters a race on the
 * given level; the test owns the returned world and disposes it. One test rides through a blocker
 * and sorts each frame by where rider and camera are along the path, the other sets a rival just
 * behind the player. DistanceOf turns world positions into distances along the path for these
 * comparisons.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Paths;
using Engine.Rendering;
using Engine.Runtime;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content;
using ThrottleRush.Controllers;
using ThrottleRush.Player.Bike;

namespace Game.Tests.RideCamera;

/// <summary>
/// The real ride scene: with shields in stock the player's bike rides through a blocker, the chase
/// camera a few units behind it. Whatever stands between camera and rider is drawn see-through.
/// </summary>
public sealed class SeeThroughTests
{
    private const float Frame = 1f / 60f;
    private const float Pace = 20f;

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(9)]
    public void A_blocker_is_see_through_while_it_stands_between_the_camera_and_the_shielded_rider(int level)
    {
        using var world = RaceOn(level);
        var bike = LevelManager.Instance!.PlayerBike!.pathMover!;
        var path = bike.coursePath!.Path;
        var blockers = new List<Blocker>();
        LevelManager.Instance.level!.GameObject.GetComponentsInChildren(blockers);
        // The blocker nearest to the point 300 along the path, wherever the level has put it.
        var blocker = blockers.MinBy(b => Vector3.Distance(b.Transform.Position, path.GetPointAtDistance(300f, EndOfPathMode.Stop)))!;
        var at = DistanceOf(path, blocker.Transform.Position);
        var across = Vector3.Transform(Vector3.UnitX, path.GetRotationAtDistance(at, EndOfPathMode.Stop));
        // Deviation is measured in half widths of the track: a blocker 2 units off the centre of a
        // track 8 wide gives 2 / 4 = 0.5. The sign follows the path's own X axis.
        var lane = Vector3.Dot(blocker.Transform.Position - path.GetPointAtDistance(at, EndOfPathMode.Stop), across) / (bike.tobogganWidth * 0.5f);
        // The blocker may stand further out than the bike can steer; the limit is widened so that
        // the bike can hold the blocker's lane.
        bike.maxDeviation = MathF.Max(bike.maxDeviation, MathF.Abs(lane));
        (bike.deviation, bike.distanceTravelled, bike.minSpeed, bike.maxSpeed) = (lane, at - 20f, Pace, Pace);
        Events.Gameplay.OnShieldActivated?.Invoke();

        var sight = GameObject.FindObjectOfType<SightLineFade>()!;
        var camera = GameObject.FindObjectOfType<CameraFollow>()!.mainCam!.Transform;
        var drawn = new List<MeshRenderer>();
        blocker.GameObject.GetComponentsInChildren(drawn);
        var seen = new List<string>();
        // From 20 before the blocker to 10 past it, at 20 units a second: about 90 frames of a
        // third of a unit. Only the bike's own progress ends the loop.
        while (bike.distanceTravelled < at + 10f)
        {
            world.Step(Frame);
            // Both are relative to the blocker, negative before it and positive beyond. A rider at
            // 2 with the camera at -4 has the blocker in between; a rider at 0.5 falls in neither
            // group and the frame is not recorded.
            var (rider, eye) = (bike.distanceTravelled - at, DistanceOf(path, camera.Position, near: at) - at);
            var faded = drawn.All(r => r.Opacity < 1f);
            Assert.True(faded || drawn.All(r => r.Opacity == 1f), "Only part of the blocker faded.");
            Assert.All(sight.Faded, r => Assert.Contains(r, drawn));
            // Clear of its half depth on either side, the blocker is plainly in the way or plainly not.
            if (eye < -1f && rider > 1f)
                seen.Add(faded ? "in the way, see-through" : "in the way, solid");
            else if (rider < -1.5f || eye > 1f)
                seen.Add(faded ? "out of the way, see-through" : "out of the way, solid");
        }

        // Both phrases must turn up and no other, so a ride in which the blocker never came
        // between the two fails as well.
        Assert.Equal(["in the way, see-through", "out of the way, solid"], seen.Distinct().Order());
        // One of the three shields from RaceOn has been spent on the ride.
        Assert.Equal(2, DataManager.Instance.gameData.shields);
        Assert.False(bike.isCrashed);
    }

    [Fact]
    public void A_rival_between_the_camera_and_the_rider_is_see_through_and_the_riders_own_bike_never_is()
    {
        using var world = RaceOn(0);
        world.Run(1f, Frame);
        var player = LevelManager.Instance!.PlayerBike!.pathMover!;
        var rival = LevelManager.Instance.tempAiBikes[0].pathMover!;
        // Same line and same pace for both, so the rival stays 1.5 units behind the player, on the
        // camera's side, during the two steps.
        foreach (var (mover, at) in new[] { (player, 200f), (rival, 198.5f) })
            (mover.distanceTravelled, mover.deviation, mover.minSpeed, mover.maxSpeed, mover.speed) = (at, 0f, Pace, Pace, Pace);
        world.Steps(2, Frame);

        var (rivalDrawn, playerDrawn) = (new List<MeshRenderer>(), new List<MeshRenderer>());
        // Inactive renderers are included, so the set comparison below expects the rival's hidden
        // parts in Faded too.
        rival.visualModel!.GameObject.GetComponentsInChildren(rivalDrawn, includeInactive: true);
        player.GameObject.GetComponentsInChildren(playerDrawn, includeInactive: true);
        // The rival's model, bike and rider, and nothing else.
        Assert.Equal(rivalDrawn.ToHashSet(), GameObject.FindObjectOfType<SightLineFade>()!.Faded.ToHashSet());
        Assert.All(rivalDrawn, r => Assert.True(r.Opacity < 1f, r.Name + " of the rival is solid."));
        Assert.All(playerDrawn, r => Assert.Equal(1f, r.Opacity));
    }

    /// <summary>The game from start-up into the race on a level, a finger on the screen and three shields in stock.</summary>
    private static GameTestWorld RaceOn(int level)
    {
        var world = new GameTestWorld();
        var states = new List<GameState>();
        // Both handlers are added before Boot.Start, so the states entered during start-up are not
        // missed.
        Events.Generic.OnGameStateChanged += states.Add;
        Events.Generic.OnGameStateChanged += s =>
        {
            // The level is set once the save data has loaded, so that loading cannot overwrite it.
            if (s == GameState.Loading)
                DataManager.Instance.WhenLoaded(() => DataManager.Instance.gameData.currentLevel = level);
        };
        Boot.Start(world.Engine.World, DataFixture.Content());
        // The game clock runs far ahead of the clock of the save files' worker here.
        for (var i = 0; i < 1200 && !(states.Contains(GameState.Menu) && DataManager.Instance.IsLoaded); i++)
        {
            world.Step(Frame);
            if (!DataManager.Instance.IsLoaded)
                Thread.Sleep(1);
        }
        // Set after the wait for the same reason: the loaded data is in place by now.
        DataManager.Instance.gameData.shields = 3;
        world.Engine.World.Pointer = new PointerSample(new Vector2(270, 300), Held: true);
        GameStateController.Instance.ChangeGameState(GameState.GamePlay);
        world.Step(Frame);
        return world;
    }

    /// <summary>
    /// Samples the path every 0.05 units and returns the distance of the sample closest to the
    /// place, the first one on a tie. Given near, it searches only 30 units to either side, which
    /// takes about 1200 samples instead of the whole path and keeps another stretch passing close
    /// by from being picked.
    /// </summary>
    private static float DistanceOf(BezierPath path, Vector3 place, float near = float.NaN)
    {
        var (from, to) = float.IsNaN(near) ? (0f, path.Length) : (near - 30f, near + 30f);
        var (best, bestSquared) = (0f, float.MaxValue);
        for (var d = from; d <= to; d += 0.05f)
        {
            var squared = Vector3.DistanceSquared(path.GetPointAtDistance(d, EndOfPathMode.Stop), place);
            if (squared < bestSquared)
                (best, bestSquared) = (d, squared);
        }
        return best;
    }
}
