using System.Numerics;

namespace Engine.Rendering;

/// <summary>Procedural low-poly shapes, centred on the origin.</summary>
public static class Primitives
{
    public static Mesh Box(Vector3 size, string name = "Box")
    {
        var h = size / 2f;
        var b = new MeshBuilder();
        Vector3 P(float x, float y, float z) => new(x * h.X, y * h.Y, z * h.Z);
        b.Quad(P(-1, 1, -1), P(1, 1, -1), P(1, -1, -1), P(-1, -1, -1)); // back (-Z)
        b.Quad(P(1, 1, 1), P(-1, 1, 1), P(-1, -1, 1), P(1, -1, 1));     // front (+Z)
        b.Quad(P(-1, 1, 1), P(1, 1, 1), P(1, 1, -1), P(-1, 1, -1));     // top
        b.Quad(P(-1, -1, -1), P(1, -1, -1), P(1, -1, 1), P(-1, -1, 1)); // bottom
        b.Quad(P(1, 1, -1), P(1, 1, 1), P(1, -1, 1), P(1, -1, -1));     // right
        b.Quad(P(-1, 1, 1), P(-1, 1, -1), P(-1, -1, -1), P(-1, -1, 1)); // left
        return b.Build(name);
    }

    /// <summary>A box whose edges are cut off at 45 degrees by <paramref name="bevel"/>.</summary>
    public static Mesh ChamferBox(Vector3 size, float bevel, string name = "Chamfer Box")
    {
        var h = size / 2f;
        var c = Math.Clamp(bevel, 0f, MathF.Min(h.X, h.Y) * 0.99f);
        Vector2[] outline =
        [
            new(-h.X + c, -h.Y), new(h.X - c, -h.Y), new(h.X, -h.Y + c), new(h.X, h.Y - c),
            new(h.X - c, h.Y), new(-h.X + c, h.Y), new(-h.X, h.Y - c), new(-h.X, -h.Y + c),
        ];
        return Prism(outline, size.Z, MathF.Min(c, h.Z * 0.99f), name);
    }

