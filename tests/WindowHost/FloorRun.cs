using System.Diagnostics;
using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Raylib_cs;
using ThrottleRush;
using ThrottleRush.Controllers;
using static Raylib_cs.Raylib;

namespace WindowHost;

/// <summary>
/// The renderer's floor: the ride raced headless for a few seconds, then every triangle it would
/// draw put into one mesh and drawn by plain Raylib from the ride camera's pose, frame after frame.
/// Prints the median frame time of that bare loop.
/// </summary>
public static class FloorRun
{
    private const int RaceFrames = 180;

    public static int Run(int level, int frames, string dataPath)
    {
        var (vertices, normals, colours, view) = RideTriangles(level, dataPath);
        SetTraceLogLevel(TraceLogLevel.Warning);
        InitWindow(540, 960, "Throttle Rush floor");
        var mesh = new Raylib_cs.Mesh(vertices.Length, vertices.Length / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocColors();
        vertices.CopyTo(mesh.VerticesAs<Vector3>());
        normals.CopyTo(mesh.NormalsAs<Vector3>());
        colours.CopyTo(mesh.ColorsAs<Raylib_cs.Color>());
        UploadMesh(ref mesh, false);
        var material = LoadMaterialDefault();
        var camera = new Camera3D(view.Position, view.Position + view.Forward, view.Up, view.FieldOfView, CameraProjection.Perspective);

        var times = new double[frames];
        for (var i = 0; i < frames && !WindowShouldClose(); i++)
        {
            var start = Stopwatch.GetTimestamp();
            BeginDrawing();
            ClearBackground(Raylib_cs.Color.SkyBlue);
            BeginMode3D(camera);
            DrawMesh(mesh, material, Matrix4x4.Identity);
            EndMode3D();
            Rlgl.DrawRenderBatchActive();
            SwapScreenBuffer();
            PollInputEvents();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        Console.WriteLine(FormattableString.Invariant($"floor_frame_ms_median: {times[frames / 2]:F3}"));
        Console.WriteLine($"floor_triangles: {vertices.Length / 3}");
        UnloadMesh(mesh);
        CloseWindow();
        return 0;
    }

    // Every enabled renderer's triangles in world space, coloured by their material, and the ride camera.
    private static (Vector3[], Vector3[], Raylib_cs.Color[], (Vector3 Position, Vector3 Forward, Vector3 Up, float FieldOfView)) RideTriangles(int level, string dataPath)
    {
        var world = new World(new WorldOptions(dataPath, LogToConsole: false));
        HostedRace.Start<RideDriver>(world, level);
        for (var i = 0; i < 3000 && !(GameStateController.HasInstance && GameStateController.Instance.IsCurrentState(GameState.GamePlay)); i++)
            world.Step(1f / 60f);
        for (var i = 0; i < RaceFrames; i++)
            world.Step(1f / 60f);

        var (vertices, normals, colours) = (new List<Vector3>(), new List<Vector3>(), new List<Raylib_cs.Color>());
        foreach (var renderer in RenderWorld.Renderers)
        {
            if (renderer.Mesh is not { } mesh || renderer.Material is not { } material)
                continue;
            var model = renderer.Transform.LocalToWorldMatrix;
            foreach (var index in mesh.Triangles)
            {
                vertices.Add(Vector3.Transform(mesh.Vertices[index], model));
                normals.Add(Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[index], model)));
                var c = mesh.Colors is { } vertexColours ? vertexColours[index] * material.Color : material.Color;
                colours.Add(new Raylib_cs.Color(Channel(c.R), Channel(c.G), Channel(c.B), (byte)255));
            }
        }
        var camera = RenderWorld.Cameras.Where(c => c.IsActiveAndEnabled).MaxBy(c => c.Depth)!;
        var view = (camera.Transform.Position, camera.Transform.Forward, camera.Transform.Up, camera.FieldOfView);
        world.Shutdown();
        return ([.. vertices], [.. normals], [.. colours], view);
    }

    private static byte Channel(float value) => (byte)(Math.Clamp(value, 0f, 1f) * 255f + 0.5f);
}
