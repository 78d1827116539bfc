/*
 * Describes the palace city course purely as data. The one design object is shared by its readers,
 * and TrackBuilder turns its places into objects after converting their distances with ToPath.
 */
using ThrottleRush.Content.Levels.Design;
using static ThrottleRush.Content.Levels.Design.CourseLeg;

namespace ThrottleRush.Content.Levels.Courses;

/// <summary>Level 4: up and down the palace city's winding streets, through the bazaar square and over the moat.</summary>
public static class AladdinCourse
{
    /// <summary>
    /// Straights of 2810 and arcs of about 1492, reading bends as degrees and radius, give some
    /// 4302 against a last height at 4295. The turns add up to only 5 degrees, so the winding road
    /// keeps its overall direction. Lanes are -1, 0 or 1 and sides -1 or 1, since they multiply
    /// offsets.
    /// </summary>
    public static CourseDesign Design { get; } = new()
    {
        Environment = Env.Aladdin,
        Seed = 1404,
        Legs =
        [
            Straight(215), Bend(-50, 200), Straight(250), Bend(70, 175), Straight(215), Bend(-40, 285),
            Straight(495), Bend(55, 215), Straight(175), Bend(-75, 185), Straight(285), Bend(40, 225),
            Straight(355), Bend(-30, 320), Straight(250), Bend(35, 215), Straight(570),
        ],
        Heights =
        [
            new(0, 0), new(215, 0), new(460, 14), new(710, 6), new(995, 20), new(1275, 10), new(1560, 26),
            new(1845, 12), new(2130, 12), new(2410, 24), new(2695, 8), new(3050, 18), new(3335, 18),
            new(3615, 6), new(3900, 12), new(4295, 12),
        ],
        Jumps = [new(495), new(1490, Gap: 40), new(2485), new(2980, Gap: 42)],
        Blockers =
        [
            new(320, 0), new(710, 1), new(920, -1), new(1170, 0), new(1665, 1), new(1845, -1), new(2235, 0),
            new(2625, 1), new(2765, -1), new(3120, 0), new(3440, 1), new(3690, -1), new(3900, 0),
        ],
        FallZones = [new(605, 15, -1), new(1350, 15, 1), new(2305, 16, 1), new(3300, 18, -1), new(3795, 15, 1)],
        ObstacleStacks = [new(425, 1), new(1030, 0), new(1775, -1), new(2165, 1), new(2875, 1), new(3580, 0)],
        Gates = [175, 1100, 2035, 3265, 3970],
        Signs = [new(270, -1), new(780, 1), new(1420, -1), new(2270, 1), new(2730, -1), new(3225, 1), new(3830, -1)],
        Plaza = new(1985, 150),
    };
}
