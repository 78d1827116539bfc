/*
 * Describes the jungle course purely as data, made once and shared by its readers. It has five
 * jumps and six gates, and TrackBuilder makes one object for each gate listed, so adding an entry
 * is enough to add a gate.
 */
using ThrottleRush.Content.Levels.Design;
using static ThrottleRush.Content.Levels.Design.CourseLeg;

namespace ThrottleRush.Content.Levels.Courses;

/// <summary>Level 6: a twisting climb through the rainforest, over five ravines and across the ruined temple's court.</summary>
public static class JungleCourse
{
    /// <summary>
    /// Straights of 2840 and arcs of about 1443, reading bends as degrees and radius, come to some
    /// 4283. Obstacles sit close to the jumps: the blocker at 2210 is just 70 before the one at
    /// 2280, so moving either needs care. Two jumps set their own gap, 44 and 42, and the other
    /// three keep the default.
    /// </summary>
    public static CourseDesign Design { get; } = new()
    {
        Environment = Env.Jungle,
        Seed = 1606,
        Legs =
        [
            Straight(175), Bend(60, 155), Straight(210), Bend(-80, 170), Straight(175), Bend(50, 210),
            Straight(420), Bend(-60, 180), Straight(210), Bend(75, 155), Straight(245), Bend(-45, 210),
            Straight(490), Bend(40, 195), Straight(210), Bend(-55, 175), Straight(705),
        ],
        Heights =
        [
            new(0, 0), new(175, 0), new(385, 18), new(630, 6), new(875, 26), new(1120, 12), new(1405, 30),
            new(1685, 14), new(1965, 14), new(2210, 32), new(2455, 16), new(2735, 28), new(3015, 10),
            new(3295, 22), new(3580, 8), new(3860, 14), new(4290, 14),
        ],
        Jumps = [new(420), new(1335, Gap: 44), new(2280), new(2805, Gap: 42), new(3790)],
        Blockers =
        [
            new(280, 1), new(630, 0), new(875, -1), new(1050, 1), new(1230, 0), new(1510, -1), new(1685, 1), new(2035, 0),
            new(2210, -1), new(2525, 1), new(2700, -1), new(2980, 0), new(3295, 1), new(3510, -1), new(3965, 0),
        ],
        FallZones = [new(735, 15, -1), new(1440, 15, 1), new(2420, 16, 1), new(3155, 18, -1), new(3650, 15, 1)],
        ObstacleStacks = [new(525, -1), new(945, 0), new(1615, -1), new(2105, 1), new(3085, 1), new(3405, 0)],
        Gates = [140, 1015, 1840, 2630, 3365, 3930],
        Signs = [new(245, -1), new(700, 1), new(1195, -1), new(1895, 1), new(2490, -1), new(3225, 1), new(3720, -1)],
        Plaza = new(1790, 150),
    };
}
