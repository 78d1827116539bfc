/*
 * Describes the Egypt course purely as data, made once and shared by its readers. Courses places
 * it fifth and returns it for Env.Egypt, so the environment set here must stay unique among the
 * designs.
 */
using ThrottleRush.Content.Levels.Design;
using static ThrottleRush.Content.Levels.Design.CourseLeg;

namespace ThrottleRush.Content.Levels.Courses;

/// <summary>Level 5: beside the Nile among pyramids and obelisks, over the irrigation channels, through the temple court.</summary>
public static class EgyptCourse
{
    /// <summary>
    /// Straights of 3080 and arcs of about 1215, reading bends as degrees and radius, come to some
    /// 4295, beside a last height at 4290. The final straight of 850 holds the last jump at 3535
    /// and its landing, so a longer gap there needs no change to the bends.
    /// </summary>
    public static CourseDesign Design { get; } = new()
    {
        Environment = Env.Egypt,
        Seed = 1505,
        Legs =
        [
            Straight(320), Bend(30, 355), Straight(425), Bend(-65, 225), Straight(285), Bend(50, 200),
            Straight(635), Bend(-45, 270), Straight(245), Bend(-25, 425), Straight(320), Bend(55, 210),
            Straight(850),
        ],
        Heights =
        [
            new(0, 0), new(320, 0), new(565, 10), new(850, 24), new(1130, 10), new(1415, 10), new(1695, 28),
            new(1980, 14), new(2265, 30), new(2545, 12), new(2830, 20), new(3180, 6), new(3535, 16), new(4290, 16),
        ],
        Jumps = [new(705, Gap: 40), new(1840, Gap: 46), new(2580), new(3535, Gap: 40)],
        Blockers =
        [
            new(390, -1), new(600, 1), new(850, 0), new(1025, -1), new(1555, 1), new(1730, 0), new(2015, -1),
            new(2190, 1), new(2405, 0), new(2760, -1), new(3040, 1), new(3290, 0), new(3675, -1), new(3890, 1),
        ],
        FallZones = [new(495, 15, 1), new(1095, 16, -1), new(2120, 15, 1), new(2900, 18, -1), new(3395, 15, 1)],
        ObstacleStacks = [new(285, 0), new(955, 1), new(1485, -1), new(2335, -1), new(3145, 0), new(3785, 0)],
        Gates = [210, 1295, 1695, 2970, 3960],
        Signs = [new(425, 1), new(885, -1), new(1590, 1), new(2155, -1), new(2685, 1), new(3325, -1), new(3820, 1)],
        Plaza = new(1235, 170),
    };
}
