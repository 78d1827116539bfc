using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

namespace ThrottleRush.Content;

/// <summary>The start-up scene: the scene-persistent managers and the first camera.</summary>
public static class StartUp
{
    public static void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.AddComponent<Camera>().ClearColor = Color.FromHex("#1B2A4A");
        camera.Transform.Position = new Vector3(0, 2, -10);
    }
}
