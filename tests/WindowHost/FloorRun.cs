using System.Numerics;
using Engine.Objects;
using Engine.Raylib;
using Engine.Rendering;
using Engine.Runtime;
using ThrottleRush;
using ThrottleRush.Controllers;

namespace WindowHost;

/// <summary>
/// The renderer's floor: the ride raced headless for a few seconds and frozen, then what the ride
/// camera would draw of it that frame (the mesh each renderer in its view shows from there) merged
/// into one mesh per material and drawn by the game's own renderer from the same pose, in the same
/// light, fog and sky, through the camera's own image effects (the motion blur at that frame's
/// amount), frame after frame, as fast as it can. The probe prints its frame times.
/// </summary>
public static class FloorRun
{
    private const int RaceFrames = 180;

    public static int Run(int level, int frames, string picturePath, string dataPath)
    {
        var frozen = Freeze(level, dataPath);
        var world = new World(new WorldOptions(dataPath, "floor"));
        var host = new RaylibHost(world) { FixedFrameDelta = 1f / 60f };
        return host.Run(() =>
        {
            frozen.Build();
            new GameObject("Window Host Probe").AddComponent<HostProbe>().Capture(frames, picturePath, host);
        });
    }

    private static Frozen Freeze(int level, string dataPath)
    {
        var world = new World(new WorldOptions(dataPath, LogToConsole: false));
        HostedRace.Start<RideDriver>(world, level);
        for (var i = 0; i < 3000 && !(GameStateController.HasInstance && GameStateController.Instance.IsCurrentState(GameState.GamePlay)); i++)
            world.Step(1f / 60f);
        for (var i = 0; i < RaceFrames; i++)
            world.Step(1f / 60f);

        var camera = RenderWorld.Cameras.Where(c => c.IsActiveAndEnabled).MaxBy(c => c.Depth)!;
        var view = CameraView.Of(camera, 540f / 960f);
        var merged = new Dictionary<Material, MeshBuilder>();
        foreach (var renderer in RenderWorld.Renderers)
        {
            if (renderer.Material is not { } material || view.Shown(renderer, out var model, out _) is not { } mesh)
                continue;
            if (!merged.TryGetValue(material, out var builder))
                merged.Add(material, builder = new MeshBuilder());
            builder.Append(mesh, model);
        }
        var sun = RenderWorld.Lights[0];
        var frozen = new Frozen(
            [.. merged.Select(m => (m.Value.Build("Floor " + m.Key.Name), m.Key))],
            (camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView, camera.NearClip, camera.FarClip, camera.ClearColor, camera.ImageEffects.ToArray()),
            (sun.Transform.Rotation, sun.Color, sun.Intensity),
            (RenderWorld.AmbientColor, RenderWorld.FogEnabled, RenderWorld.FogColor, RenderWorld.FogStart, RenderWorld.FogEnd, RenderWorld.Skybox));
        world.Shutdown();
        return frozen;
    }

    /// <summary>The frozen frame: its merged meshes, the camera's pose, lens and image effects, the sun and the scene's light.</summary>
    private sealed record Frozen(
        (Mesh Mesh, Material Material)[] Meshes,
        (Vector3 Position, Quaternion Rotation, float FieldOfView, float Near, float Far, Color Clear, ImageEffect[] Effects) View,
        (Quaternion Rotation, Color Color, float Intensity) Sun,
        (Color Ambient, bool Fog, Color FogColor, float FogStart, float FogEnd, Material? Sky) Scene)
    {
        public void Build()
        {
            foreach (var (mesh, material) in Meshes)
            {
                var renderer = new GameObject(mesh.Name).AddComponent<MeshRenderer>();
                renderer.Mesh = mesh;
                renderer.Material = material;
            }
            var camera = new GameObject("Camera").AddComponent<Camera>();
            camera.Transform.SetPositionAndRotation(View.Position, View.Rotation);
            (camera.FieldOfView, camera.NearClip, camera.FarClip, camera.ClearColor) = (View.FieldOfView, View.Near, View.Far, View.Clear);
            camera.ImageEffects.AddRange(View.Effects);
            var sun = new GameObject("Sun").AddComponent<Light>();
            sun.Transform.Rotation = Sun.Rotation;
            (sun.Color, sun.Intensity) = (Sun.Color, Sun.Intensity);
            RenderWorld.AmbientColor = Scene.Ambient;
            (RenderWorld.FogEnabled, RenderWorld.FogColor, RenderWorld.FogStart, RenderWorld.FogEnd) = (Scene.Fog, Scene.FogColor, Scene.FogStart, Scene.FogEnd);
            RenderWorld.Skybox = Scene.Sky;
        }
    }
}
