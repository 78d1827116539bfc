using System.Numerics;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>One point where two colliders touch; the normal points toward the collider that receives it.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);

/// <summary>
/// A contact as the receiving collider sees it: the other collider, where they touch and how fast
/// the other comes at it (the other's velocity minus its own). The object is reused from step to
/// step, so keep the values, not the object. An exit carries no contact points.
/// </summary>
public sealed class Collision
{
    private readonly List<ContactPoint> _contacts = new(ContactManifold.Capacity);

    internal Collision() { }

    /// <summary>Set before the contact is first told.</summary>
    public Collider Collider { get; internal set; } = null!;
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
    public IReadOnlyList<ContactPoint> Contacts => _contacts;
    public Vector3 RelativeVelocity { get; internal set; }

    internal List<ContactPoint> ContactList => _contacts;
}
