using static ThrottleRush.Content.Levels.CourseLeg;

namespace ThrottleRush.Content.Levels;

/// <summary>Level 3: along the taxiways between the hangars, under the flight path, with a jump over the service canal.</summary>
public static class AirportCourse
{
    public static CourseDesign Design { get; } = new()
    {
        Environment = Env.Airport,
        Seed = 1303,
        Legs =
        [
            Straight(500), Bend(40, 350), Straight(700), Bend(-80, 300), Straight(400), Bend(45, 500),
            Straight(1000), Bend(-30, 600), Straight(350), Bend(60, 250), Straight(450), Bend(-35, 300),
            Straight(600),
        ],
        Heights =
        [
            new(0, 0), new(500, 0), new(900, 8), new(1300, 0), new(1900, 0), new(2300, 12), new(2700, 4),
            new(3400, 4), new(3700, 16), new(4100, 6), new(4700, 6), new(5100, 14), new(5815, 14),
        ],
        Jumps = [new(1100), new(3000, Gap: 46), new(3300), new(4750)],
        Blockers =
        [
            new(400, 1), new(850, -1), new(1300, 0), new(1600, 1), new(2400, -1), new(2550, 0), new(3500, 1), new(3800, -1),
            new(4100, 0), new(4450, 1), new(5100, -1), new(5350, 0),
        ],
        FallZones = [new(650, 15, 1), new(1750, 16, -1), new(2800, 15, 1), new(3950, 18, -1), new(4950, 15, 1)],
        ObstacleStacks = [new(550, 0), new(1450, -1), new(2300, 1), new(3150, 0), new(4250, -1), new(5250, 1)],
        Gates = [300, 2050, 2700, 3900, 5450],
        Signs = [new(200, 1), new(1000, -1), new(1800, 1), new(2500, -1), new(3400, 1), new(4400, -1), new(5200, 1)],
        Plaza = new(1950, 180),
    };
}
