/*
 * Holds one course as plain data in a single shared CourseDesign, created when the type is
 * initialised. There is no logic here: CourseLayout turns the legs, heights and jumps into a
 * centre line, and the other lists place objects by distance along it. Changing the length of a
 * leg therefore moves every later object to another spot on the ground.
 */
using ThrottleRush.Content.Levels.Design;
using static ThrottleRush.Content.Levels.Design.CourseLeg;

namespace ThrottleRush.Content.Levels.Courses;

/// <summary>Level 7: through the building site, up the spoil heaps, over the foundation pits and across the site yard.</summary>
public static class MapSiteCourse
{
    /// <summary>
    /// The legs add up to about 4288, so the default RunOut of 250 puts the finish near 4038,
    /// beyond the last gate at 3950. Keep this sum in mind when editing legs, as no distance below
    /// adjusts itself.
    /// </summary>
    public static CourseDesign Design { get; } = new()
    {
        Environment = Env.MapSite,
        Seed = 1707,
        Legs =
        [
            Straight(280), Bend(45, 210), Straight(355), Bend(-90, 185), Straight(245), Bend(60, 210),
            Straight(565), Bend(-40, 280), Straight(210), Bend(-40, 245), Straight(280), Bend(70, 200),
            Straight(425), Bend(-35, 355), Straight(425),
        ],
        Heights =
        [
            new(0, 0), new(280, 0), new(565, 16), new(845, 4), new(1130, 4), new(1410, 22), new(1695, 22),
            new(1975, 8), new(2330, 26), new(2610, 12), new(2890, 12), new(3175, 30), new(3455, 14),
            new(3740, 20), new(4290, 20),
        ],
        Jumps = [new(635, Gap: 40), new(1695, Gap: 46), new(1975), new(2820), new(3420, Gap: 44)],
        Blockers =
        [
            new(355, 0), new(530, 1), new(810, -1), new(1025, 0), new(1410, 1), new(1585, -1), new(1835, 0), new(2150, 1),
            new(2400, -1), new(2610, 0), new(2750, 1), new(3035, -1), new(3280, 0), new(3600, 1), new(3845, -1), new(3985, 0),
        ],
        FallZones = [new(725, 15, 1), new(1480, 16, -1), new(2260, 15, 1), new(3140, 18, 1), new(3740, 15, -1)],
        ObstacleStacks = [new(425, -1), new(915, 1), new(1340, 0), new(2505, 1), new(2930, -1), new(3915, 1)],
        Gates = [210, 1190, 2220, 3210, 3950],
        Signs = [new(315, 1), new(880, -1), new(1515, 1), new(2365, -1), new(2645, 1), new(3315, -1), new(3775, 1)],
        Plaza = new(1130, 180),
    };
}
