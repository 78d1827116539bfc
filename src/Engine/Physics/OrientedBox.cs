using System.Numerics;

namespace Engine.Physics;

/// <summary>A box in world space with its own unit axes and half extents along them.</summary>
internal readonly struct OrientedBox(Vector3 center, Vector3 axisX, Vector3 axisY, Vector3 axisZ, Vector3 half)
{
    public Vector3 Center { get; } = center;
    public Vector3 AxisX { get; } = axisX;
    public Vector3 AxisY { get; } = axisY;
    public Vector3 AxisZ { get; } = axisZ;
    public Vector3 Half { get; } = half;

    public static OrientedBox Aligned(Vector3 center, Vector3 half) =>
        new(center, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, half);

    /// <summary>A local box (centre and half size in an object's space) placed by the object's world matrix.</summary>
    public static OrientedBox FromMatrix(in Matrix4x4 m, Vector3 localCenter, Vector3 localHalf)
    {
        var (x, sx) = AxisOf(m.M11, m.M12, m.M13, Vector3.UnitX);
        var (y, sy) = AxisOf(m.M21, m.M22, m.M23, Vector3.UnitY);
        var (z, sz) = AxisOf(m.M31, m.M32, m.M33, Vector3.UnitZ);
        return new OrientedBox(Vector3.Transform(localCenter, m), x, y, z, Vector3.Abs(localHalf * new Vector3(sx, sy, sz)));
    }

    /// <summary>A world axis of a matrix as a unit direction and the scale along it.</summary>
    public static (Vector3 Axis, float Scale) AxisOf(float x, float y, float z, Vector3 fallback)
    {
        var axis = new Vector3(x, y, z);
        var scale = axis.Length();
        return scale > 1e-12f ? (axis / scale, scale) : (fallback, 0f);
    }

    public Vector3 Axis(int i) => i switch { 0 => AxisX, 1 => AxisY, _ => AxisZ };

    public float HalfAlong(int i) => i switch { 0 => Half.X, 1 => Half.Y, _ => Half.Z };

    /// <summary>Half the box's extent when projected on a unit direction.</summary>
    public float Radius(Vector3 direction) =>
        MathF.Abs(Vector3.Dot(direction, AxisX)) * Half.X +
        MathF.Abs(Vector3.Dot(direction, AxisY)) * Half.Y +
        MathF.Abs(Vector3.Dot(direction, AxisZ)) * Half.Z;

    public Bounds Bounds => Bounds.FromCenter(Center, new Vector3(Radius(Vector3.UnitX), Radius(Vector3.UnitY), Radius(Vector3.UnitZ)));

    public Vector3 ToLocal(Vector3 point)
    {
        var d = point - Center;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    public Vector3 FromLocal(Vector3 local) => Center + AxisX * local.X + AxisY * local.Y + AxisZ * local.Z;

    public Vector3 Corner(int i) => FromLocal(new Vector3(
        (i & 1) == 0 ? -Half.X : Half.X,
        (i & 2) == 0 ? -Half.Y : Half.Y,
        (i & 4) == 0 ? -Half.Z : Half.Z));

    public bool Contains(Vector3 point, float margin)
    {
        var l = Vector3.Abs(ToLocal(point));
        return l.X <= Half.X + margin && l.Y <= Half.Y + margin && l.Z <= Half.Z + margin;
    }

    /// <summary>
    /// Whether a box that moved by a motion to its present place touched another box anywhere on
    /// the way (separating axes of the two boxes, their edge pairs and the motion).
    /// </summary>
    public static bool SweptOverlap(in OrientedBox moving, Vector3 motion, in OrientedBox other)
    {
        var offset = other.Center - moving.Center;
        for (var i = 0; i < 3; i++)
        {
            if (Separated(moving, motion, other, offset, moving.Axis(i)) || Separated(moving, motion, other, offset, other.Axis(i)))
                return false;
        }
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                if (Separated(moving, motion, other, offset, Vector3.Cross(moving.Axis(i), other.Axis(j))))
                    return false;
            }
        }
        if (motion.LengthSquared() < 1e-12f)
            return true;
        for (var i = 0; i < 3; i++)
        {
            if (Separated(moving, motion, other, offset, Vector3.Cross(motion, moving.Axis(i))) ||
                Separated(moving, motion, other, offset, Vector3.Cross(motion, other.Axis(i))))
                return false;
        }
        return true;
    }

    private static bool Separated(in OrientedBox moving, Vector3 motion, in OrientedBox other, Vector3 offset, Vector3 axis)
    {
        var lengthSquared = axis.LengthSquared();
        if (lengthSquared < 1e-10f)
            return false;
        axis /= MathF.Sqrt(lengthSquared);
        // The moving centre runs from -motion to 0 along the axis; the other centre stands at its offset.
        var back = -Vector3.Dot(motion, axis);
        var reach = moving.Radius(axis);
        var low = MathF.Min(0f, back) - reach;
        var high = MathF.Max(0f, back) + reach;
        var at = Vector3.Dot(offset, axis);
        var otherReach = other.Radius(axis);
        return at - otherReach > high || at + otherReach < low;
    }
}
