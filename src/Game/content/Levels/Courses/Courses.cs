/*
 * Gathers the designs into one list whose order is the level order, and looks a design up by its
 * environment.
 */
using ThrottleRush.Content.Levels.Design;
namespace ThrottleRush.Content.Levels.Courses;

/// <summary>The ten courses, one per environment, in level order.</summary>
public static class Courses
{
    /// <summary>
    /// Reordering the entries changes which level each course is.
    /// </summary>
    public static IReadOnlyList<CourseDesign> All { get; } =
    [
        CityCourse.Design,
        DesertCourse.Design,
        AirportCourse.Design,
        AladdinCourse.Design,
        EgyptCourse.Design,
        JungleCourse.Design,
        MapSiteCourse.Design,
        WildWestCourse.Design,
        WinterCourse.Design,
        PirateCourse.Design,
    ];

    /// <summary>
    /// Searches from the front and throws InvalidOperationException when no course has the
    /// environment.
    /// </summary>
    public static CourseDesign For(Env environment) => All.First(c => c.Environment == environment);
}
