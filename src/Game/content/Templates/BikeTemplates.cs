using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using ThrottleRush.Content.Audio;
using ThrottleRush.Content.Effects;
using ThrottleRush.Content.Models;
using ThrottleRush.Data;
using ThrottleRush.Player.Bike;
using BikeController = ThrottleRush.Player.Bike.Controller;
using BikeInput = ThrottleRush.Player.Bike.Input;

namespace ThrottleRush.Content.Templates;

/// <summary>The player's bike templates, one per catalogue bike, each with its appearance and the garage's riders.</summary>
public static class BikeTemplates
{
    /// <summary>The look of each catalogue bike, by index.</summary>
    private static readonly BikeStyle[] Styles =
        [BikeStyle.Trail, BikeStyle.Adventure, BikeStyle.Futuristic, BikeStyle.Chopper, BikeStyle.Sports];

    /// <summary>Gives every catalogue bike its template.</summary>
    public static void Attach(BikePersistentData catalogue)
    {
        for (var i = 0; i < catalogue.bikes.Count; i++)
            catalogue.bikes[i].prefab = For(i, catalogue.bikes[i].name);
    }

    // The garage turntable turns the bike upright about its own vertical, degrees a second.
    private static readonly Vector3 TurntableAxis = Vector3.UnitY;
    private const float TurntableSpeed = 8f;

    private const float BubbleRadius = 1.4f;
    private static readonly Vector3 BubbleScale = new(0.8f, 0.9f, 1.3f);

    // Shared by every bubble, so a hit on one flashes them all.
    private static readonly Material BubbleMaterial =
        HitFlash.Create("Shield Bubble", new Color(0.35f, 0.8f, 1f, 0.28f), ShieldCollision.FlashMilliseconds);
    private static readonly Mesh BubbleMesh = Primitives.Sphere(BubbleRadius, 20, 12, "Shield Bubble");

    /// <summary>
    /// A see-through bubble round bike and rider while the shield is on. Its probe, on a body of its
    /// own and a layer that meets only blockers, tells the bubble where it touched one and nothing
    /// else: it pushes nothing, and the bike never hears of its contacts.
    /// </summary>
    public static GameObject ShieldBubble(Transform anchor)
    {
        var bubble = new GameObject("Shield") { Layer = GameLayers.Shield };
        var renderer = bubble.AddComponent<MeshRenderer>();
        renderer.Mesh = BubbleMesh;
        renderer.Material = BubbleMaterial;
        bubble.Transform.LocalScale = BubbleScale;
        bubble.AddComponent<Rigidbody>().IsKinematic = true;
        // The sphere stretched along the bike: a capsule round its long axis fits it.
        var probe = bubble.AddComponent<CapsuleCollider>();
        probe.Direction = CapsuleDirection.Z;
        probe.Radius = BubbleRadius;
        probe.Height = 2f * BubbleRadius;
        probe.IsProbe = true;
        bubble.AddComponent<ShieldCollision>()._collisionTag = [GameLayers.BlockerTag];
        return RiderAssembly.Effect(bubble, anchor);
    }

    private static Template For(int index, string name) => new(name, () =>
    {
        var style = Styles[index % Styles.Length];
        var livery = Liveries.PlayerDefaults[index % Liveries.PlayerDefaults.Count];
        var parts = RiderAssembly.Build(name, GameLayers.PlayerTag, GameLayers.Player, style, livery, RiderLooks.All);
        parts.Mover.startDistance = RideTuning.StartDistance;
        parts.Root.AddComponent<BikeInput>();
        var controller = parts.Root.AddComponent<BikeController>();
        controller.collider = parts.Collider;
        controller.bikeRot = TurntableAxis;
        controller.rotationSpeed = TurntableSpeed;
        parts.Mover.nosObj = RiderAssembly.Effect(NitroFlame.Build(), parts.Bike.ExhaustTip);
        parts.Mover.shieldEffect = ShieldBubble(parts.Bike.Centre);
        parts.Root.AddComponent<Sfx>().bikeEngine = Emitters.Add(parts.Root.Transform, "Engine", SoundPaths.Engine);
        // Paint and decal on the body, and every garage rider seated, in rider order.
        parts.Bike.Body.Shader = DecalOverlay.ShaderName;
        var customization = parts.Root.AddComponent<Customization>();
        customization.mat = parts.Bike.Body;
        customization.characters = [.. parts.Riders.Select(r => r.Root)];
        return parts.Root;
    });
}
