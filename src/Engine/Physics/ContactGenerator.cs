using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Finds where two solid colliders touch. Spheres and capsules are exact against each other; a
/// capsule meets boxes and meshes as a row of spheres along its segment; two boxes use separating
/// axes, then a face clipped against a face (or one point for crossing edges); a box meets a mesh
/// by its corners below the triangles and the triangles' corners inside it. Mesh triangles are
/// one-sided and push toward their front; a shape wholly behind one has passed through it.
/// </summary>
internal sealed class ContactGenerator
{
    private const int MaxCapsuleSpheres = 8;
    private const float EdgeBias = 0.005f;

    private readonly List<int> _triangles = new(256);

    /// <summary>Fills the manifold with the points where the two touch or come within the allowance; normals point toward the first.</summary>
    public void Collide(Collider first, Collider second, float allowance, ContactManifold manifold)
    {
        manifold.Clear();
        if (first.Kind <= second.Kind)
        {
            Generate(first, second, allowance, manifold);
            return;
        }
        Generate(second, first, allowance, manifold);
        manifold.Flip();
    }

    private void Generate(Collider a, Collider b, float allowance, ContactManifold m)
    {
        switch (a, b)
        {
            case (SphereCollider s, SphereCollider t):
                Spheres(s.WorldCenter, s.WorldRadius, t.WorldCenter, t.WorldRadius, allowance, m);
                break;
            case (SphereCollider s, CapsuleCollider c):
                Spheres(s.WorldCenter, s.WorldRadius, Geometry.ClosestOnSegment(s.WorldCenter, c.WorldStart, c.WorldEnd), c.WorldRadius, allowance, m);
                break;
            case (SphereCollider s, BoxCollider box):
                SphereBox(s.WorldCenter, s.WorldRadius, box.WorldBox, allowance, m);
                break;
            case (SphereCollider s, MeshCollider mesh):
                FindTriangles(mesh, s.WorldBounds, allowance);
                SphereTriangles(s.WorldCenter, s.WorldRadius, mesh.Triangles, allowance, m);
                break;
            case (CapsuleCollider c, CapsuleCollider d):
                Capsules(c, d, allowance, m);
                break;
            case (CapsuleCollider c, BoxCollider box):
                for (var i = 0; i <= Pieces(c); i++)
                    SphereBox(SpherePosition(c, i), c.WorldRadius, box.WorldBox, allowance, m);
                break;
            case (CapsuleCollider c, MeshCollider mesh):
                FindTriangles(mesh, c.WorldBounds, allowance);
                for (var i = 0; i <= Pieces(c); i++)
                    SphereTriangles(SpherePosition(c, i), c.WorldRadius, mesh.Triangles, allowance, m);
                break;
            case (BoxCollider x, BoxCollider y):
                Boxes(x.WorldBox, y.WorldBox, allowance, m);
                break;
            case (BoxCollider box, MeshCollider mesh):
                FindTriangles(mesh, box.WorldBounds, allowance);
                BoxTriangles(box.WorldBox, mesh.Triangles, allowance, m);
                break;
        }
    }

    private void FindTriangles(MeshCollider mesh, Bounds near, float allowance)
    {
        _triangles.Clear();
        mesh.Triangles.Overlap(near.Expand(allowance), _triangles);
    }

    // The segment cut into pieces no longer than the radius, so the row of spheres has no gaps to fall through.
    private static int Pieces(CapsuleCollider c) =>
        Math.Clamp((int)MathF.Ceiling((c.WorldEnd - c.WorldStart).Length() / MathF.Max(c.WorldRadius, 1e-3f)), 1, MaxCapsuleSpheres);

    private static Vector3 SpherePosition(CapsuleCollider c, int i) =>
        Vector3.Lerp(c.WorldStart, c.WorldEnd, i / (float)Pieces(c));

    private static void Spheres(Vector3 a, float ra, Vector3 b, float rb, float allowance, ContactManifold m)
    {
        var d = a - b;
        var reach = ra + rb + allowance;
        var distanceSquared = d.LengthSquared();
        if (distanceSquared > reach * reach)
            return;
        var distance = MathF.Sqrt(distanceSquared);
        var normal = distance > 1e-6f ? d / distance : Vector3.UnitY;
        // Halfway between the two surfaces.
        m.Add((a - normal * ra + b + normal * rb) * 0.5f, normal, ra + rb - distance);
    }

    private static void Capsules(CapsuleCollider a, CapsuleCollider b, float allowance, ContactManifold m)
    {
        var (onA, onB) = Geometry.ClosestBetweenSegments(a.WorldStart, a.WorldEnd, b.WorldStart, b.WorldEnd);
        Spheres(onA, a.WorldRadius, onB, b.WorldRadius, allowance, m);
        // The ends as well, so capsules lying side by side rest on a line rather than a point.
        Spheres(a.WorldStart, a.WorldRadius, Geometry.ClosestOnSegment(a.WorldStart, b.WorldStart, b.WorldEnd), b.WorldRadius, allowance, m);
        Spheres(a.WorldEnd, a.WorldRadius, Geometry.ClosestOnSegment(a.WorldEnd, b.WorldStart, b.WorldEnd), b.WorldRadius, allowance, m);
        Spheres(Geometry.ClosestOnSegment(b.WorldStart, a.WorldStart, a.WorldEnd), a.WorldRadius, b.WorldStart, b.WorldRadius, allowance, m);
        Spheres(Geometry.ClosestOnSegment(b.WorldEnd, a.WorldStart, a.WorldEnd), a.WorldRadius, b.WorldEnd, b.WorldRadius, allowance, m);
    }

