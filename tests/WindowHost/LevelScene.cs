using System.Diagnostics;
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Paths;
using Engine.Rendering;
using ThrottleRush.Content.Levels.Building;
using ThrottleRush.Content.Levels.Courses;

namespace WindowHost;

/// <summary>One level as built for a ride, seen from a chase camera above and behind a place on the course, in its own light and fog.</summary>
public static class LevelScene
{
    /// <summary>
    /// The camera stands back along the course and up from the place it looks past; at a negative
    /// distance it takes the level's finish camera pose instead.
    /// </summary>
    public static void Build(int level, float distance, float back = 14f, float up = 5.5f)
    {
        var clock = Stopwatch.StartNew();
        var parts = CourseBuilder.Build(Courses.All[level]);
        Console.WriteLine($"level_build_ms: {clock.Elapsed.TotalMilliseconds:F0}");

        var style = parts.Style;
        RenderWorld.AmbientColor = style.Ambient;
        RenderWorld.FogColor = style.Fog;
        RenderWorld.FogStart = style.FogStart;
        RenderWorld.FogEnd = style.FogEnd;

        var sun = new GameObject("Sun");
        var light = sun.AddComponent<Light>();
        light.Color = style.Sun;
        light.Intensity = style.SunIntensity;
        sun.Transform.Rotation = Euler.FromDegrees(50, -30, 0);

        var path = parts.Path;
        var behind = path.GetPointAtDistance(distance - back, EndOfPathMode.Stop);
        var ahead = path.GetPointAtDistance(distance + 30f, EndOfPathMode.Stop);
        var camera = new GameObject("Chase Camera");
        var view = camera.AddComponent<Camera>();
        view.ClearColor = style.Sky;
        view.FieldOfView = 60f;
        view.FarClip = 2500f;
        if (distance < 0f)
        {
            camera.Transform.SetPositionAndRotation(parts.FinishCamera.Position, parts.FinishCamera.Rotation);
            return;
        }
        camera.Transform.Position = behind + Vector3.UnitY * up;
        camera.Transform.Rotation = Euler.LookRotation(ahead + Vector3.UnitY * 1.5f - camera.Transform.Position, Vector3.UnitY);
    }
}
