using static ThrottleRush.Content.Levels.CourseLeg;

namespace ThrottleRush.Content.Levels;

/// <summary>Level 7: through the building site, up the spoil heaps, over the foundation pits and across the site yard.</summary>
public static class MapSiteCourse
{
    public static CourseDesign Design { get; } = new()
    {
        Environment = Env.MapSite,
        Seed = 1707,
        Legs =
        [
            Straight(400), Bend(45, 300), Straight(500), Bend(-90, 260), Straight(350), Bend(60, 300),
            Straight(800), Bend(-40, 400), Straight(300), Bend(-40, 350), Straight(400), Bend(70, 280),
            Straight(600), Bend(-35, 500), Straight(500),
        ],
        Heights =
        [
            new(0, 0), new(400, 0), new(800, 16), new(1200, 4), new(1600, 4), new(2000, 22), new(2400, 22),
            new(2800, 8), new(3300, 26), new(3700, 12), new(4100, 12), new(4500, 30), new(4900, 14),
            new(5300, 20), new(5979, 20),
        ],
        Jumps = [new(900, Gap: 40), new(2400, Gap: 46), new(2800), new(4000), new(4850, Gap: 44)],
        Blockers =
        [
            new(500, 0), new(750, 1), new(1150, -1), new(1450, 0), new(2000, 1), new(2250, -1), new(2600, 0), new(3050, 1),
            new(3400, -1), new(3700, 0), new(3900, 1), new(4300, -1), new(4650, 0), new(5100, 1), new(5450, -1), new(5650, 0),
        ],
        FallZones = [new(1030, 15, 1), new(2100, 16, -1), new(3200, 15, 1), new(4450, 18, 1), new(5300, 15, -1)],
        ObstacleStacks = [new(600, -1), new(1300, 1), new(1900, 0), new(3550, 1), new(4150, -1), new(5550, 1)],
        Gates = [300, 1690, 3150, 4550, 5600],
        Signs = [new(450, 1), new(1250, -1), new(2150, 1), new(3350, -1), new(3750, 1), new(4700, -1), new(5350, 1)],
        Plaza = new(1600, 180),
    };
}
