using static ThrottleRush.Content.Levels.CourseLeg;

namespace ThrottleRush.Content.Levels;

/// <summary>Level 9: over the snowy passes between the pines, across frozen streams, through the ski village square.</summary>
public static class WinterCourse
{
    public static CourseDesign Design { get; } = new()
    {
        Environment = Env.Winter,
        Seed = 1909,
        Legs =
        [
            Straight(400), Bend(50, 300), Straight(500), Bend(-70, 280), Straight(350), Bend(35, 450),
            Straight(800), Bend(-50, 320), Straight(300), Bend(65, 260), Straight(500), Bend(-40, 350),
            Straight(400), Bend(30, 400), Straight(700),
        ],
        Heights =
        [
            new(0, 0), new(400, 0), new(800, 18), new(1200, 32), new(1600, 16), new(2000, 16), new(2400, 36),
            new(2800, 20), new(3200, 20), new(3600, 40), new(4000, 24), new(4400, 34), new(4800, 14),
            new(5200, 20), new(5857, 20),
        ],
        Jumps = [new(900), new(2400, Gap: 44), new(3350), new(4050, Gap: 40), new(5400)],
        Blockers =
        [
            new(500, -1), new(780, 1), new(1150, 0), new(1400, -1), new(2000, 1), new(2250, 0), new(2650, -1), new(2900, 1),
            new(3200, 0), new(3650, -1), new(3900, 1), new(4300, 0), new(4700, -1), new(5050, 1), new(5250, 0), new(5550, -1),
        ],
        FallZones = [new(650, 15, 1), new(1300, 16, 1), new(2100, 15, -1), new(3050, 18, 1), new(4500, 15, -1)],
        ObstacleStacks = [new(350, 0), new(1050, -1), new(1900, 0), new(2800, 1), new(3550, 1), new(4850, 0)],
        Gates = [250, 1690, 2800, 3750, 4650, 5500],
        Signs = [new(300, 1), new(1100, -1), new(2050, 1), new(2750, -1), new(3700, 1), new(4400, -1), new(5300, 1)],
        Plaza = new(1600, 170),
    };
}
