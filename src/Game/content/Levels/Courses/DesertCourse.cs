/*
 * Describes the desert course purely as data, made once and shared by its readers. Distances in
 * its lists are measured along the course from the start, and each list runs in ascending order.
 */
using ThrottleRush.Content.Levels.Design;
using static ThrottleRush.Content.Levels.Design.CourseLeg;

namespace ThrottleRush.Content.Levels.Courses;

/// <summary>Level 2: across the dunes on long straights, over three dry gullies, past a caravan square.</summary>
public static class DesertCourse
{
    /// <summary>
    /// Reading bends as degrees and radius, straights of 2920 and arcs of about 1358 make some
    /// 4278. The turns cancel out, so the course ends heading the way it began. Obstacles keep at
    /// least 100 from the jumps: the blocker at 535 is the nearest, before the jump at 635.
    /// </summary>
    public static CourseDesign Design { get; } = new()
    {
        Environment = Env.Desert,
        Seed = 1202,
        Legs =
        [
            Straight(280), Bend(25, 425), Straight(425), Bend(-50, 245), Straight(210), Bend(60, 210),
            Straight(635), Bend(-40, 315), Straight(280), Bend(-30, 210), Straight(245), Bend(70, 195),
            Straight(350), Bend(-35, 280), Straight(495),
        ],
        Heights =
        [
            new(0, 0), new(280, 0), new(495, 10), new(705, 22), new(985, 8), new(1270, 8), new(1550, 28),
            new(1830, 12), new(2185, 12), new(2465, 30), new(2745, 14), new(3100, 20), new(3380, 6),
            new(3735, 16), new(4290, 16),
        ],
        Jumps = [new(635), new(1830, Gap: 44), new(2815, Gap: 40), new(3450)],
        Blockers =
        [
            new(350, 0), new(535, 1), new(790, -1), new(985, 1), new(1410, 0), new(1655, -1), new(1970, 1), new(2115, 0),
            new(2290, -1), new(2500, 1), new(2640, 0), new(2960, -1), new(3170, 1), new(3735, 0), new(3945, -1),
        ],
        FallZones = [new(915, 16, 1), new(1585, 15, -1), new(2430, 18, 1), new(3310, 15, -1)],
        ObstacleStacks = [new(425, -1), new(1055, 0), new(1725, 1), new(2220, -1), new(2570, 1), new(3100, 0), new(3840, 1)],
        Gates = [245, 1195, 2325, 3240, 3980],
        Signs = [new(315, 1), new(740, -1), new(1480, 1), new(2045, -1), new(2710, 1), new(3135, -1), new(3665, 1)],
        Plaza = new(1160, 150),
    };
}
