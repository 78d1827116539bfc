using System.Globalization;
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using ThrottleRush.Content.Models;

namespace WindowHost;

/// <summary>
/// The bike and rider models on a plain ground under the sun, seen from the front three-quarters:
/// every style in a row, each in the rival livery of the same index, or one style close up. MODELS_YAW
/// in the environment turns the bikes (degrees; 0 faces the camera, 90 shows the left side).
/// </summary>
public static class ModelsScene
{
    private static readonly float Yaw = float.TryParse(Environment.GetEnvironmentVariable("MODELS_YAW"), CultureInfo.InvariantCulture, out var y) ? y : 55f;

    public static void Build(BikeStyle? only)
    {
        RenderWorld.AmbientColor = new Color(0.5f, 0.55f, 0.65f);
        RenderWorld.FogEnabled = false;

        var sun = new GameObject("Sun");
        sun.AddComponent<Light>().Intensity = 0.85f;
        // From over the viewer's right shoulder.
        sun.Transform.Rotation = Euler.FromDegrees(45, 215, 0);

        var ground = new GameObject("Ground");
        var renderer = ground.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Box(new Vector3(60, 1, 60));
        renderer.Material = new Material("Ground", Color.FromHex("#9DB87A"));
        ground.Transform.Position = new Vector3(0, -0.5f, 0);

        var styles = only is { } style ? [style] : Enum.GetValues<BikeStyle>();
        for (var i = 0; i < styles.Length; i++)
        {
            var livery = Liveries.Rivals[(int)styles[i] % Liveries.Rivals.Count];
            var bike = BikeModel.Build(styles[i], livery.Bike);
            // Left to right as seen, in the order of the styles.
            bike.Root.Transform.Position = new Vector3(((styles.Length - 1) / 2f - i) * 2.25f, 0, 0);
            bike.Root.Transform.Rotation = Euler.FromDegrees(0, Yaw, 0);
            RiderPose.Ride(RiderModel.Build(livery.Rider), bike);
        }

        var camera = new GameObject("Camera");
        var view = camera.AddComponent<Camera>();
        view.ClearColor = Color.FromHex("#8ECAE6");
        view.FieldOfView = only is null ? 30f : 32f;
        camera.Transform.Position = only is null ? new Vector3(0.3f, 2.6f, 10.6f) : new Vector3(0.4f, 1.7f, 4.4f);
        camera.Transform.LookAt(only is null ? new Vector3(0, 0.75f, 0) : new Vector3(0, 0.78f, 0));
    }
}
