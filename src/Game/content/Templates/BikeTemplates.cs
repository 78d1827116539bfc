using Engine.Objects;
using Engine.Rendering;
using ThrottleRush.Content.Effects;
using ThrottleRush.Content.Audio;
using ThrottleRush.Content.Models;
using ThrottleRush.Player.Bike;
using ThrottleRush.Data;
using BikeController = ThrottleRush.Player.Bike.Controller;
using BikeInput = ThrottleRush.Player.Bike.Input;

namespace ThrottleRush.Content.Templates;

/// <summary>The player's bike templates, one per catalogue bike.</summary>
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

    private static readonly Material BubbleMaterial = new("Shield Bubble", new Color(0.35f, 0.8f, 1f, 0.28f)) { Transparent = true };
    private static readonly Mesh BubbleMesh = Primitives.Sphere(1.4f, 20, 12, "Shield Bubble");

    // A see-through bubble round bike and rider while the shield is on.
    private static GameObject ShieldBubble(Transform anchor)
    {
        var bubble = new GameObject("Shield");
        var renderer = bubble.AddComponent<MeshRenderer>();
        renderer.Mesh = BubbleMesh;
        renderer.Material = BubbleMaterial;
        bubble.Transform.LocalScale = new System.Numerics.Vector3(0.8f, 0.9f, 1.3f);
        bubble.AddComponent<ShieldCollision>()._collisionTag = [GameLayers.ObstacleTag];
        return RiderAssembly.Effect(bubble, anchor);
    }

    private static Template For(int index, string name) => new(name, () =>
    {
        var style = Styles[index % Styles.Length];
        var livery = Liveries.PlayerDefaults[index % Liveries.PlayerDefaults.Count];
        var look = RiderLooks.All[0];
        var parts = RiderAssembly.Build(name, GameLayers.PlayerTag, GameLayers.Player, style, livery, look);
        parts.Root.AddComponent<BikeInput>();
        var controller = parts.Root.AddComponent<BikeController>();
        controller.collider = parts.Collider;
        parts.Mover.nosObj = RiderAssembly.Effect(NitroFlame.Build(), parts.Bike.ExhaustTip);
        parts.Mover.shieldEffect = ShieldBubble(parts.Bike.Centre);
        parts.Root.AddComponent<Sfx>().bikeEngine = Emitters.Add(parts.Root.Transform, "Engine", SoundPaths.Engine);
        return parts.Root;
    });
}
