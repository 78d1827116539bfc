/*
 * Turns a local centre, radius, height and axis into a world segment with a radius, plus an
 * oriented box around it for trigger tests. The setters mark the pose stale, and the base class's
 * RefreshPose runs UpdatePose to rebuild these values together. Raycast, EncapsulateInFrame and
 * the contact tests read them as last built, so the pose must be refreshed first.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// A capsule in its object's space: a segment along one local axis swept by a radius. The height
/// counts the two round ends; a height below twice the radius makes a sphere.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;
    private float _height = 2f;
    private CapsuleDirection _direction = CapsuleDirection.Y;
    private OrientedBox _box;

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
            _radius = MathF.Abs(value);
            ShapeChanged();
        }
    }

    public float Height
    {
        get => _height;
        set
        {
            _height = MathF.Abs(value);
            ShapeChanged();
        }
    }

    public CapsuleDirection Direction
    {
        get => _direction;
        set
        {
            _direction = value;
            ShapeChanged();
        }
    }

    internal Vector3 WorldStart { get; private set; }
    internal Vector3 WorldEnd { get; private set; }
    internal float WorldRadius { get; private set; }

    internal override ShapeKind Kind => ShapeKind.Capsule;

    internal override OrientedBox TriggerBox => _box;

    /// <summary>
    /// The radius takes the larger of the two scales across the axis, so the shape stays round
    /// under uneven scale. Radius 0.5 and height 2 along Y at scale (1, 3, 2) give a world radius
    /// of 1 and a half segment of 3 - 1 = 2.
    /// </summary>
    private protected override Bounds UpdatePose(in Matrix4x4 toWorld)
    {
        var (x, sx) = OrientedBox.AxisOf(toWorld.M11, toWorld.M12, toWorld.M13, Vector3.UnitX);
        var (y, sy) = OrientedBox.AxisOf(toWorld.M21, toWorld.M22, toWorld.M23, Vector3.UnitY);
        var (z, sz) = OrientedBox.AxisOf(toWorld.M31, toWorld.M32, toWorld.M33, Vector3.UnitZ);
        var (axis, along, across) = _direction switch
        {
            CapsuleDirection.X => (x, sx, MathF.Max(sy, sz)),
            CapsuleDirection.Y => (y, sy, MathF.Max(sx, sz)),
            _ => (z, sz, MathF.Max(sx, sy)),
        };
        var radius = _radius * across;
        // Scale alone can use up the segment: the default shape at scale (4, 1, 1) gets radius 2
        // and 1 - 2 = -1, held at 0, so both ends meet at the centre.
        var halfSegment = MathF.Max(_height * along * 0.5f - radius, 0f);
        var center = Vector3.Transform(_center, toWorld);
        WorldRadius = radius;
        WorldStart = center - axis * halfSegment;
        WorldEnd = center + axis * halfSegment;
        var half = new Vector3(radius);
        // The direction's number picks the vector component, so the enum's values must match the
        // X, Y, Z order. The round end is added because the segment stops one radius short of the
        // tip.
        half[(int)_direction] = halfSegment + radius;
        _box = new OrientedBox(center, x, y, z, half);
        // A box around both ends, grown by the radius, fits the capsule exactly.
        var round = new Vector3(radius);
        return new Bounds(Vector3.Min(WorldStart, WorldEnd) - round, Vector3.Max(WorldStart, WorldEnd) + round);
    }

    internal override bool Raycast(in Ray ray, float maxDistance, out float distance, out Vector3 normal) =>
        Geometry.RayCapsule(ray, WorldStart, WorldEnd, WorldRadius, maxDistance, out distance, out normal);

    internal override void EncapsulateInFrame(ref Bounds bounds, Vector3 origin, Quaternion toFrame)
    {
        var start = Vector3.Transform(WorldStart - origin, toFrame);
        var end = Vector3.Transform(WorldEnd - origin, toFrame);
        // A rotation leaves the radius as it is, so only the two ends need turning.
        var r = new Vector3(WorldRadius);
        bounds = bounds.Encapsulate(new Bounds(Vector3.Min(start, end) - r, Vector3.Max(start, end) + r));
    }
}
