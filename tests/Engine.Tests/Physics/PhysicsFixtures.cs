/*
 * Builds small scenes for physics tests and records the contacts an object is told of. A builder
 * makes its game objects, poses them, adds colliders and, for bodies, a Rigidbody, then returns
 * the part the test acts on. The builders take no world argument; the tests that call them hold a
 * TestWorld while they run. The extension methods find a body's collider again, and ContactLog
 * turns contact callbacks into strings a test can compare.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;

namespace Engine.Tests.Physics;

/// <summary>Small scenes for the physics tests: a mesh road, bodies and static boxes.</summary>
internal static class PhysicsFixtures
{
    /// <summary>A flat road of quads (two triangles each) centred on its object, facing up, turned by a tilt.</summary>
    public static MeshCollider Road(float width, float length, int columns, int rows, Quaternion? tilt = null, Vector3 position = default)
    {
        var builder = new MeshBuilder();
        for (var x = 0; x < columns; x++)
        {
            for (var z = 0; z < rows; z++)
            {
                // One column's x1 and the next one's x0 come from the same formula, so
                // neighbouring quads meet without a gap. A width of 40 in 40 columns gives -20 to
                // -19 for x = 0.
                float x0 = -width / 2 + width * x / columns, x1 = -width / 2 + width * (x + 1) / columns;
                float z0 = -length / 2 + length * z / rows, z1 = -length / 2 + length * (z + 1) / rows;
                // The corners run along +Z and then +X, which makes the face point up; a ray from
                // below misses it.
                builder.Quad(new(x0, 0, z0), new(x0, 0, z1), new(x1, 0, z1), new(x1, 0, z0));
            }
        }
        var road = new GameObject("Road");
        // The pose has to be set before the mesh is baked: moving the road afterwards has no
        // effect on rays until Rebuild is called.
        road.Transform.Position = position;
        road.Transform.Rotation = tilt ?? Quaternion.Identity;
        var collider = road.AddComponent<MeshCollider>();
        collider.Mesh = builder.Build("Road");
        return collider;
    }

    /// <summary>A body at the root with its box collider on a child, as riders and props are built.</summary>
    public static Rigidbody Body(string name, Vector3 position, Vector3 size, float mass = 1f, bool kinematic = false,
        Vector3 colliderOffset = default, Quaternion? rotation = null)
    {
        var root = new GameObject(name);
        root.Transform.Position = position;
        root.Transform.Rotation = rotation ?? Quaternion.Identity;
        var body = root.AddComponent<Rigidbody>();
        body.Mass = mass;
        body.IsKinematic = kinematic;
        var model = new GameObject(name + " model");
        // The child takes on the root's pose, so a rotated root turns the box with it and the
        // offset is measured in the root's frame.
        model.Transform.SetParent(root.Transform, worldPositionStays: false);
        model.Transform.LocalPosition = colliderOffset;
        model.AddComponent<BoxCollider>().Size = size;
        return body;
    }

    /// <summary>A dynamic body whose own object carries one collider of a kind, about a unit across.</summary>
    public static Rigidbody Shape(string kind, Vector3 position, Quaternion rotation)
    {
        var go = new GameObject(kind);
        go.Transform.SetPositionAndRotation(position, rotation);
        var body = go.AddComponent<Rigidbody>();
        switch (kind)
        {
            case "box":
                go.AddComponent<BoxCollider>();
                break;
            case "sphere":
                go.AddComponent<SphereCollider>();
                break;
            default:
                // Any kind other than "box" or "sphere" lands here, misspellings included. The
                // height counts both round ends: 1.6 with a radius of 0.3 leaves a straight part
                // of 1.0.
                var capsule = go.AddComponent<CapsuleCollider>();
                (capsule.Radius, capsule.Height, capsule.Direction) = (0.3f, 1.6f, CapsuleDirection.X);
                break;
        }
        return body;
    }

    /// <summary>
    /// Adds no Rigidbody, which is what makes the box static. A null layer leaves the object on the
    /// layer it was created with.
    /// </summary>
    public static BoxCollider StaticBox(string name, Vector3 position, Vector3 size, bool trigger = false, string? layer = null)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        if (layer is not null)
            go.Layer = Layers.Define(layer);
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    /// <summary>
    /// Meant for bodies built with a box: one from Shape("sphere") has no BoxCollider to find, and
    /// the ! only quiets the compiler.
    /// </summary>
    public static BoxCollider Collider(this Rigidbody body) => body.GetComponentInChildren<BoxCollider>()!;

    /// <summary>The lowest point of the body's collider.</summary>
    public static float Bottom(this Rigidbody body) => body.GetComponentInChildren<Collider>()!.Bounds.Min.Y;
}

/// <summary>Writes down every contact its object is told of.</summary>
internal sealed class ContactLog : Component
{
    public List<string> Entries { get; } = [];
    public ContactPoint[] LastContacts { get; private set; } = [];
    public Vector3 LastRelativeVelocity { get; private set; }

    /// <summary>The entries other than stays.</summary>
    public string[] Changes => [.. Entries.Where(e => !e.Contains("stay", StringComparison.Ordinal))];

    public int Count(string entry) => Entries.Count(e => e == entry);

    protected override void OnTriggerEnter(Collider other) => Entries.Add("trigger enter " + other.Name);
    protected override void OnTriggerStay(Collider other) => Entries.Add("trigger stay " + other.Name);
    protected override void OnTriggerExit(Collider other) => Entries.Add("trigger exit " + other.Name);
    protected override void OnCollisionEnter(Collision collision) => Keep("collision enter ", collision);
    protected override void OnCollisionStay(Collision collision) => Keep("collision stay ", collision);
    protected override void OnCollisionExit(Collision collision) => Keep("collision exit ", collision);

    private void Keep(string what, Collision collision)
    {
        Entries.Add(what + collision.Collider.Name);
        // Copied into a new array, so the log does not lean on the collision's own collection once
        // the callback is over.
        LastContacts = [.. collision.Contacts];
        LastRelativeVelocity = collision.RelativeVelocity;
    }
}
