using static ThrottleRush.Content.Levels.CourseLeg;

namespace ThrottleRush.Content.Levels;

/// <summary>Level 8: out of the frontier town, through the canyons between the mesas, over the dry creeks.</summary>
public static class WildWestCourse
{
    public static CourseDesign Design { get; } = new()
    {
        Environment = Env.WildWest,
        Seed = 1808,
        Legs =
        [
            Straight(500), Bend(-35, 450), Straight(650), Bend(60, 300), Straight(400), Bend(-50, 350),
            Straight(900), Bend(40, 400), Straight(300), Bend(-70, 280), Straight(450), Bend(45, 320),
            Straight(800),
        ],
        Heights =
        [
            new(0, 0), new(500, 0), new(900, 14), new(1300, 26), new(1700, 10), new(2100, 10), new(2500, 28),
            new(2900, 12), new(3300, 12), new(3700, 30), new(4100, 16), new(4500, 24), new(4900, 8), new(5767, 8),
        ],
        Jumps = [new(1100, Gap: 44), new(2700, Gap: 40), new(3100), new(4450, Gap: 42), new(5100)],
        Blockers =
        [
            new(400, 1), new(850, 0), new(1300, -1), new(1550, 1), new(2250, 0), new(2500, -1), new(2900, 1), new(3300, 0),
            new(3550, -1), new(3850, 1), new(4150, 0), new(4650, -1), new(4900, 1), new(5350, 0),
        ],
        FallZones = [new(650, 15, -1), new(1650, 15, 1), new(2350, 16, 1), new(3700, 18, -1), new(4300, 15, 1)],
        ObstacleStacks = [new(550, 0), new(1450, 0), new(2150, -1), new(3450, 1), new(4050, -1), new(5250, -1)],
        Gates = [250, 1930, 3400, 4000, 5450],
        Signs = [new(300, -1), new(1000, 1), new(2000, -1), new(2600, 1), new(3600, -1), new(4200, 1), new(5000, -1)],
        Plaza = new(1850, 170),
    };
}