    private static void SphereBox(Vector3 center, float radius, in OrientedBox box, float allowance, ContactManifold m)
    {
        var local = box.ToLocal(center);
        var clamped = Vector3.Clamp(local, -box.Half, box.Half);
        if (clamped == local)
        {
            // The centre is inside: out through the nearest face.
            var gap = box.Half - Vector3.Abs(local);
            var axis = gap.X <= gap.Y && gap.X <= gap.Z ? 0 : gap.Y <= gap.Z ? 1 : 2;
            var normal = local[axis] < 0f ? -box.Axis(axis) : box.Axis(axis);
            m.Add(center + normal * gap[axis], normal, radius + gap[axis]);
            return;
        }
        var surface = box.FromLocal(clamped);
        var d = center - surface;
        var reach = radius + allowance;
        if (d.LengthSquared() > reach * reach)
            return;
        var distance = d.Length();
        m.Add(surface, d / distance, radius - distance);
    }

    /// <summary>
    /// A sphere over a triangle rests on its face. Only a sphere over no face at all meets edges and
    /// corners, so the seams between flat triangles never tilt the push.
    /// </summary>
    private void SphereTriangles(Vector3 center, float radius, TriangleMesh mesh, float allowance, ContactManifold m)
    {
        var reach = radius + allowance;
        var overFace = false;
        foreach (var t in _triangles)
        {
            var n = mesh.Normal(t);
            var height = Vector3.Dot(n, center - mesh.A(t));
            if (height <= reach && height >= -radius && Geometry.OverTriangle(center, mesh.A(t), mesh.B(t), mesh.C(t), n))
            {
                m.Add(center - n * height, n, radius - height);
                overFace = true;
            }
        }
        if (overFace)
            return;
        foreach (var t in _triangles)
        {
            var a = mesh.A(t);
            var n = mesh.Normal(t);
            var height = Vector3.Dot(n, center - a);
            if (height > reach || height < 0f)
                continue;
            var closest = Geometry.ClosestOnTriangle(center, a, mesh.B(t), mesh.C(t));
            var d = center - closest;
            if (d.LengthSquared() > reach * reach)
                continue;
            var distance = d.Length();
            m.Add(closest, distance > 1e-6f ? d / distance : n, radius - distance);
        }
    }

