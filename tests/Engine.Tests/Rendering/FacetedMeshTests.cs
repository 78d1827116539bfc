/*
 * Checks the faceted form of a mesh, in which faces share corner positions and each face takes its
 * normal and colour from one carrier vertex, the one its first index names. Shape builds the
 * source meshes by name, and the theory walks each one face by face beside its faceted form. A
 * second test covers the lifetime of the result: it is kept between reads and made anew once the
 * mesh is given other data.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class FacetedMeshTests
{
    public static TheoryData<string> Shapes => ["box", "sphere", "prism", "sheet"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_face_keeps_its_corners_winding_normal_and_colour_on_far_fewer_vertices(string shape)
    {
        var mesh = Shape(shape);
        var faceted = mesh.Faceted;

        Assert.Equal(mesh.Triangles.Length, faceted.Triangles.Length);
        Assert.True(faceted.Positions.Length * 2 <= mesh.Vertices.Length, $"{faceted.Positions.Length} of {mesh.Vertices.Length} vertices kept.");
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                // The same corners in the same turn, perhaps starting from another.
                var turn = Enumerable.Range(0, 3).Single(r => faceted.Positions[faceted.Triangles[i + r]] == mesh.Vertices[mesh.Triangles[i]]);
                // With turn 2, source corners 0, 1 and 2 are matched with places 2, 0 and 1. Only
                // rotations pass, so a face with its winding reversed fails.
                Assert.Equal(mesh.Vertices[mesh.Triangles[i + k]], faceted.Positions[faceted.Triangles[i + (turn + k) % 3]]);
            }
            // The first index decides the face's look, so two faces with different normals or
            // colours cannot begin on the same vertex.
            var carrier = faceted.Triangles[i];
            Assert.True(Vector3.Dot(mesh.Normals[mesh.Triangles[i]], faceted.Normals[carrier]) > 0.9999f, $"face {i / 3} turned");
            // A source mesh without colours counts as white.
            Assert.Equal(mesh.Colors?[mesh.Triangles[i]] ?? Color.White, faceted.Colors[carrier]);
        }
    }

    [Fact]
    public void A_changed_mesh_is_faceted_afresh()
    {
        var mesh = Primitives.Box(Vector3.One);
        var before = mesh.Faceted;
        Assert.Same(before, mesh.Faceted);

        var quad = Primitives.Quad(Vector2.One);
        mesh.Set(quad.Vertices, quad.Normals, quad.Uvs, quad.Triangles);

        Assert.NotSame(before, mesh.Faceted);
        Assert.Equal(6, mesh.Faceted.Triangles.Length);
    }

    private static Mesh Shape(string shape)
    {
        var builder = new MeshBuilder();
        switch (shape)
        {
            case "box":
                builder.Append(Primitives.Box(Vector3.One), Matrix4x4.Identity, Color.Red);
                // The boxes touch at y = 0.5, where corners coincide but the colours on either
                // side differ.
                builder.Append(Primitives.Box(Vector3.One), Matrix4x4.CreateTranslation(0, 1, 0), Color.Blue);
                return builder.Build("Boxes");
            case "sphere":
                return Primitives.Sphere(1f, 16, 10);
            case "prism":
                return Primitives.ChamferBox(new Vector3(1, 2, 3), 0.2f);
            default:
                // A flat grid of quads, two colours in a chequer.
                for (var x = 0; x < 6; x++)
                    for (var z = 0; z < 6; z++)
                        builder.Quad(new(x, 0, z), new(x, 0, z + 1), new(x + 1, 0, z + 1), new(x + 1, 0, z), ((x + z) & 1) == 0 ? Color.Red : Color.Green);
                return builder.Build("Grid");
        }
    }
}
