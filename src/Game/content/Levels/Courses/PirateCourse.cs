/*
 * Describes one course as fixed data that CourseLayout and other readers of CourseDesign
 * interpret. Legs shape the line from above, Heights and Jumps shape it vertically, and the
 * remaining lists share the same distance scale, so an edit to one list has to be checked against
 * the others.
 */
using ThrottleRush.Content.Levels.Design;
using static ThrottleRush.Content.Levels.Design.CourseLeg;

namespace ThrottleRush.Content.Levels.Courses;

/// <summary>Level 10: along the pirate coast by the coves, over the tidal inlets, through the harbour square.</summary>
public static class PirateCourse
{
    /// <summary>
    /// A jump lifts the road from RampLength before its lip to RampLength past its gap: the one at
    /// 725 with gap 44 covers 693 to 801. Blockers, stacks and fall zones stay out of these
    /// stretches, so check them when moving a lip.
    /// </summary>
    public static CourseDesign Design { get; } = new()
    {
        Environment = Env.Pirate,
        Seed = 2010,
        Legs =
        [
            Straight(325), Bend(-40, 290), Straight(435), Bend(65, 220), Straight(255), Bend(-50, 205),
            Straight(580), Bend(45, 305), Straight(290), Bend(-70, 180), Straight(365), Bend(35, 255),
            Straight(795),
        ],
        Heights =
        [
            new(0, 0), new(325, 0), new(620, 10), new(945, 3), new(1235, 3), new(1525, 14), new(1815, 4),
            new(2180, 4), new(2470, 16), new(2760, 6), new(3050, 12), new(3345, 3), new(3635, 10), new(4295, 10),
        ],
        Jumps = [new(725, Gap: 44), new(1855, Gap: 40), new(2145), new(2615, Gap: 42), new(3705, Gap: 46)],
        Blockers =
        [
            new(400, 1), new(620, -1), new(870, 0), new(1055, 1), new(1525, -1), new(1745, 0), new(2000, 1), new(2290, -1),
            new(2470, 0), new(2800, 1), new(3050, -1), new(3270, 0), new(3560, 1), new(3890, -1),
        ],
        FallZones = [new(510, 15, -1), new(1125, 16, -1), new(1635, 15, 1), new(2945, 18, -1), new(3415, 15, 1)],
        ObstacleStacks = [new(290, 0), new(945, -1), new(2400, 1), new(3160, 1), new(3960, 0)],
        Gates = [220, 1330, 2360, 3200, 3995],
        Signs = [new(145, -1), new(800, 1), new(1565, -1), new(2035, 1), new(2545, -1), new(3125, 1), new(3815, -1)],
        Plaza = new(1270, 170),
    };
}
