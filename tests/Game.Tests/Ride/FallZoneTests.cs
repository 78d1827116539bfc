using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content.Levels.Building;
using ThrottleRush.Content.Levels.Courses;

namespace Game.Tests.Ride;

/// <summary>
/// The holes of every level as the player meets them: riding through at a steady lean, the bike falls
/// once its centre is over the open lane and never while its wheels are on the asphalt beside it, and a
/// fallen bike is put back clear of the hole, so one hole is one fall.
/// </summary>
public sealed class FallZoneTests
{
    private const float RunUp = 30f;

    // The hole's inner edge is 2.2 from the centre line; deviation 1 is 4.5 across.
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, 10)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_bike_falls_into_a_hole_only_over_it_and_once(int level)
    {
        using var game = new GameOnLevel(level);
        var course = CourseBuilder.Build(Courses.All[level]);
        Engine.Objects.EngineObject.Destroy(course.Root);
        game.Race();
        game.Run(0.5f);
        DataManager.Instance.gameData.shields = 100;
        var falls = 0;
        Events.Gameplay.OnBikeFall += _ => falls++;
        var player = GameOnLevel.Player;
        foreach (var hole in course.Places.FallZones)
        {
            foreach (var (lean, falling) in (ReadOnlySpan<(float, bool)>)[(0.3f, false), (0.42f, false), (0.58f, true), (0.8f, true), (1f, true)])
            {
                PutAt(game, hole.Hole.From - RunUp, hole.Side * lean);
                falls = 0;
                while (player.distanceTravelled < hole.Hole.To + 5f)
                    game.Step();
                Assert.True(falling ? falls == 1 : falls == 0,
                    $"Leaning {lean} through the hole at {hole.Hole.From:F0}, the bike fell {falls} times.");
            }
        }
    }

    // Put there as a respawn puts a bike, not ridden back through the hole.
    private static void PutAt(GameOnLevel game, float distance, float deviation)
    {
        var player = GameOnLevel.Player;
        var body = GameOnLevel.Levels.PlayerBike!.collider!;
        body.Enabled = false;
        player.distanceTravelled = distance;
        player.deviation = deviation;
        player.speed = 25f;
        game.Run(0.5f);
        body.Enabled = true;
    }
}
