using ThrottleRush.Content.Levels.Design;

namespace ThrottleRush.Content.Levels.Building;

/// <summary>
/// Courses made ahead on workers (see <see cref="CourseGeometry"/>), so building a level waits for
/// little or nothing; one world's, each taken once by the build it was made for.
/// </summary>
public sealed class CoursesAhead
{
    private readonly Dictionary<CourseDesign, Task<CourseGeometry>> _making = [];

    /// <summary>Starts making the course on a worker, unless it is already being made.</summary>
    public void Prepare(CourseDesign design)
    {
        if (!_making.ContainsKey(design))
            _making.Add(design, Task.Run(() => CourseGeometry.Make(design)));
    }

    /// <summary>The course made ahead (waiting for it if it is not done yet), or made now.</summary>
    public CourseGeometry Take(CourseDesign design) =>
        _making.Remove(design, out var making) ? making.GetAwaiter().GetResult() : CourseGeometry.Make(design);
}
