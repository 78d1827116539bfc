using static ThrottleRush.Content.Levels.CourseLeg;

namespace ThrottleRush.Content.Levels;

/// <summary>Level 4: up and down the palace city's winding streets, through the bazaar square and over the moat.</summary>
public static class AladdinCourse
{
    public static CourseDesign Design { get; } = new()
    {
        Environment = Env.Aladdin,
        Seed = 1404,
        Legs =
        [
            Straight(300), Bend(-50, 280), Straight(350), Bend(70, 250), Straight(300), Bend(-40, 400),
            Straight(700), Bend(55, 300), Straight(250), Bend(-75, 260), Straight(400), Bend(40, 320),
            Straight(500), Bend(-30, 450), Straight(350), Bend(35, 300), Straight(700),
        ],
        Heights =
        [
            new(0, 0), new(300, 0), new(650, 14), new(1000, 6), new(1400, 20), new(1800, 10), new(2200, 26),
            new(2600, 12), new(3000, 12), new(3400, 24), new(3800, 8), new(4300, 18), new(4700, 18),
            new(5100, 6), new(5500, 12), new(5950, 12),
        ],
        Jumps = [new(700), new(2100, Gap: 40), new(3500), new(4200, Gap: 42)],
        Blockers =
        [
            new(450, 0), new(1000, 1), new(1300, -1), new(1650, 0), new(2350, 1), new(2600, -1), new(3150, 0),
            new(3700, 1), new(3900, -1), new(4400, 0), new(4850, 1), new(5200, -1), new(5500, 0),
        ],
        FallZones = [new(850, 15, -1), new(1900, 15, 1), new(3250, 16, 1), new(4650, 18, -1), new(5350, 15, 1)],
        ObstacleStacks = [new(600, 1), new(1450, 0), new(2500, -1), new(3050, 1), new(4050, 1), new(5050, 0)],
        Gates = [250, 1550, 2870, 4600, 5600],
        Signs = [new(380, -1), new(1100, 1), new(2000, -1), new(3200, 1), new(3850, -1), new(4550, 1), new(5400, -1)],
        Plaza = new(2800, 150),
    };
}
