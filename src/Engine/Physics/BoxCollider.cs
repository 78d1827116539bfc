/*
 * Turns a local centre and size into a world-space oriented box, which ray, trigger and contact
 * tests then read. The setters only mark the pose stale through ShapeChanged; the base class's
 * RefreshPose later calls UpdatePose, which rebuilds WorldBox. Raycast and EncapsulateInFrame use
 * WorldBox as last built, so a change shows in them only after a refresh.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>A box in its object's space: a centre and a size, turned and scaled with the object.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _center;
    private Vector3 _size = Vector3.One;

    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = value;
            ShapeChanged();
        }
    }

    public Vector3 Size
    {
        get => _size;
        set
        {
            // A size of (-2, 1, 1) is kept as (2, 1, 1), as Raycast needs half sizes that are not
            // negative.
            _size = Vector3.Abs(value);
            ShapeChanged();
        }
    }

    internal OrientedBox WorldBox { get; private set; }

    internal override ShapeKind Kind => ShapeKind.Box;

    internal override OrientedBox TriggerBox => WorldBox;

    private protected override Bounds UpdatePose(in Matrix4x4 toWorld)
    {
        WorldBox = OrientedBox.FromMatrix(toWorld, _center, _size * 0.5f);
        return WorldBox.Bounds;
    }

    /// <summary>
    /// Works in the box's own axes: the ray is inside from its latest entry to its earliest exit
    /// over the three pairs of faces. With half size 1, an origin at x = -5 and direction +X, entry
    /// is 4, exit 6 and the normal -AxisX.
    /// </summary>
    internal override bool Raycast(in Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        var box = WorldBox;
        var origin = box.ToLocal(ray.Origin);
        var direction = new Vector3(
            Vector3.Dot(ray.Direction, box.AxisX), Vector3.Dot(ray.Direction, box.AxisY), Vector3.Dot(ray.Direction, box.AxisZ));
        var near = float.NegativeInfinity;
        var far = maxDistance;
        var entryAxis = -1;
        distance = 0f;
        normal = default;
        for (var i = 0; i < 3; i++)
        {
            var half = box.HalfAlong(i);
            // A ray parallel to this pair of faces never crosses them, so it misses unless it
            // starts between them; this also avoids dividing by nearly zero.
            if (MathF.Abs(direction[i]) < 1e-12f)
            {
                if (MathF.Abs(origin[i]) > half)
                    return false;
                continue;
            }
            var t0 = (-half - origin[i]) / direction[i];
            var t1 = (half - origin[i]) / direction[i];
            if (t0 > t1)
                (t0, t1) = (t1, t0);
            if (t0 > near)
            {
                near = t0;
                entryAxis = i;
            }
            far = MathF.Min(far, t1);
            if (near > far)
                return false;
        }
        // Entering behind the origin means the ray starts inside.
        if (near < 0f || entryAxis < 0)
            return false;
        distance = near;
        // The normal opposes the ray along the axis entered last.
        normal = direction[entryAxis] > 0f ? -box.Axis(entryAxis) : box.Axis(entryAxis);
        return true;
    }

    internal override void EncapsulateInFrame(ref Bounds bounds, Vector3 origin, Quaternion toFrame)
    {
        var box = WorldBox;
        // Summing the absolute turned half axes gives the tightest frame-aligned box; a square of
        // half size 1 turned 45 degrees reaches about 1.41.
        var extents = Vector3.Abs(Vector3.Transform(box.AxisX, toFrame)) * box.Half.X +
                      Vector3.Abs(Vector3.Transform(box.AxisY, toFrame)) * box.Half.Y +
                      Vector3.Abs(Vector3.Transform(box.AxisZ, toFrame)) * box.Half.Z;
        bounds = bounds.Encapsulate(Bounds.FromCenter(Vector3.Transform(box.Center - origin, toFrame), extents));
    }
}
