using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;

namespace WindowHost;

/// <summary>A plain showroom for models: a grey floor under a warm sun and a soft blue backdrop, and its camera.</summary>
public static class Studio
{
    public static readonly Color Backdrop = Color.FromHex("#2B3A55");

    public static Camera Set()
    {
        RenderWorld.AmbientColor = new Color(0.5f, 0.53f, 0.62f);
        RenderWorld.FogEnabled = false;

        var sun = new GameObject("Sun");
        sun.AddComponent<Light>().Intensity = 0.9f;
        // From over the viewer's right shoulder, high.
        sun.Transform.Rotation = Euler.FromDegrees(50f, 200f, 0f);

        var floor = new GameObject("Floor");
        var renderer = floor.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Box(new Vector3(60f, 1f, 60f));
        renderer.Material = new Material("Floor", Color.FromHex("#6B7280"));
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);

        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.ClearColor = Backdrop;
        return camera;
    }
}