    private static void Boxes(in OrientedBox a, in OrientedBox b, float allowance, ContactManifold m)
    {
        var offset = b.Center - a.Center;
        var best = float.MaxValue;
        var normal = Vector3.UnitY;
        int face = -1, edgeA = -1, edgeB = -1;
        for (var i = 0; i < 6; i++)
        {
            var overlap = Overlap(a, b, offset, i < 3 ? a.Axis(i) : b.Axis(i - 3), out var n);
            if (overlap < -allowance)
                return;
            if (overlap < best)
                (best, normal, face) = (overlap, n, i);
        }
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var overlap = Overlap(a, b, offset, Vector3.Cross(a.Axis(i), b.Axis(j)), out var n);
                if (overlap < -allowance)
                    return;
                // Faces win near-ties, so resting boxes keep flat contacts.
                if (overlap + EdgeBias < best)
                    (best, normal, face, edgeA, edgeB) = (overlap, n, -1, i, j);
            }
        }

        if (face < 0)
        {
            // Crossing edges touch at one point, halfway between the two edges' closest points.
            var (startA, endA) = SupportEdge(a, edgeA, -normal);
            var (startB, endB) = SupportEdge(b, edgeB, normal);
            var (onA, onB) = Geometry.ClosestBetweenSegments(startA, endA, startB, endB);
            m.Add((onA + onB) * 0.5f, normal, best);
        }
        else if (face < 3)
        {
            ClipFaces(a, face, -normal, b, normal, allowance, m);
        }
        else
        {
            ClipFaces(b, face - 3, normal, a, normal, allowance, m);
        }
    }

    /// <summary>
    /// Face against face: the other box's face that most opposes the reference face is clipped to
    /// the reference face's sides, and its corners at or below the reference face are the points.
    /// </summary>
    private static void ClipFaces(in OrientedBox reference, int axis, Vector3 outward, in OrientedBox incident, Vector3 normal,
        float allowance, ContactManifold m)
    {
        var most = 0f;
        var across = 0;
        for (var k = 0; k < 3; k++)
        {
            var d = Vector3.Dot(incident.Axis(k), outward);
            if (MathF.Abs(d) > MathF.Abs(most))
                (most, across) = (d, k);
        }
        var faceNormal = most > 0f ? -incident.Axis(across) : incident.Axis(across);
        var center = incident.Center + faceNormal * incident.HalfAlong(across);
        var u = incident.Axis((across + 1) % 3) * incident.HalfAlong((across + 1) % 3);
        var v = incident.Axis((across + 2) % 3) * incident.HalfAlong((across + 2) % 3);

        Span<Vector3> polygon = stackalloc Vector3[16];
        Span<Vector3> clipped = stackalloc Vector3[16];
        polygon[0] = center + u + v;
        polygon[1] = center + u - v;
        polygon[2] = center - u - v;
        polygon[3] = center - u + v;
        var count = 4;
        for (var k = 0; k < 3 && count > 0; k++)
        {
            if (k == axis)
                continue;
            var side = reference.Axis(k);
            var middle = Vector3.Dot(reference.Center, side);
            var half = reference.HalfAlong(k);
            count = ClipBelow(polygon, count, clipped, side, middle + half);
            count = ClipBelow(clipped, count, polygon, -side, half - middle);
        }
        var level = Vector3.Dot(reference.Center, outward) + reference.HalfAlong(axis);
        for (var i = 0; i < count; i++)
        {
            var separation = Vector3.Dot(polygon[i], outward) - level;
            if (separation <= allowance)
                m.Add(polygon[i], normal, -separation);
        }
    }

    /// <summary>Keeps the part of a polygon where the dot product with the plane's normal is at most its offset.</summary>
    private static int ClipBelow(ReadOnlySpan<Vector3> input, int count, Span<Vector3> output, Vector3 planeNormal, float planeOffset)
    {
        var kept = 0;
        for (var i = 0; i < count && kept < output.Length - 1; i++)
        {
            var p = input[i];
            var q = input[(i + 1) % count];
            var dp = Vector3.Dot(p, planeNormal) - planeOffset;
            var dq = Vector3.Dot(q, planeNormal) - planeOffset;
            if (dp <= 0f)
                output[kept++] = p;
            if ((dp <= 0f) != (dq <= 0f))
                output[kept++] = p + (q - p) * (dp / (dp - dq));
        }
        return kept;
    }

    /// <summary>The overlap of the two boxes' shadows on an axis, and the axis turned toward the first; degenerate axes never count.</summary>
    private static float Overlap(in OrientedBox a, in OrientedBox b, Vector3 offset, Vector3 axis, out Vector3 normal)
    {
        normal = axis;
        var lengthSquared = axis.LengthSquared();
        if (lengthSquared < 1e-8f)
            return float.MaxValue;
        axis /= MathF.Sqrt(lengthSquared);
        var along = Vector3.Dot(offset, axis);
        normal = along > 0f ? -axis : axis;
        return a.Radius(axis) + b.Radius(axis) - MathF.Abs(along);
    }

    /// <summary>The edge along one axis that reaches furthest in a direction.</summary>
    private static (Vector3 Start, Vector3 End) SupportEdge(in OrientedBox box, int axis, Vector3 direction)
    {
        var middle = box.Center;
        for (var i = 0; i < 3; i++)
        {
            if (i != axis)
                middle += box.Axis(i) * (Vector3.Dot(box.Axis(i), direction) >= 0f ? box.HalfAlong(i) : -box.HalfAlong(i));
        }
        var half = box.Axis(axis) * box.HalfAlong(axis);
        return (middle - half, middle + half);
    }

    private void BoxTriangles(in OrientedBox box, TriangleMesh mesh, float allowance, ContactManifold m)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        Span<float> depths = stackalloc float[8];
        Span<Vector3> normals = stackalloc Vector3[8];
        for (var k = 0; k < 8; k++)
        {
            corners[k] = box.Corner(k);
            depths[k] = float.NegativeInfinity;
        }
        foreach (var t in _triangles)
        {
            var a = mesh.A(t);
            var b = mesh.B(t);
            var c = mesh.C(t);
            var n = mesh.Normal(t);
            var reach = box.Radius(n);
            var height = Vector3.Dot(n, box.Center - a);
            if (height < -reach || height > reach + allowance)
                continue;
            // Each corner below the surface takes the deepest triangle it is under.
            for (var k = 0; k < 8; k++)
            {
                var below = -Vector3.Dot(n, corners[k] - a);
                if (below >= -allowance && below > depths[k] && Geometry.OverTriangle(corners[k], a, b, c, n))
                    (depths[k], normals[k]) = (below, n);
            }
            var lowest = Vector3.Dot(n, box.Center) - reach;
            AddInside(box, a, n, lowest, allowance, m);
            AddInside(box, b, n, lowest, allowance, m);
            AddInside(box, c, n, lowest, allowance, m);
        }
        for (var k = 0; k < 8; k++)
        {
            if (depths[k] > float.NegativeInfinity)
                m.Add(corners[k], normals[k], depths[k]);
        }
    }

    /// <summary>A triangle corner inside the box: the box must rise along the normal until its lowest point clears it.</summary>
    private static void AddInside(in OrientedBox box, Vector3 corner, Vector3 normal, float lowest, float allowance, ContactManifold m)
    {
        if (box.Contains(corner, allowance))
            m.Add(corner, normal, Vector3.Dot(normal, corner) - lowest);
    }
}
