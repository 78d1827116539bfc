/*
 * Keeps a sphere's local centre and radius, together with the world-space pair that UpdatePose
 * works out from them and the object's matrix. The ray test, trigger box and frame bounds read
 * only the world pair, so they show the pose of the last UpdatePose even after Center or Radius is
 * set. Both setters report their change through ShapeChanged.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>A sphere in its object's space; its radius grows with the object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;

    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = value;
            ShapeChanged();
        }
    }

    public float Radius
    {
        get => _radius;
        set
        {
            // A negative radius is stored as its size: setting -2 reads back as 2.
            _radius = MathF.Abs(value);
            ShapeChanged();
        }
    }

    internal Vector3 WorldCenter { get; private set; }
    internal float WorldRadius { get; private set; }

    internal override ShapeKind Kind => ShapeKind.Sphere;

    internal override OrientedBox TriggerBox => OrientedBox.Aligned(WorldCenter, new Vector3(WorldRadius));

    private protected override Bounds UpdatePose(in Matrix4x4 toWorld)
    {
        WorldCenter = Vector3.Transform(_center, toWorld);
        // The matrix's first three rows are the object's axes in world space, so their lengths are
        // its scales. The longest wins: scales 1, 3, 2 turn radius 0.5 into 1.5.
        var scale = MathF.Max(
            new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).Length(),
            MathF.Max(new Vector3(toWorld.M21, toWorld.M22, toWorld.M23).Length(), new Vector3(toWorld.M31, toWorld.M32, toWorld.M33).Length()));
        WorldRadius = _radius * scale;
        return Bounds.FromCenter(WorldCenter, new Vector3(WorldRadius));
    }

    internal override bool Raycast(in Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        normal = default;
        if (!Geometry.RaySphere(ray, WorldCenter, WorldRadius, maxDistance, out distance))
            return false;
        normal = Vector3.Normalize(ray.At(distance) - WorldCenter);
        return true;
    }

    /// <summary>
    /// Only the centre is turned; a sphere reaches equally far in all directions, so its half-size
    /// needs no rotation.
    /// </summary>
    internal override void EncapsulateInFrame(ref Bounds bounds, Vector3 origin, Quaternion toFrame) =>
        bounds = bounds.Encapsulate(Bounds.FromCenter(Vector3.Transform(WorldCenter - origin, toFrame), new Vector3(WorldRadius)));
}
