using static ThrottleRush.Content.Levels.CourseLeg;

namespace ThrottleRush.Content.Levels;

/// <summary>Level 1: through the city, over two canals and a viaduct gap, with a plaza at the old square.</summary>
public static class CityCourse
{
    public static CourseDesign Design { get; } = new()
    {
        Environment = Env.City,
        Seed = 1101,
        Legs =
        [
            Straight(320), Bend(35, 420), Straight(380), Bend(-60, 300), Straight(260), Bend(40, 240),
            Straight(820), Bend(-35, 500), Straight(300), Bend(70, 260), Straight(350), Bend(-45, 200),
            Straight(400), Bend(30, 350), Straight(450), Bend(-40, 380), Straight(600),
        ],
        Heights =
        [
            new(0, 0), new(450, 0), new(800, 12), new(1100, 3), new(1500, 18), new(1900, 18), new(2300, 4),
            new(2750, 4), new(3050, 20), new(3350, 10), new(3700, 10), new(4100, 24), new(4500, 8),
            new(5000, 8), new(5350, 15), new(5850, 15),
        ],
        Jumps = [new(800), new(2100, Gap: 42), new(4150, Gap: 38, Height: 4.5f)],
        Blockers =
        [
            new(620, 0), new(1180, -1), new(1420, 1), new(1850, 0), new(2350, 1), new(2900, -1),
            new(3050, 0), new(3500, 1), new(3850, -1), new(4500, 0), new(4900, 1), new(5300, -1),
        ],
        FallZones = [new(1000, 15, 1), new(2450, 15, -1), new(3650, 18, 1), new(5000, 18, -1)],
        ObstacleStacks = [new(500, 1), new(1300, -1), new(1950, 0), new(3300, 1), new(4400, -1), new(5200, 0)],
        Gates = [300, 1600, 2680, 4700, 5500],
        Signs = [new(400, 1), new(1200, -1), new(2250, 1), new(2950, -1), new(3900, 1), new(4600, -1), new(5450, 1)],
        Plaza = new(2600, 160),
    };
}
