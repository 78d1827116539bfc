/*
 * Supplies the fixed layout of one course through a single static CourseDesign. Bends turn left
 * when negative and right when positive, and their length follows from angle and radius, so
 * changing a radius also shifts everything placed by distance after it. Heights and jumps are
 * added together by CourseLayout to give the final road height.
 */
using ThrottleRush.Content.Levels.Design;
using static ThrottleRush.Content.Levels.Design.CourseLeg;

namespace ThrottleRush.Content.Levels.Courses;

/// <summary>Level 8: out of the frontier town, through the canyons between the mesas, over the dry creeks.</summary>
public static class WildWestCourse
{
    /// <summary>
    /// The lip at 805 lies halfway between the height keys 660 (14) and 950 (26), so the eased
    /// ground there is 20 and the jump's default 4 brings the road to 24.
    /// </summary>
    public static CourseDesign Design { get; } = new()
    {
        Environment = Env.WildWest,
        Seed = 1808,
        Legs =
        [
            Straight(365), Bend(-35, 330), Straight(475), Bend(60, 220), Straight(295), Bend(-50, 255),
            Straight(660), Bend(40, 295), Straight(220), Bend(-70, 205), Straight(330), Bend(45, 235),
            Straight(655),
        ],
        Heights =
        [
            new(0, 0), new(365, 0), new(660, 14), new(950, 26), new(1245, 10), new(1540, 10), new(1830, 28),
            new(2125, 12), new(2415, 12), new(2710, 30), new(3005, 16), new(3295, 24), new(3590, 8), new(4290, 8),
        ],
        Jumps = [new(805, Gap: 44), new(1980, Gap: 40), new(2270), new(3260, Gap: 42), new(3735)],
        Blockers =
        [
            new(295, 1), new(625, 0), new(950, -1), new(1135, 1), new(1650, 0), new(1830, -1), new(2125, 1), new(2415, 0),
            new(2600, -1), new(2820, 1), new(3040, 0), new(3405, -1), new(3590, 1), new(3920, 0),
        ],
        FallZones = [new(475, 15, -1), new(1210, 15, 1), new(1720, 16, 1), new(2710, 18, -1), new(3150, 15, 1)],
        ObstacleStacks = [new(405, 0), new(1060, 0), new(1575, -1), new(2525, 1), new(2965, -1), new(3845, -1)],
        Gates = [185, 1415, 2490, 2930, 3990],
        Signs = [new(220, -1), new(735, 1), new(1465, -1), new(1905, 1), new(2635, -1), new(3075, 1), new(3665, -1)],
        Plaza = new(1355, 170),
    };
}
