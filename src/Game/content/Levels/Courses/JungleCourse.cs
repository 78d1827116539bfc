using static ThrottleRush.Content.Levels.CourseLeg;

namespace ThrottleRush.Content.Levels;

/// <summary>Level 6: a twisting climb through the rainforest, over five ravines and across the ruined temple's court.</summary>
public static class JungleCourse
{
    public static CourseDesign Design { get; } = new()
    {
        Environment = Env.Jungle,
        Seed = 1606,
        Legs =
        [
            Straight(250), Bend(60, 220), Straight(300), Bend(-80, 240), Straight(250), Bend(50, 300),
            Straight(600), Bend(-60, 260), Straight(300), Bend(75, 220), Straight(350), Bend(-45, 300),
            Straight(700), Bend(40, 280), Straight(300), Bend(-55, 250), Straight(900),
        ],
        Heights =
        [
            new(0, 0), new(250, 0), new(550, 18), new(900, 6), new(1250, 26), new(1600, 12), new(2000, 30),
            new(2400, 14), new(2800, 14), new(3150, 32), new(3500, 16), new(3900, 28), new(4300, 10),
            new(4700, 22), new(5100, 8), new(5500, 14), new(6009, 14),
        ],
        Jumps = [new(600), new(1900, Gap: 44), new(3250), new(4000, Gap: 42), new(5400)],
        Blockers =
        [
            new(400, 1), new(900, 0), new(1250, -1), new(1500, 1), new(1750, 0), new(2150, -1), new(2400, 1), new(2900, 0),
            new(3150, -1), new(3600, 1), new(3850, -1), new(4250, 0), new(4700, 1), new(5000, -1), new(5650, 0),
        ],
        FallZones = [new(1050, 15, -1), new(2050, 15, 1), new(3450, 16, 1), new(4500, 18, -1), new(5200, 15, 1)],
        ObstacleStacks = [new(750, -1), new(1350, 0), new(2300, -1), new(3000, 1), new(4400, 1), new(4850, 0)],
        Gates = [200, 1450, 2620, 3750, 4800, 5600],
        Signs = [new(350, -1), new(1000, 1), new(1700, -1), new(2700, 1), new(3550, -1), new(4600, 1), new(5300, -1)],
        Plaza = new(2550, 150),
    };
}
