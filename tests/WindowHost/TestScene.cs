using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

namespace WindowHost;

/// <summary>
/// A lit sphere in front of the camera over a plain background, the sun from the upper left, and
/// an unlit marker box to the upper right that shows the picture is not mirrored. The sphere has
/// over 100 000 vertices, so it goes to the GPU in two pieces.
/// </summary>
public static class TestScene
{
    public static readonly Color Background = Color.FromHex("#402060");
    public static readonly Color SphereColor = Color.FromHex("#E0A040");
    public static readonly Color MarkerColor = new(0, 1, 0);

    public static void Build()
    {
        RenderWorld.AmbientColor = new Color(0.25f, 0.25f, 0.3f);

        var camera = new GameObject("Camera");
        var view = camera.AddComponent<Camera>();
        view.ClearColor = Background;
        view.FieldOfView = 60f;
        camera.Transform.Position = new Vector3(0, 0, -5);

        var sun = new GameObject("Sun");
        var light = sun.AddComponent<Light>();
        light.Intensity = 0.9f;
        // Shining right, down and away from the camera: from the viewer's upper left.
        sun.Transform.Forward = new Vector3(1, -1, 1);

        var sphere = new GameObject("Sphere");
        var sphereRenderer = sphere.AddComponent<MeshRenderer>();
        sphereRenderer.Mesh = Primitives.Sphere(1.2f, segments: 160, rings: 110);
        sphereRenderer.Material = new Material("Sphere", SphereColor);

        var marker = new GameObject("Marker");
        var markerRenderer = marker.AddComponent<MeshRenderer>();
        markerRenderer.Mesh = Primitives.Box(new Vector3(0.5f, 0.5f, 0.5f));
        markerRenderer.Material = new Material("Marker", MarkerColor) { Unlit = true };
        marker.Transform.Position = new Vector3(1.0f, 1.9f, 0);
    }
}
