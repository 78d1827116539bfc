using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Runtime;

namespace WindowHost;

/// <summary>
/// Motion blur at a given "_BlurAmount": a white unlit box in the upper half of the picture glides
/// from left to right over a dark background, the same step every frame, seen by a camera with the
/// motion-blur image effect.
/// </summary>
public static class BlurScene
{
    public static readonly Color Background = Color.FromHex("#101018");

    /// <summary>Where the box is at a frame: it starts at x = -2.5 and moves 0.15 a frame, 1.5 above the middle.</summary>
    public static Vector3 BoxAt(int frame) => new(-2.5f + 0.15f * frame, 1.5f, 0f);

    public static void Build(float amount)
    {
        var camera = new GameObject("Camera");
        var view = camera.AddComponent<Camera>();
        view.ClearColor = Background;
        view.FieldOfView = 60f;
        camera.Transform.Position = new Vector3(0, 0, -10);
        view.ImageEffects.Add(MotionBlur.Create(amount));

        var box = new GameObject("Box");
        var renderer = box.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Box(new Vector3(0.6f, 0.6f, 0.6f));
        renderer.Material = new Material("Box", Color.White) { Unlit = true };
        box.AddComponent<Glide>();
    }

    private sealed class Glide : Component
    {
        protected override void Update() => Transform.Position = BoxAt(Time.FrameCount);
    }
}
