using System.Numerics;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>
/// A shape on an object that the physics world tests. A solid collider collides; a trigger only
/// reports overlaps. A collider belongs to the enabled rigid body on its object or on its nearest
/// parent and moves with it; without one it is static. It takes part while it is enabled on an
/// active object.
/// Contacts are told to the components of the collider's object and of its body's object:
/// OnCollisionEnter, Stay and Exit for two solid colliders (or a probe and any other),
/// OnTriggerEnter, Stay and Exit when either is a trigger. Two colliders meet only when at least
/// one has a body and the collision matrix lets their layers meet. A moving collider is swept along
/// its step's motion against triggers, so it enters (and leaves) every trigger it passed, however
/// far it jumped. A collider that leaves the world ends its contacts without exit calls.
/// </summary>
public abstract class Collider : Component
{
    private static int _lastId;
    private int _poseVersion = -1;
    private Bounds _bounds;

    private protected Collider() => Id = Interlocked.Increment(ref _lastId);

    public bool IsTrigger { get; set; }

    /// <summary>
    /// A probe meets what its layer meets, solid or trigger, and both sides are told of it as a
    /// collision with its contact points; it never pushes or is pushed, holds nothing up and adds
    /// nothing to its body's mass. Its own trigger flag does not count. Give it a body of its own
    /// when the body it would join should not be told.
    /// </summary>
    public bool IsProbe { get; set; }

    /// <summary>Friction coefficient; a touching pair uses the mean of its two colliders'.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>Share of the approach speed a bounce gives back; a touching pair uses the mean of its two colliders'.</summary>
    public float Bounciness { get; set; } = 0.25f;

    /// <summary>The body this collider moves with; null for a static collider or one that is not enabled.</summary>
    public Rigidbody? AttachedRigidbody
    {
        get
        {
            Simulation?.EnsureBindings();
            return Body;
        }
    }

    /// <summary>The world-space box around the shape where it stands now.</summary>
    public Bounds Bounds
    {
        get
        {
            RefreshPose();
            return _bounds;
        }
    }

    internal int Id { get; }
    internal PhysicsWorld? Simulation { get; set; }
    internal Rigidbody? Body { get; set; }

    /// <summary>Where the trigger box's centre stood at the end of the last step; trigger tests sweep from there.</summary>
    internal Vector3 SweepOrigin { get; set; }

    internal int Layer => GameObject.Layer & 31;

    /// <summary>How far the shape may travel in this step; contacts are looked for that far ahead.</summary>
    internal float Reach { get; set; }

    /// <summary>Its place among the world's static or moving colliders, which pairs are met in.</summary>
    internal int Order { get; set; }

    /// <summary>The last look of the broad phase that found it, so it is found once a look.</summary>
    internal int Stamp { get; set; }

    /// <summary>The bounds as of the last refresh.</summary>
    internal Bounds WorldBounds => _bounds;

    internal abstract ShapeKind Kind { get; }

    /// <summary>The oriented box that stands for the shape in trigger tests.</summary>
    internal abstract OrientedBox TriggerBox { get; }

    /// <summary>Brings the world shape up to date with the transform; cheap when nothing moved. True when it changed.</summary>
    internal bool RefreshPose()
    {
        var toWorld = Transform.LocalToWorldMatrix;
        var version = Transform.WorldVersion;
        if (version == _poseVersion)
            return false;
        _poseVersion = version;
        _bounds = UpdatePose(toWorld);
        return true;
    }

    private protected void ShapeChanged() => _poseVersion = -1;

    /// <summary>Recomputes the world shape and returns its bounds.</summary>
    private protected abstract Bounds UpdatePose(in Matrix4x4 toWorld);

    /// <summary>The ray's entry into the shape from outside; a ray starting inside a solid shape does not hit it.</summary>
    internal abstract bool Raycast(in Ray ray, float maxDistance, out float distance, out Vector3 normal);

    /// <summary>Grows bounds expressed in a frame (an origin and the rotation into the frame) to hold the shape.</summary>
    internal abstract void EncapsulateInFrame(ref Bounds bounds, Vector3 origin, Quaternion toFrame);

    protected internal override void OnEnable() => Physics.Simulation.Add(this);

    protected internal override void OnDisable() => Simulation?.Remove(this);
}

/// <summary>The shape families, in the order the contact tests pair them.</summary>
internal enum ShapeKind
{
    Sphere,
    Capsule,
    Box,
    Mesh,
}
