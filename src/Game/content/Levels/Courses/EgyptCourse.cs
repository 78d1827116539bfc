using static ThrottleRush.Content.Levels.CourseLeg;

namespace ThrottleRush.Content.Levels;

/// <summary>Level 5: beside the Nile among pyramids and obelisks, over the irrigation channels, through the temple court.</summary>
public static class EgyptCourse
{
    public static CourseDesign Design { get; } = new()
    {
        Environment = Env.Egypt,
        Seed = 1505,
        Legs =
        [
            Straight(450), Bend(30, 500), Straight(600), Bend(-65, 320), Straight(400), Bend(50, 280),
            Straight(900), Bend(-45, 380), Straight(350), Bend(-25, 600), Straight(450), Bend(55, 300),
            Straight(1100),
        ],
        Heights =
        [
            new(0, 0), new(450, 0), new(800, 10), new(1200, 24), new(1600, 10), new(2000, 10), new(2400, 28),
            new(2800, 14), new(3200, 30), new(3600, 12), new(4000, 20), new(4500, 6), new(5000, 16), new(5967, 16),
        ],
        Jumps = [new(1000, Gap: 40), new(2600, Gap: 46), new(3650), new(5000, Gap: 40)],
        Blockers =
        [
            new(550, -1), new(850, 1), new(1200, 0), new(1450, -1), new(2200, 1), new(2450, 0), new(2850, -1),
            new(3100, 1), new(3400, 0), new(3900, -1), new(4300, 1), new(4650, 0), new(5200, -1), new(5500, 1),
        ],
        FallZones = [new(700, 15, 1), new(1550, 16, -1), new(3000, 15, 1), new(4100, 18, -1), new(4800, 15, 1)],
        ObstacleStacks = [new(400, 0), new(1350, 1), new(2100, -1), new(3300, -1), new(4450, 0), new(5350, 0)],
        Gates = [300, 1830, 2400, 4200, 5600],
        Signs = [new(600, 1), new(1250, -1), new(2250, 1), new(3050, -1), new(3800, 1), new(4700, -1), new(5400, 1)],
        Plaza = new(1750, 170),
    };
}