    public static Mesh Sphere(float radius, int segments = 16, int rings = 10, string name = "Sphere")
    {
        var b = new MeshBuilder();
        Vector3 P(int ring, int seg)
        {
            var theta = MathF.PI * ring / rings;
            var phi = 2f * MathF.PI * seg / segments;
            return radius * new Vector3(MathF.Sin(theta) * MathF.Sin(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Cos(phi));
        }
        for (var r = 0; r < rings; r++)
        {
            for (var s = 0; s < segments; s++)
            {
                var a = P(r, s);
                var c = P(r + 1, s + 1);
                if (r > 0)
                    b.Triangle(a, c, P(r, s + 1));
                if (r < rings - 1)
                    b.Triangle(a, P(r + 1, s), c);
            }
        }
        return b.Build(name);
    }

    /// <summary>Upright along Y.</summary>
    public static Mesh Cylinder(float radius, float height, int segments = 16, string name = "Cylinder") =>
        Cone(radius, height, segments, radius, name);

    /// <summary>
    /// Upright along Y, <paramref name="radius"/> at the base and <paramref name="topRadius"/> at the
    /// top: a point when the top radius is 0, a cut cone otherwise.
    /// </summary>
    public static Mesh Cone(float radius, float height, int segments = 16, float topRadius = 0f, string name = "Cone")
    {
        var b = new MeshBuilder();
        var top = height / 2f;
        Vector3 Rim(int i, float r, float y)
        {
            var phi = 2f * MathF.PI * i / segments;
            return new Vector3(r * MathF.Sin(phi), y, r * MathF.Cos(phi));
        }
        var apex = new Vector3(0, top, 0);
        for (var i = 0; i < segments; i++)
        {
            if (topRadius > 0f)
            {
                b.Quad(Rim(i + 1, topRadius, top), Rim(i, topRadius, top), Rim(i, radius, -top), Rim(i + 1, radius, -top));
                b.Triangle(apex, Rim(i, topRadius, top), Rim(i + 1, topRadius, top));
            }
            else
            {
                b.Triangle(apex, Rim(i, radius, -top), Rim(i + 1, radius, -top));
            }
            b.Triangle(new Vector3(0, -top, 0), Rim(i + 1, radius, -top), Rim(i, radius, -top));
        }
        return b.Build(name);
    }

    /// <summary>Flat in the XZ plane, facing up; U runs along X and V along Z.</summary>
    public static Mesh Quad(Vector2 size, string name = "Quad")
    {
        var h = size / 2f;
        var b = new MeshBuilder();
        b.Quad(new Vector3(-h.X, 0, h.Y), new Vector3(h.X, 0, h.Y), new Vector3(h.X, 0, -h.Y), new Vector3(-h.X, 0, -h.Y));
        return b.Build(name);
    }

    /// <summary>A round floor piece in the XZ plane, facing up, its texture spread over the square around it (a blob shadow).</summary>
    public static Mesh Disc(float radius, int segments = 24, string name = "Disc")
    {
        var b = new MeshBuilder();
        Vector3 Rim(int i)
        {
            var phi = 2f * MathF.PI * i / segments;
            return new Vector3(radius * MathF.Sin(phi), 0, radius * MathF.Cos(phi));
        }
        Vector2 Uv(Vector3 p) => new(0.5f + p.X / (2f * radius), 0.5f + p.Z / (2f * radius));
        for (var i = 0; i < segments; i++)
        {
            var (a, c) = (Rim(i), Rim(i + 1));
            b.Triangle(Vector3.Zero, a, c, new Vector2(0.5f, 0.5f), Uv(a), Uv(c));
        }
        return b.Build(name);
    }

    /// <summary>A cylinder with round ends, upright along Y; <paramref name="height"/> includes the ends.</summary>
    public static Mesh Capsule(float radius, float height, int segments = 12, int capRings = 4, string name = "Capsule")
    {
        var reach = MathF.Max(height / 2f - radius, 0f);
        // Latitudes from the top pole to the bottom one; the two at the equator are the straight part's ends.
        var latitudes = new List<(float Theta, float Y)>();
        for (var r = 0; r <= capRings; r++)
            latitudes.Add((MathF.PI / 2f * r / capRings, reach));
        for (var r = 0; r <= capRings; r++)
            latitudes.Add((MathF.PI / 2f * (1f + (float)r / capRings), -reach));

        var b = new MeshBuilder();
        Vector3 P(int ring, int seg)
        {
            var (theta, y) = latitudes[ring];
            var phi = 2f * MathF.PI * seg / segments;
            var p = radius * new Vector3(MathF.Sin(theta) * MathF.Sin(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Cos(phi));
            return p with { Y = p.Y + y };
        }
        var last = latitudes.Count - 1;
        for (var r = 0; r < last; r++)
        {
            if (reach == 0f && r == capRings)
                continue;
            for (var s = 0; s < segments; s++)
            {
                var a = P(r, s);
                var c = P(r + 1, s + 1);
                if (r > 0)
                    b.Triangle(a, c, P(r, s + 1));
                if (r < last - 1)
                    b.Triangle(a, P(r + 1, s), c);
            }
        }
        return b.Build(name);
    }

    /// <summary>
    /// A ring round the Y axis: the tube's centre line is a circle of <paramref name="radius"/> in the
    /// XZ plane, the tube itself <paramref name="tubeRadius"/> thick. Tyres, rims, hoops.
    /// </summary>
    public static Mesh Torus(float radius, float tubeRadius, int segments = 20, int sides = 8, string name = "Torus")
    {
        var b = new MeshBuilder();
        Vector3 P(int seg, int side)
        {
            var phi = 2f * MathF.PI * seg / segments;
            var theta = 2f * MathF.PI * side / sides;
            var outward = new Vector3(MathF.Sin(phi), 0, MathF.Cos(phi));
            return outward * (radius + tubeRadius * MathF.Cos(theta)) + new Vector3(0, tubeRadius * MathF.Sin(theta), 0);
        }
        for (var s = 0; s < segments; s++)
            for (var t = 0; t < sides; t++)
                b.Quad(P(s, t), P(s + 1, t), P(s + 1, t + 1), P(s, t + 1));
        return b.Build(name);
    }

    /// <summary>
    /// A slab cut from a convex outline in the XY plane, <paramref name="depth"/> deep along Z, its
    /// edges cut off at 45 degrees by <paramref name="bevel"/>. The outline may go either way round.
    /// </summary>
    public static Mesh Prism(IReadOnlyList<Vector2> outline, float depth, float bevel = 0f, string name = "Prism")
    {
        if (outline.Count < 3)
            throw new ArgumentException($"Prism '{name}' needs an outline of at least three points.");
        var ring = CounterClockwise(outline);
        var half = depth / 2f;
        var bevelled = bevel > 0f;
        var face = bevelled ? Inset(ring, bevel) : ring;
        var inner = bevelled ? half - bevel : half;

        var b = new MeshBuilder();
        Vector3 At(Vector2[] r, int i, float z) => new(r[i % r.Length].X, r[i % r.Length].Y, z);
        var n = ring.Length;
        for (var i = 0; i < n; i++)
        {
            b.Quad(At(ring, i + 1, inner), At(ring, i, inner), At(ring, i, -inner), At(ring, i + 1, -inner));
            if (bevelled)
            {
                b.Quad(At(face, i + 1, half), At(face, i, half), At(ring, i, inner), At(ring, i + 1, inner));
                b.Quad(At(ring, i + 1, -inner), At(ring, i, -inner), At(face, i, -half), At(face, i + 1, -half));
            }
        }
        for (var i = 1; i < n - 1; i++)
        {
            b.Triangle(At(face, 0, half), At(face, i, half), At(face, i + 1, half));
            b.Triangle(At(face, 0, -half), At(face, i + 1, -half), At(face, i, -half));
        }
        return b.Build(name);
    }

    /// <summary>
    /// A round tube of <paramref name="radius"/> along a line through the points, closed at both
    /// ends: pipes, bars, frame tubes. Gentle bends want a few points each.
    /// </summary>
    public static Mesh Tube(IReadOnlyList<Vector3> points, float radius, int sides = 8, string name = "Tube")
    {
        if (points.Count < 2)
            throw new ArgumentException($"Tube '{name}' needs at least two points.");
        var count = points.Count;
        var rings = new Vector3[count][];
        var tangent = Vector3.Normalize(points[1] - points[0]);
        var normal = Vector3.Cross(tangent, MathF.Abs(tangent.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
        for (var i = 0; i < count; i++)
        {
            tangent = Vector3.Normalize(points[Math.Min(i + 1, count - 1)] - points[Math.Max(i - 1, 0)]);
            // Carry the frame along without letting it twist.
            normal = Vector3.Normalize(normal - Vector3.Dot(normal, tangent) * tangent);
            var binormal = Vector3.Cross(tangent, normal);
            rings[i] = new Vector3[sides];
            for (var s = 0; s < sides; s++)
            {
                var theta = 2f * MathF.PI * s / sides;
                rings[i][s] = points[i] + radius * (MathF.Cos(theta) * normal + MathF.Sin(theta) * binormal);
            }
        }

        var b = new MeshBuilder();
        for (var i = 0; i < count - 1; i++)
        {
            for (var s = 0; s < sides; s++)
            {
                var next = (s + 1) % sides;
                b.Quad(rings[i][s], rings[i][next], rings[i + 1][next], rings[i + 1][s]);
            }
        }
        for (var s = 0; s < sides; s++)
        {
            var next = (s + 1) % sides;
            b.Triangle(points[0], rings[0][next], rings[0][s]);
            b.Triangle(points[count - 1], rings[count - 1][s], rings[count - 1][next]);
        }
        return b.Build(name);
    }

    /// <summary>
    /// A hull through cross-sections along Z: each an octagon (a rectangle of the station's size
    /// about its centre, its corners cut by <paramref name="corner"/> of each half-size), joined in
    /// turn and closed at both ends. Bodywork, tanks, seats, mudguards. Stations run front-most last.
    /// </summary>
    public static Mesh Loft(IReadOnlyList<LoftStation> stations, float corner = 0.35f, string name = "Loft")
    {
        if (stations.Count < 2)
            throw new ArgumentException($"Loft '{name}' needs at least two stations.");
        var cut = 1f - Math.Clamp(corner, 0.05f, 0.95f);
        Vector2[] octagon = [new(cut, -1), new(1, -cut), new(1, cut), new(cut, 1), new(-cut, 1), new(-1, cut), new(-1, -cut), new(-cut, -1)];
        Vector3 P(int station, int k)
        {
            var s = stations[station];
            var o = octagon[k % octagon.Length];
            return new Vector3(s.Centre.X + o.X * s.Size.X / 2f, s.Centre.Y + o.Y * s.Size.Y / 2f, s.Z);
        }
        var b = new MeshBuilder();
        var n = octagon.Length;
        for (var i = 0; i < stations.Count - 1; i++)
            for (var k = 0; k < n; k++)
                b.Quad(P(i, k), P(i, k + 1), P(i + 1, k + 1), P(i + 1, k));
        var last = stations.Count - 1;
        for (var k = 1; k < n - 1; k++)
        {
            b.Triangle(P(0, 0), P(0, k + 1), P(0, k));
            b.Triangle(P(last, 0), P(last, k), P(last, k + 1));
        }
        return b.Build(name);
    }

    private static Vector2[] CounterClockwise(IReadOnlyList<Vector2> outline)
    {
        var area = 0f;
        for (var i = 0; i < outline.Count; i++)
        {
            var (a, c) = (outline[i], outline[(i + 1) % outline.Count]);
            area += a.X * c.Y - c.X * a.Y;
        }
        var ring = outline.ToArray();
        if (area < 0f)
            Array.Reverse(ring);
        return ring;
    }

    /// <summary>A convex counter-clockwise outline moved inward by a distance, corner by corner.</summary>
    private static Vector2[] Inset(Vector2[] ring, float distance)
    {
        var n = ring.Length;
        var inset = new Vector2[n];
        for (var i = 0; i < n; i++)
        {
            var before = Vector2.Normalize(ring[i] - ring[(i + n - 1) % n]);
            var after = Vector2.Normalize(ring[(i + 1) % n] - ring[i]);
            var n1 = new Vector2(-before.Y, before.X);
            var n2 = new Vector2(-after.Y, after.X);
            inset[i] = ring[i] + distance * (n1 + n2) / (1f + Vector2.Dot(n1, n2));
        }
        return inset;
    }
}
