/*
 * Describes the city course purely as data, made once and shared by its readers. It is the first
 * entry in Courses, which makes it the opening level.
 */
using ThrottleRush.Content.Levels.Design;
using static ThrottleRush.Content.Levels.Design.CourseLeg;

namespace ThrottleRush.Content.Levels.Courses;

/// <summary>Level 1: through the city, over two canals and a viaduct gap, with a plaza at the old square.</summary>
public static class CityCourse
{
    /// <summary>
    /// The third jump is the only one here to set its height as well as its gap; values left out
    /// keep their defaults. Taking the plaza as start and length, it covers 1880 to 2040, where the
    /// gate at 1935 is the only piece placed. Keep obstacles out of that stretch, and away from
    /// jumps: the nearest now is 105 off.
    /// </summary>
    public static CourseDesign Design { get; } = new()
    {
        Environment = Env.City,
        Seed = 1101,
        Legs =
        [
            Straight(230), Bend(35, 305), Straight(275), Bend(-60, 215), Straight(190), Bend(40, 175),
            Straight(590), Bend(-35, 360), Straight(215), Bend(70, 190), Straight(255), Bend(-45, 145),
            Straight(290), Bend(30, 255), Straight(325), Bend(-40, 275), Straight(505),
        ],
        Heights =
        [
            new(0, 0), new(325, 0), new(580, 12), new(795, 3), new(1085, 18), new(1375, 18), new(1660, 4),
            new(1985, 4), new(2205, 20), new(2420, 10), new(2675, 10), new(2960, 24), new(3250, 8),
            new(3610, 8), new(3865, 15), new(4295, 15),
        ],
        Jumps = [new(580), new(1515, Gap: 42), new(3000, Gap: 38, Height: 4.5f)],
        Blockers =
        [
            new(450, 0), new(855, -1), new(1025, 1), new(1335, 0), new(1700, 1), new(2095, -1),
            new(2205, 0), new(2530, 1), new(2780, -1), new(3250, 0), new(3540, 1), new(3830, -1),
        ],
        FallZones = [new(720, 15, 1), new(1770, 15, -1), new(2635, 18, 1), new(3610, 18, -1)],
        ObstacleStacks = [new(360, 1), new(940, -1), new(1410, 0), new(2385, 1), new(3180, -1), new(3755, 0)],
        Gates = [215, 1155, 1935, 3395, 3975],
        Signs = [new(290, 1), new(865, -1), new(1625, 1), new(2130, -1), new(2820, 1), new(3325, -1), new(3935, 1)],
        Plaza = new(1880, 160),
    };
}
