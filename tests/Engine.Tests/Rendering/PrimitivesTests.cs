/*
 * Checks the meshes that Primitives builds, by geometry rather than by stored vertex lists. The
 * closed shapes are named by strings, which Make turns into meshes, because theory data can hold
 * only constants. One theory shows with ray casts (Crossings) that faces point outward, and
 * another pairs up directed edges (Key) to show that the surface has no holes. Quad and disc are
 * open, so they have their own theory about facing up and texture coordinates. The remaining tests
 * compare bounds with the requested sizes.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public class PrimitivesTests
{
    /// <summary>
    /// Some entries pick out edge cases. The two prisms list the same outline in opposite
    /// directions, so winding must come out right for both. The round capsule has radius 0.5 and
    /// total height 1, which leaves no straight side between its caps. A name missing here throws,
    /// so a new InlineData row needs a new arm.
    /// </summary>
    private static Mesh Make(string shape) => shape switch
    {
        "box" => Primitives.Box(new Vector3(2, 1, 3)),
        "chamfer box" => Primitives.ChamferBox(new Vector3(2, 1, 3), 0.2f),
        "sphere" => Primitives.Sphere(1.5f),
        "cylinder" => Primitives.Cylinder(0.5f, 2f),
        "cone" => Primitives.Cone(0.5f, 2f),
        "cut cone" => Primitives.Cone(0.5f, 2f, topRadius: 0.2f),
        "capsule" => Primitives.Capsule(0.4f, 2f),
        "round capsule" => Primitives.Capsule(0.5f, 1f),
        "torus" => Primitives.Torus(1f, 0.3f),
        "prism" => Primitives.Prism([new(-1, 0), new(1, -0.5f), new(1.2f, 0.8f), new(0, 1)], 0.6f),
        "bevelled prism" => Primitives.Prism([new(0, 1), new(1.2f, 0.8f), new(1, -0.5f), new(-1, 0)], 0.6f, 0.1f),
        "bent tube" => Primitives.Tube([new(0, 0, 0), new(0, 1, 0.2f), new(0.5f, 1.6f, 0.8f), new(1.5f, 1.7f, 1f)], 0.15f),
        "loft" => Primitives.Loft([new(-1, new(0, 0), new(0.4f, 0.2f)), new(0, new(0, 0.3f), new(1, 0.8f)), new(1.2f, new(0.1f, 0.5f), new(0.5f, 0.3f))]),
        _ => throw new ArgumentException(shape),
    };

    [Theory]
    [InlineData("box")]
    [InlineData("chamfer box")]
    [InlineData("sphere")]
    [InlineData("cylinder")]
    [InlineData("cone")]
    [InlineData("cut cone")]
    [InlineData("capsule")]
    [InlineData("round capsule")]
    [InlineData("torus")]
    [InlineData("prism")]
    [InlineData("bevelled prism")]
    [InlineData("bent tube")]
    [InlineData("loft")]
    public void Every_triangle_faces_outward_and_carries_its_face_normal(string shape)
    {
        var mesh = Make(shape);
        Assert.True(mesh.TriangleCount > 0);
        var t = mesh.Triangles;
        var v = mesh.Vertices;

        for (var i = 0; i < t.Length; i += 3)
        {
            var (a, b, c) = (v[t[i]], v[t[i + 1]], v[t[i + 2]]);
            var normal = Vector3.Cross(b - a, c - a);
            // The cross product is twice the triangle's area in length. This check has to come
            // before the Normalize calls below, which would give NaN for a zero vector.
            Assert.True(normal.Length() > 1e-6f, $"triangle {i / 3} is degenerate");
            // Just in front of an outward face lies outside the surface: a ray from there crosses it an even number of times.
            var outside = (a + b + c) / 3f + Vector3.Normalize(normal) * 1e-3f;
            // The ray is tilted slightly off the normal so that it is unlikely to run exactly
            // through an edge or corner, where two triangles could both count the hit. If the face
            // pointed inward, the starting point would lie inside the closed surface and the count
            // would be odd.
            Assert.True(Crossings(mesh, outside, Vector3.Normalize(normal + new Vector3(0.0123f, 0.0371f, 0.0217f))) % 2 == 0,
                $"triangle {i / 3} of the {shape} faces inward");
            // All three corners must carry the flat face normal, so faces at an angle to each
            // other cannot share vertices.
            for (var k = 0; k < 3; k++)
                Assert.True(Vector3.Distance(Vector3.Normalize(normal), mesh.Normals[t[i + k]]) < 1e-4f);
        }
    }

    [Theory]
    [InlineData("box")]
    [InlineData("chamfer box")]
    [InlineData("sphere")]
    [InlineData("cylinder")]
    [InlineData("cone")]
    [InlineData("cut cone")]
    [InlineData("capsule")]
    [InlineData("round capsule")]
    [InlineData("torus")]
    [InlineData("prism")]
    [InlineData("bevelled prism")]
    [InlineData("bent tube")]
    [InlineData("loft")]
    public void The_surface_is_closed_with_every_edge_walked_once_each_way(string shape)
    {
        var mesh = Make(shape);
        var edges = new Dictionary<(Vector3, Vector3), int>();
        var t = mesh.Triangles;
        for (var i = 0; i < t.Length; i += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                // Edges are keyed by position, not by index, because neighbouring faces have their
                // own copies of a corner. The modulo closes the loop: k = 2 gives the edge from
                // corner 2 back to corner 0.
                var edge = (Key(mesh.Vertices[t[i + k]]), Key(mesh.Vertices[t[i + (k + 1) % 3]]));
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
            }
        }

        Assert.All(edges, e =>
        {
            // A count of 2 would mean that two triangles run along the edge in the same direction,
            // so one is flipped or doubled. The reversed edge is a key too, so it gets the same
            // check.
            Assert.Equal(1, e.Value);
            Assert.True(edges.ContainsKey((e.Key.Item2, e.Key.Item1)), $"edge {e.Key} has no neighbour");
        });
    }

    [Fact]
    public void A_box_spans_its_size_about_the_origin()
    {
        var box = Primitives.Box(new Vector3(2, 1, 3));

        Assert.Equal(12, box.TriangleCount);
        Assert.Equal(new Vector3(-1, -0.5f, -1.5f), box.BoundsMin);
        Assert.Equal(new Vector3(1, 0.5f, 1.5f), box.BoundsMax);
    }

    /// <summary>
    /// The expected bounds follow from the arguments: the torus reaches 1 + 0.3 = 1.3, and the
    /// capsule's height of 2 includes its caps. The loft's middle section is centred at Y 0.3 and
    /// 0.8 high, so it sets the range -0.1 to 0.7.
    /// </summary>
    [Theory]
    [InlineData("chamfer box", -1f, -0.5f, -1.5f, 1f, 0.5f, 1.5f)]
    [InlineData("capsule", -0.4f, -1f, -0.4f, 0.4f, 1f, 0.4f)]
    [InlineData("torus", -1.3f, -0.3f, -1.3f, 1.3f, 0.3f, 1.3f)]
    [InlineData("cone", -0.5f, -1f, -0.5f, 0.5f, 1f, 0.5f)]
    [InlineData("loft", -0.5f, -0.1f, -1f, 0.5f, 0.7f, 1.2f)]
    public void A_shape_spans_the_size_it_was_asked_for(string shape, float x0, float y0, float z0, float x1, float y1, float z1)
    {
        var mesh = Make(shape);

        Near.Equal(new Vector3(x0, y0, z0), mesh.BoundsMin, 1e-4f);
        Near.Equal(new Vector3(x1, y1, z1), mesh.BoundsMax, 1e-4f);
    }

    /// <summary>
    /// Rounds to four decimals so that corners computed by different routes, and differing only by
    /// float noise, become equal dictionary keys.
    /// </summary>
    private static Vector3 Key(Vector3 p) => new(MathF.Round(p.X, 4), MathF.Round(p.Y, 4), MathF.Round(p.Z, 4));

    [Theory]
    [InlineData("quad")]
    [InlineData("disc")]
    public void Flat_pieces_lie_on_the_floor_facing_up_with_their_texture_spread_over_them(string shape)
    {
        var mesh = shape == "quad" ? Primitives.Quad(new Vector2(4, 2)) : Primitives.Disc(2f, segments: 12);
        var t = mesh.Triangles;
        var v = mesh.Vertices;

        Assert.True(mesh.TriangleCount > 0);
        for (var i = 0; i < t.Length; i += 3)
        {
            var normal = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            // The normal is not normalised, so this also rejects triangles with next to no area.
            Assert.True(normal.Y > 1e-6f, $"triangle {i / 3} of the {shape} faces down");
        }
        for (var i = 0; i < v.Length; i++)
        {
            Assert.Equal(0f, v[i].Y);
            Assert.Equal(Vector3.UnitY, mesh.Normals[i]);
            // U grows along X and V along Z, 0..1 over the piece's extent.
            var expected = new Vector2((v[i].X - mesh.BoundsMin.X) / (mesh.BoundsMax.X - mesh.BoundsMin.X),
                (v[i].Z - mesh.BoundsMin.Z) / (mesh.BoundsMax.Z - mesh.BoundsMin.Z));
            Assert.True(Vector2.Distance(expected, mesh.Uvs[i]) < 1e-4f, $"vertex {v[i]} has UV {mesh.Uvs[i]}");
        }
    }

    /// <summary>How many triangles a ray from a point passes through (Möller–Trumbore).</summary>
    private static int Crossings(Mesh mesh, Vector3 origin, Vector3 direction)
    {
        var hits = 0;
        var t = mesh.Triangles;
        var v = mesh.Vertices;
        for (var i = 0; i < t.Length; i += 3)
        {
            var (a, b, c) = (v[t[i]], v[t[i + 1]], v[t[i + 2]]);
            var e1 = b - a;
            var e2 = c - a;
            var p = Vector3.Cross(direction, e2);
            var det = Vector3.Dot(e1, p);
            // A determinant near zero means that the ray runs parallel to the triangle's plane.
            // Skipping it avoids dividing by zero. The sign is not tested, so triangles count
            // whichever way they face.
            if (MathF.Abs(det) < 1e-12f)
                continue;
            var s = origin - a;
            var u = Vector3.Dot(s, p) / det;
            var q = Vector3.Cross(s, e1);
            var w = Vector3.Dot(direction, q) / det;
            // u and w place the hit within the triangle, edges included. The last term is the
            // distance along the ray, so triangles behind the origin do not count.
            if (u >= 0f && w >= 0f && u + w <= 1f && Vector3.Dot(e2, q) / det > 0f)
                hits++;
        }
        return hits;
    }
}
