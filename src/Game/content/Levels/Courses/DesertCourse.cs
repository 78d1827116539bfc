using static ThrottleRush.Content.Levels.CourseLeg;

namespace ThrottleRush.Content.Levels;

/// <summary>Level 2: across the dunes on long straights, over three dry gullies, past a caravan square.</summary>
public static class DesertCourse
{
    public static CourseDesign Design { get; } = new()
    {
        Environment = Env.Desert,
        Seed = 1202,
        Legs =
        [
            Straight(400), Bend(25, 600), Straight(600), Bend(-50, 350), Straight(300), Bend(60, 300),
            Straight(900), Bend(-40, 450), Straight(400), Bend(-30, 300), Straight(350), Bend(70, 280),
            Straight(500), Bend(-35, 400), Straight(600),
        ],
        Heights =
        [
            new(0, 0), new(400, 0), new(700, 10), new(1000, 22), new(1400, 8), new(1800, 8), new(2200, 28),
            new(2600, 12), new(3100, 12), new(3500, 30), new(3900, 14), new(4400, 20), new(4800, 6),
            new(5300, 16), new(5989, 16),
        ],
        Jumps = [new(900), new(2600, Gap: 44), new(4000, Gap: 40), new(4900)],
        Blockers =
        [
            new(500, 0), new(760, 1), new(1120, -1), new(1400, 1), new(2000, 0), new(2350, -1), new(2800, 1), new(3000, 0),
            new(3250, -1), new(3550, 1), new(3750, 0), new(4200, -1), new(4500, 1), new(5300, 0), new(5600, -1),
        ],
        FallZones = [new(1300, 16, 1), new(2250, 15, -1), new(3450, 18, 1), new(4700, 15, -1)],
        ObstacleStacks = [new(600, -1), new(1500, 0), new(2450, 1), new(3150, -1), new(3650, 1), new(4400, 0), new(5450, 1)],
        Gates = [350, 1700, 3300, 4600, 5650],
        Signs = [new(450, 1), new(1050, -1), new(2100, 1), new(2900, -1), new(3850, 1), new(4450, -1), new(5200, 1)],
        Plaza = new(1650, 150),
    };
}
