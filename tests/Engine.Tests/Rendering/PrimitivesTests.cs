using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class PrimitivesTests
{
    private static Mesh Make(string shape) => shape switch
    {
        "box" => Primitives.Box(new Vector3(2, 1, 3)),
        "sphere" => Primitives.Sphere(1.5f),
        "cylinder" => Primitives.Cylinder(0.5f, 2f),
        _ => throw new ArgumentException(shape),
    };

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("cylinder")]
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
            Assert.True(normal.Length() > 1e-6f, $"triangle {i / 3} is degenerate");
            var centre = (a + b + c) / 3f;
            Assert.True(Vector3.Dot(normal, centre) > 0f, $"triangle {i / 3} of the {shape} faces inward");
            for (var k = 0; k < 3; k++)
                Assert.True(Vector3.Distance(Vector3.Normalize(normal), mesh.Normals[t[i + k]]) < 1e-4f);
        }
    }

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("cylinder")]
    public void The_surface_is_closed_with_every_edge_walked_once_each_way(string shape)
    {
        var mesh = Make(shape);
        var edges = new Dictionary<(Vector3, Vector3), int>();
        var t = mesh.Triangles;
        for (var i = 0; i < t.Length; i += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                var edge = (Key(mesh.Vertices[t[i + k]]), Key(mesh.Vertices[t[i + (k + 1) % 3]]));
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
            }
        }

        Assert.All(edges, e =>
        {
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
}
