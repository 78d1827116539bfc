using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;

namespace ThrottleRush.Content;

/// <summary>The "Gameplay" scene: everything from the menu on.</summary>
public static class GameplayScene
{
    public static void Build()
    {
        var camera = new GameObject("Ride Camera") { Tag = "MainCamera" };
        camera.AddComponent<Camera>().ClearColor = Palette.Sky;
        camera.Transform.Position = new Vector3(0, 4, -12);
        camera.Transform.LookAt(new Vector3(0, 1, 0));

        var sun = new GameObject("Sun");
        sun.AddComponent<Light>().Intensity = 1.1f;
        sun.Transform.Rotation = Euler.FromDegrees(50, -30, 0);

        var ground = new GameObject("Ground");
        var renderer = ground.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Box(new Vector3(200, 1, 200));
        renderer.Material = new Material("Ground", Palette.Ground);
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
    }
}
