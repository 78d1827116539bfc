using System.Numerics;
using Engine.Objects;
using Engine.Physics;

namespace Game.Tests.Track;

/// <summary>A stand-in rider: a kinematic body with a box, moved by hand between steps.</summary>
public static class Rider
{
    public static GameObject At(Vector3 position, int layer = 0, string tag = GameObject.Untagged)
    {
        var rider = new GameObject("Rider") { Layer = layer, Tag = tag };
        rider.Transform.Position = position;
        rider.AddComponent<Rigidbody>().IsKinematic = true;
        rider.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 1.2f, 2f);
        return rider;
    }

    /// <summary>A box at the origin, solid or a trigger, carrying one component of type T.</summary>
    public static T Zone<T>(bool trigger = true) where T : Component, new()
    {
        var zone = new GameObject(typeof(T).Name);
        var box = zone.AddComponent<BoxCollider>();
        box.Size = new Vector3(6f, 3f, 1f);
        box.IsTrigger = trigger;
        return zone.AddComponent<T>();
    }
}
