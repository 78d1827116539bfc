/*
 * Checks how a path component takes new points: a set that builds a curve replaces Path and raises
 * Version by one, while a refused set leaves both as they were. A component not yet given points
 * holds the shared empty path at version 0. Each test opens a TestWorld before creating its
 * GameObject.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Paths;
using Engine.Runtime;
using Engine.Tests.Support;

namespace Engine.Tests.Paths;

public class BezierPathComponentTests
{
    [Fact]
    public void Reshaping_replaces_the_curve_and_counts_the_change()
    {
        using var world = new TestWorld();
        var course = new GameObject("Course").AddComponent<BezierPathComponent>();
        Assert.Same(BezierPath.Empty, course.Path);
        Assert.Equal(0, course.Version);

        Assert.True(course.SetPoints([new(0, 0, 0), new(0, 0, 10)]));
        Assert.Equal(10f, course.Path.Length, 1e-4f);
        Assert.Equal(1, course.Version);

        Assert.True(course.SetPoints([new(0, 0, 0), new(40, 0, 0), new(40, 0, 40)]));
        Assert.Equal(3, course.Path.PointCount);
        Assert.Equal(new Vector3(40, 0, 40), course.Path.GetPointAtDistance(course.Path.Length, EndOfPathMode.Stop));
        Assert.Equal(2, course.Version);
    }

    [Fact]
    public void Points_that_make_no_path_keep_the_previous_curve()
    {
        using var world = new TestWorld();
        var course = new GameObject("Course").AddComponent<BezierPathComponent>();
        course.SetPoints([new(0, 0, 0), new(0, 0, 10)]);
        // Kept by reference, so the check below would also catch an equal curve built anew.
        var kept = course.Path;
        using var log = Log.Capture();

        // One point and no points are refused with an error line each, hence the count of 2 below.
        Assert.False(course.SetPoints([new(5, 0, 5)]));
        Assert.False(course.SetPoints([]));

        Assert.Same(kept, course.Path);
        Assert.Equal(1, course.Version);
        Assert.Equal(2, log.Lines.Count(l => l.StartsWith("Error: Bezier path not built", StringComparison.Ordinal)));
    }
}
