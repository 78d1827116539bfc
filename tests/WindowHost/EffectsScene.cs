using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using ThrottleRush.Content.Effects;

namespace WindowHost;

/// <summary>
/// The game's particle effects over a dark night-blue background. "effects" shows them together:
/// the confetti shot up from the middle into the upper part of the picture, the nitro flame
/// burning to the left above the middle and obstacle sparks struck to the right of it, a crash to
/// the lower left, an upgrade sparkle to the lower right and orange paint sprayed along the bottom.
/// "effects-&lt;name&gt;" shows one close up over a floor (the wind streaks in daylight, as at speed).
/// Struck effects are struck again and again so that every frame shows them.
/// </summary>
public static class EffectsScene
{
    public static readonly Color Background = Color.FromHex("#18202E");
    public static readonly Color Paint = Color.FromHex("#FF7A1A");

    public static readonly string[] CloseUps = ["confetti", "nitro", "sparks", "landing", "crash", "wind", "upgrade", "paint"];

    public static void Build(string? only)
    {
        RenderWorld.AmbientColor = new Color(0.55f, 0.58f, 0.68f);
        RenderWorld.FogEnabled = false;
        var sun = new GameObject("Sun");
        sun.AddComponent<Light>().Intensity = 0.8f;
        sun.Transform.Rotation = Euler.FromDegrees(50, -30, 0);

        if (only is null)
            Together();
        else
            CloseUp(only);
    }

    private static void Together()
    {
        View(new Vector3(0, 3, -12), new Vector3(0, 3, 0), Background);
        Place(Confetti.Build(), new Vector3(0, 3.5f, 2));
        Place(NitroFlame.Build(), new Vector3(-1.2f, 1.6f, 0), Euler.LookRotation(-Vector3.UnitX, Vector3.UnitY));
        Struck(Sparks.Obstacle(), new Vector3(1.6f, 1.2f, 0), 0.35f, Euler.LookRotation(new Vector3(1, 0.3f, 0), Vector3.UnitY));
        Struck(CrashBurst.Build(), new Vector3(-1.8f, -1.2f, 0), 1.2f);
        Struck(UpgradeSparkle.Build(), new Vector3(1.9f, -2.6f, 0), 1.2f);
        Struck(PaintSpray.Build(Paint), new Vector3(-2.6f, -3.4f, 0), 0.9f, Euler.LookRotation(Vector3.UnitX, Vector3.UnitY));
    }

    private static void CloseUp(string name)
    {
        var floor = new GameObject("Floor");
        var renderer = floor.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Box(new Vector3(40, 1, 40));
        renderer.Material = new Material("Floor", Color.FromHex(name == "wind" ? "#5E8C31" : "#3A4252"));
        floor.Transform.Position = new Vector3(0, -0.5f, 0);

        switch (name)
        {
            case "confetti":
                View(new Vector3(0, 4, -13), new Vector3(0, 4.5f, 0), Background);
                Place(Confetti.Build(), Vector3.Zero);
                break;
            case "nitro":
                View(new Vector3(0.6f, 0.9f, -2.2f), new Vector3(-0.5f, 0.5f, 0), Background);
                Place(NitroFlame.Build(), new Vector3(0, 0.5f, 0), Euler.LookRotation(-Vector3.UnitX, Vector3.UnitY));
                break;
            case "sparks":
                View(new Vector3(1.5f, 1.5f, -4), new Vector3(1, 0.8f, 0), Background);
                Struck(Sparks.Obstacle(), new Vector3(0, 0.3f, 0), 0.5f, Euler.LookRotation(Vector3.UnitX, Vector3.UnitY));
                break;
            case "landing":
                View(new Vector3(2, 1.5f, -4), new Vector3(0, 0.3f, 0), Background);
                Struck(Sparks.Landing(), Vector3.Zero, 0.6f, Euler.LookRotation(Vector3.UnitX, Vector3.UnitY));
                break;
            case "crash":
                View(new Vector3(0, 2, -6), new Vector3(0, 1, 0), Background);
                Struck(CrashBurst.Build(), new Vector3(0, 0.85f, 0), 1.5f);
                break;
            case "wind":
                var camera = View(new Vector3(0, 1.5f, -6), new Vector3(0, 1.5f, 10), Color.FromHex("#8ECAE6"));
                var wind = WindStreaks.Build();
                wind.Transform.SetParent(camera.Transform, worldPositionStays: false);
                break;
            case "upgrade":
                View(new Vector3(0, 1.8f, -4.5f), new Vector3(0, 0.8f, 0), Background);
                Struck(UpgradeSparkle.Build(), Vector3.Zero, 1.2f);
                break;
            default:
                View(new Vector3(0, 1.3f, -3.5f), new Vector3(0, 0.9f, 0), Background);
                Struck(PaintSpray.Build(Paint), new Vector3(-1f, 0.9f, 0), 0.9f, Euler.LookRotation(Vector3.UnitX, Vector3.UnitY));
                break;
        }
    }

    private static Camera View(Vector3 from, Vector3 at, Color clear)
    {
        var camera = new GameObject("Camera");
        var view = camera.AddComponent<Camera>();
        view.ClearColor = clear;
        view.FieldOfView = 60f;
        camera.Transform.Position = from;
        camera.Transform.LookAt(at);
        return view;
    }

    private static void Place(GameObject effect, Vector3 position, Quaternion? facing = null)
    {
        effect.Transform.Position = position;
        if (facing is { } rotation)
            effect.Transform.Rotation = rotation * effect.Transform.LocalRotation;
    }

    private static void Struck(GameObject effect, Vector3 position, float interval, Quaternion? facing = null)
    {
        Place(effect, position, facing);
        effect.AddComponent<Restarter>().Interval = interval;
    }
}
