using static ThrottleRush.Content.Levels.CourseLeg;

namespace ThrottleRush.Content.Levels;

/// <summary>Level 10: along the pirate coast by the coves, over the tidal inlets, through the harbour square.</summary>
public static class PirateCourse
{
    public static CourseDesign Design { get; } = new()
    {
        Environment = Env.Pirate,
        Seed = 2010,
        Legs =
        [
            Straight(450), Bend(-40, 400), Straight(600), Bend(65, 300), Straight(350), Bend(-50, 280),
            Straight(800), Bend(45, 420), Straight(400), Bend(-70, 250), Straight(500), Bend(35, 350),
            Straight(1000),
        ],
        Heights =
        [
            new(0, 0), new(450, 0), new(850, 10), new(1300, 3), new(1700, 3), new(2100, 14), new(2500, 4),
            new(3000, 4), new(3400, 16), new(3800, 6), new(4200, 12), new(4600, 3), new(5000, 10), new(5813, 10),
        ],
        Jumps = [new(1000, Gap: 44), new(2550, Gap: 40), new(2950), new(3600, Gap: 42), new(5100, Gap: 46)],
        Blockers =
        [
            new(550, 1), new(850, -1), new(1200, 0), new(1450, 1), new(2100, -1), new(2400, 0), new(2750, 1), new(3150, -1),
            new(3400, 0), new(3850, 1), new(4200, -1), new(4500, 0), new(4900, 1), new(5350, -1),
        ],
        FallZones = [new(700, 15, -1), new(1550, 16, -1), new(2250, 15, 1), new(4050, 18, -1), new(4700, 15, 1)],
        ObstacleStacks = [new(400, 0), new(1300, -1), new(3300, 1), new(4350, 1), new(5450, 0)],
        Gates = [300, 1830, 3250, 4400, 5500],
        Signs = [new(200, -1), new(1100, 1), new(2150, -1), new(2800, 1), new(3500, -1), new(4300, 1), new(5250, -1)],
        Plaza = new(1750, 170),
    };
}
