using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using ThrottleRush.Content.Templates;

namespace WindowHost;

/// <summary>
/// The game's shield bubble seen from the front over a dark background, flashing at a point on its
/// left: the flash is held at "_HitTime" 400 (a fifth of the way through), at the bubble's own point
/// (-0.99, 0, -0.99), which is (-0.79, 0, -1.29) in the world, towards the camera.
/// </summary>
public static class ShieldScene
{
    public static readonly Color Background = Color.FromHex("#101820");
    public static readonly Vector4 HitPoint = new(-0.99f, 0f, -0.99f, 0f);
    public const float HeldTime = 400f;

    public static void Build()
    {
        RenderWorld.FogEnabled = false;
        var camera = new GameObject("Camera");
        var view = camera.AddComponent<Camera>();
        view.ClearColor = Background;
        view.FieldOfView = 60f;
        camera.Transform.Position = new Vector3(0, 0, -6);

        var bubble = BikeTemplates.ShieldBubble(new GameObject("Bike Centre").Transform);
        bubble.SetActive(true);
        bubble.AddComponent<HeldFlash>();
    }

    // Each frame, so the shield's own count-down never runs out.
    private sealed class HeldFlash : Component
    {
        protected override void Update()
        {
            var material = GetComponent<MeshRenderer>()!.Material!;
            material.SetVector(HitFlash.PositionName, HitPoint);
            material.SetFloat(HitFlash.TimeName, HeldTime);
        }
    }
}
