/*
 * Checks what MeshBuilder.Append does to a mesh on its way into a merged one: the transform moves
 * the vertices, the normals still face outward even when the scale mirrors, and colours are either
 * replaced or carried over.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public class MeshBuilderTests
{
    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(-1f, 1f, 1f)]
    [InlineData(2f, -0.5f, 1f)]
    public void An_appended_mesh_is_moved_and_keeps_its_faces_turned_out(float sx, float sy, float sz)
    {
        var box = Primitives.Box(Vector3.One);
        // One negative factor mirrors the box, which would turn its faces inside out if they were
        // copied as they are.
        var place = Matrix4x4.CreateScale(sx, sy, sz) * Matrix4x4.CreateTranslation(5, 0, 0);
        var builder = new MeshBuilder();

        builder.Append(box, place);
        var merged = builder.Build("Merged");

        Assert.Equal(box.TriangleCount, merged.TriangleCount);
        var centre = new Vector3(5, 0, 0);
        for (var i = 0; i < merged.Triangles.Length; i += 3)
        {
            var face = (merged.Vertices[merged.Triangles[i]] + merged.Vertices[merged.Triangles[i + 1]] + merged.Vertices[merged.Triangles[i + 2]]) / 3f;
            // On a convex shape the way from the centre to a face's middle points outward, so a
            // positive dot product means the normal does too.
            Assert.True(Vector3.Dot(merged.Normals[merged.Triangles[i]], face - centre) > 0f, $"face {i / 3} turned inward");
        }
        // A mirrored side swaps its ends, hence the absolute values: scale 2 and -0.5 gives a
        // lowest corner of (4, -0.25, -0.5).
        Near.Equal(new Vector3(5 - MathF.Abs(sx) / 2, -MathF.Abs(sy) / 2, -0.5f), merged.BoundsMin);
    }

    [Fact]
    public void Appending_tints_the_faces_or_keeps_their_own_colours()
    {
        var red = new Color(1, 0, 0);
        var blue = new Color(0, 0, 1);
        var tinted = new MeshBuilder();
        tinted.Append(Primitives.Box(Vector3.One), Matrix4x4.Identity, red);
        var redBox = tinted.Build("Red");

        var kept = new MeshBuilder();
        kept.Append(redBox, Matrix4x4.Identity);
        kept.Append(Primitives.Box(Vector3.One), Matrix4x4.CreateTranslation(2, 0, 0), blue);
        var both = kept.Build("Both");

        Assert.All(redBox.Colors!, c => Assert.Equal(red, c));
        // The first and last vertices stand for the two boxes, which relies on the builder keeping
        // the order of the Append calls.
        Assert.Equal(red, both.Colors![0]);
        Assert.Equal(blue, both.Colors![^1]);
    }
}
