/*
 * Describes the airport course purely as data: its legs, height profile and obstacles. The design
 * is made once, when the class is first used, and each reader gets that same object; Courses lists
 * it third and finds it by its environment.
 */
using ThrottleRush.Content.Levels.Design;
using static ThrottleRush.Content.Levels.Design.CourseLeg;

namespace ThrottleRush.Content.Levels.Courses;

/// <summary>Level 3: along the taxiways between the hangars, under the flight path, with a jump over the service canal.</summary>
public static class AirportCourse
{
    /// <summary>
    /// With bends read as degrees and radius, straights of 2975 and arcs of about 1322 make some
    /// 4297, in step with the last height at 4295. Change a leg and the places after it shift
    /// against the bends.
    /// </summary>
    public static CourseDesign Design { get; } = new()
    {
        Environment = Env.Airport,
        Seed = 1303,
        Legs =
        [
            Straight(365), Bend(40, 255), Straight(510), Bend(-80, 220), Straight(290), Bend(45, 365),
            Straight(725), Bend(-30, 435), Straight(255), Bend(60, 180), Straight(325), Bend(-35, 220),
            Straight(505),
        ],
        Heights =
        [
            new(0, 0), new(365, 0), new(655, 8), new(945, 0), new(1380, 0), new(1670, 12), new(1960, 4),
            new(2470, 4), new(2690, 16), new(2980, 6), new(3415, 6), new(3705, 14), new(4295, 14),
        ],
        Jumps = [new(800), new(2180, Gap: 46), new(2400), new(3450)],
        Blockers =
        [
            new(290, 1), new(620, -1), new(945, 0), new(1165, 1), new(1745, -1), new(1855, 0), new(2545, 1), new(2760, -1),
            new(2980, 0), new(3235, 1), new(3705, -1), new(3890, 0),
        ],
        FallZones = [new(470, 15, 1), new(1270, 16, -1), new(2035, 15, 1), new(2870, 18, -1), new(3595, 15, 1)],
        ObstacleStacks = [new(400, 0), new(1055, -1), new(1670, 1), new(2290, 0), new(3090, -1), new(3815, 1)],
        Gates = [220, 1490, 1960, 2835, 3960],
        Signs = [new(145, 1), new(725, -1), new(1310, 1), new(1815, -1), new(2470, 1), new(3200, -1), new(3780, 1)],
        Plaza = new(1415, 180),
    };
}
