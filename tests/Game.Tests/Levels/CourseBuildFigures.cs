/*
 * Prints what each course costs to build, for reading in the test output. One build is timed and
 * reported first, as a warm-up; then each design is timed twice and built once more in a world
 * that stays open while its renderers are counted. Time gives each measured build a fresh world.
 */
using System.Diagnostics;
using Engine.Rendering;
using Game.Tests.Support;
using ThrottleRush.Content.Levels.Building;
using ThrottleRush.Content.Levels.Courses;
using ThrottleRush.Content.Levels.Design;
using Xunit.Abstractions;

namespace Game.Tests.Levels;

/// <summary>What building each level costs, printed (never asserted): time, triangles, props, renderers.</summary>
public sealed class CourseBuildFigures(ITestOutputHelper output)
{
    [Fact]
    public void Print_the_build_time_and_size_of_every_level()
    {
        // The first build of a process also pays for compiling the builders.
        output.WriteLine($"first build in the process: {Time(Courses.All[0]):F0} ms");
        foreach (var design in Courses.All)
        {
            // The faster of two runs is kept, since outside load can only lengthen a run.
            var ms = Math.Min(Time(design), Time(design));
            using var world = new GameTestWorld();
            var parts = CourseBuilder.Build(design);
            var renderers = new List<MeshRenderer>();
            parts.Root.GetComponentsInChildren(renderers);
            // A mesh shared by several renderers counts once for each of them here, but only once
            // in the mesh count below.
            var triangles = renderers.Sum(r => r.Mesh!.TriangleCount);
            var road = parts.Road.GetComponent<MeshRenderer>()!.Mesh!.TriangleCount;
            var props = parts.Scenery.Transform.Children.First(c => c.GameObject.Name == "Props").ChildCount;
            var meshes = renderers.Select(r => r.Mesh).Distinct().Count();
            output.WriteLine($"{design.Environment}: length {parts.Path.Length:F0}, finish {parts.FinishDistance:F0}, build {ms:F0} ms, " +
                $"triangles {triangles} (road {road}), props {props}, renderers {renderers.Count}, meshes {meshes}");
            // Grouped by object name, so the repeats of one kind of prop add up to one entry.
            var kinds = renderers.GroupBy(r => r.GameObject.Name)
                .Select(g => (Name: g.Key, Count: g.Count(), Triangles: g.Sum(r => r.Mesh!.TriangleCount)))
                .OrderByDescending(k => k.Triangles).Take(6);
            output.WriteLine("    most triangles: " + string.Join(", ", kinds.Select(k => $"{k.Name} {k.Count}x = {k.Triangles}")));
        }
    }

    private static double Time(CourseDesign design)
    {
        using var world = new GameTestWorld();
        // Collecting first keeps garbage from earlier builds out of the timing; the world is also
        // made before the clock starts.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var clock = Stopwatch.StartNew();
        CourseBuilder.Build(design);
        return clock.Elapsed.TotalMilliseconds;
    }
}
