using Engine.Runtime;
using ThrottleRush.Content.Levels.Design;

namespace ThrottleRush.Content.Levels.Building;

/// <summary>
/// Courses made ahead, each on a thread of its own (see <see cref="CourseGeometry"/>), so building a
/// level waits for little or nothing and the shared workers stay free; one world's, each taken once
/// by the build it was made for. A course still being made when the world ends is given up.
/// </summary>
public sealed class CoursesAhead
{
    private readonly Dictionary<CourseDesign, Task<CourseGeometry>> _making = [];

    /// <summary>Starts making the course on a worker, unless it is already being made.</summary>
    public void Prepare(CourseDesign design)
    {
        if (_making.ContainsKey(design))
            return;
        var ending = World.Current.Ending;
        _making.Add(design, Task.Factory.StartNew(() => MadeForDrawing(design, ending), ending, TaskCreationOptions.LongRunning, TaskScheduler.Default));
    }

    // Made ahead, its merged meshes are faceted there too, so their first draw need not (see Mesh.Faceted).
    private static CourseGeometry MadeForDrawing(CourseDesign design, CancellationToken ending)
    {
        var geometry = CourseGeometry.Make(design, ending);
        ending.ThrowIfCancellationRequested();
        geometry.Merged.MakeFaceted();
        return geometry;
    }

    /// <summary>The course made ahead (waiting for it if it is not done yet), or made now.</summary>
    public CourseGeometry Take(CourseDesign design) =>
        _making.Remove(design, out var making) ? making.GetAwaiter().GetResult() : CourseGeometry.Make(design);
}
