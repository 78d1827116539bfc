using System.Numerics;

namespace Engine.Physics;

/// <summary>Two colliders in contact (solid) or overlapping (trigger), with what each side is told.</summary>
internal sealed class ContactPair
{
    private readonly Collision _forA = new();
    private readonly Collision _forB = new();

    /// <summary>The collider with the smaller id.</summary>
    public Collider A { get; private set; } = null!;
    public Collider B { get; private set; } = null!;
    public bool IsTrigger { get; private set; }
    public long Key { get; private set; }

    /// <summary>The step that last found the two touching.</summary>
    public int Stamp { get; set; }

    /// <summary>Enter has been delivered and exit not yet.</summary>
    public bool Inside { get; set; }

    /// <summary>Still touching at the end of this step (a trigger may be crossed and left within one).</summary>
    public bool EndsInside { get; set; }

    /// <summary>One of the colliders left the world; nothing more is delivered.</summary>
    public bool Dropped { get; set; }

    public Collision ForA => _forA;
    public Collision ForB => _forB;

    public static long KeyOf(Collider first, Collider second, bool trigger)
    {
        var (low, high) = first.Id < second.Id ? (first.Id, second.Id) : (second.Id, first.Id);
        return ((long)low << 32) | ((long)high << 1) | (trigger ? 1L : 0L);
    }

    public void Begin(Collider first, Collider second, bool trigger, long key)
    {
        (A, B) = first.Id < second.Id ? (first, second) : (second, first);
        IsTrigger = trigger;
        Key = key;
        Inside = EndsInside = Dropped = false;
        _forA.Collider = B;
        _forB.Collider = A;
    }

    /// <summary>Takes this step's points (normals toward the first collider) and the two sides' velocities.</summary>
    public void SetContacts(Collider first, ContactManifold manifold, Vector3 firstVelocity, Vector3 secondVelocity)
    {
        var towardA = first == A ? 1f : -1f;
        var (velocityA, velocityB) = first == A ? (firstVelocity, secondVelocity) : (secondVelocity, firstVelocity);
        var a = ForA;
        var b = ForB;
        a.ContactList.Clear();
        b.ContactList.Clear();
        for (var i = 0; i < manifold.Count; i++)
        {
            var normal = manifold.Normal(i) * towardA;
            a.ContactList.Add(new ContactPoint(manifold.Point(i), normal));
            b.ContactList.Add(new ContactPoint(manifold.Point(i), -normal));
        }
        a.RelativeVelocity = velocityB - velocityA;
        b.RelativeVelocity = velocityA - velocityB;
    }

    public void ClearContacts()
    {
        _forA.ContactList.Clear();
        _forB.ContactList.Clear();
    }
}
