/*
 * Both kinds of contact lead to Break, which clears the kinematic flag on the listed bodies so
 * that physics moves them.
 */
using Engine.Objects;
using Engine.Physics;

namespace ThrottleRush;

/// <summary>A breakable prop: a rider touching it lets its parts fall loose.</summary>
public sealed class Obstacle : Component
{
    public const string Player = "Player";
    public const string AI = "AI";

    public List<Rigidbody> objects = [];
    public bool getChildrenComponents;

    protected override void Awake()
    {
        if (!getChildrenComponents)
            return;
        // The search replaces a list filled by hand; with the flag off, that list is used as set.
        objects.Clear();
        GameObject.GetComponentsInChildren(objects);
    }

    protected override void OnTriggerEnter(Collider other) => Break(other);

    protected override void OnCollisionEnter(Collision collision) => Break(collision.Collider);

    private void Break(Collider other)
    {
        var body = other.AttachedRigidbody?.GameObject ?? other.GameObject;
        // The tag is read from the rigidbody's object when there is one, not from the collider
        // that touched.
        if (!body.CompareTag(Player) && !body.CompareTag(AI))
            return;
        foreach (var part in objects)
            if (Exists(part))
                part.IsKinematic = false;
    }
}
