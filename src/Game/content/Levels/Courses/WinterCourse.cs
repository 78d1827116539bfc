/*
 * Provides the numbers for one course as a shared, read-only CourseDesign. CourseLayout walks the
 * legs for position and heading, eases between the height keys and adds the jump lift on top.
 * Nothing is computed here, so the lists agree only because their distances were chosen to fit
 * each other.
 */
using ThrottleRush.Content.Levels.Design;
using static ThrottleRush.Content.Levels.Design.CourseLeg;

namespace ThrottleRush.Content.Levels.Courses;

/// <summary>Level 9: over the snowy passes between the pines, across frozen streams, through the ski village square.</summary>
public static class WinterCourse
{
    /// <summary>
    /// The jump at 1730 has its lip on the height key of 36, so the road peaks at 40 there, while
    /// the ground beneath already eases down to 20 at 2020. The last landing deck ends at 3958
    /// (3890 + 36 + 32), only 7 before the gate at 3965.
    /// </summary>
    public static CourseDesign Design { get; } = new()
    {
        Environment = Env.Winter,
        Seed = 1909,
        Legs =
        [
            Straight(290), Bend(50, 215), Straight(360), Bend(-70, 200), Straight(250), Bend(35, 325),
            Straight(575), Bend(-50, 230), Straight(215), Bend(65, 185), Straight(360), Bend(-40, 250),
            Straight(290), Bend(30, 290), Straight(575),
        ],
        Heights =
        [
            new(0, 0), new(290, 0), new(575, 18), new(865, 32), new(1155, 16), new(1440, 16), new(1730, 36),
            new(2020, 20), new(2305, 20), new(2595, 40), new(2885, 24), new(3170, 34), new(3460, 14),
            new(3750, 20), new(4290, 20),
        ],
        Jumps = [new(650), new(1730, Gap: 44), new(2415), new(2920, Gap: 40), new(3890)],
        Blockers =
        [
            new(360, -1), new(560, 1), new(830, 0), new(1010, -1), new(1440, 1), new(1620, 0), new(1910, -1), new(2090, 1),
            new(2305, 0), new(2630, -1), new(2810, 1), new(3100, 0), new(3390, -1), new(3640, 1), new(3785, 0), new(4000, -1),
        ],
        FallZones = [new(470, 15, 1), new(935, 16, 1), new(1515, 15, -1), new(2200, 18, 1), new(3245, 15, -1)],
        ObstacleStacks = [new(250, 0), new(755, -1), new(1370, 0), new(2020, 1), new(2560, 1), new(3495, 0)],
        Gates = [180, 1220, 2020, 2705, 3350, 3965],
        Signs = [new(215, 1), new(795, -1), new(1480, 1), new(1980, -1), new(2665, 1), new(3170, -1), new(3820, 1)],
        Plaza = new(1155, 170),
    };
}
