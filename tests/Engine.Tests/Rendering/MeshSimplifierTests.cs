/*
 * Checks that MeshSimplifier.Simplified removes triangles without spoiling the shape. A sphere
 * shows that the surface stays within reach of the tolerance and that a coarser tolerance removes
 * more, a flat two-coloured sheet shows that outline and colour seam hold, and a wall with small
 * boxes shows the dropping of small pieces.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class MeshSimplifierTests
{
    [Theory]
    [InlineData(0.005f)]
    [InlineData(0.02f)]
    [InlineData(0.05f)]
    public void A_round_shape_loses_faces_but_stays_within_the_tolerance_of_its_surface(float tolerance)
    {
        var ball = Primitives.Sphere(1f, 32, 20);

        var plainer = MeshSimplifier.Simplified(ball, tolerance);

        // The lower limit catches a ball that collapsed to almost nothing, the upper one a call
        // that removed no face.
        Assert.InRange(plainer.TriangleCount, 8, ball.TriangleCount - 1);
        // The surface moved less than a few tolerances: every corner near the radius, and the faces still face out.
        var inner = 1f - MathF.Cos(MathF.PI / 20f);
        // The extra room inward is 1 - cos 9°, about 0.012, since flat faces cut inside the true
        // sphere. For a tolerance of 0.02 lengths from about 0.908 to 1.08 pass.
        Assert.All(plainer.Vertices, v => Assert.InRange(v.Length(), 1f - inner - 4f * tolerance, 1f + 4f * tolerance));
        for (var i = 0; i < plainer.Triangles.Length; i += 3)
        {
            var middle = (plainer.Vertices[plainer.Triangles[i]] + plainer.Vertices[plainer.Triangles[i + 1]] + plainer.Vertices[plainer.Triangles[i + 2]]) / 3f;
            // The ball is centred on the origin, so the middle of a face is also its outward
            // direction.
            Assert.True(Vector3.Dot(plainer.Normals[plainer.Triangles[i]], middle) > 0f, $"face {i / 3} turned inward");
        }
    }

    [Fact]
    public void A_coarser_tolerance_takes_away_more()
    {
        var ball = Primitives.Sphere(1f, 32, 20);
        var counts = new[] { 0.005f, 0.02f, 0.08f }.Select(t => MeshSimplifier.Simplified(ball, t).TriangleCount).ToArray();
        // The tolerances rise, so the counts must fall strictly; equal counts fail as well.
        Assert.True(counts[0] > counts[1] && counts[1] > counts[2], string.Join(", ", counts));
    }

    [Fact]
    public void Colours_and_open_edges_keep_their_places()
    {
        // A flat sheet of two colours: nothing to gain off its plane, and its outline and seam hold.
        var builder = new MeshBuilder();
        for (var x = 0; x < 8; x++)
            for (var z = 0; z < 8; z++)
                builder.Quad(new(x, 0, z), new(x, 0, z + 1), new(x + 1, 0, z + 1), new(x + 1, 0, z), x < 4 ? Color.Red : Color.Blue);
        var sheet = builder.Build("Sheet");

        var plainer = MeshSimplifier.Simplified(sheet, 0.1f);

        Assert.True(plainer.TriangleCount < sheet.TriangleCount);
        Assert.Equal(sheet.BoundsMin, plainer.BoundsMin);
        Assert.Equal(sheet.BoundsMax, plainer.BoundsMax);
        // Adds up half the cross product of two edges for each triangle whose first corner has the
        // colour. Holes, overlaps or a shifted seam change the sum.
        float Area(Mesh m, Color c)
        {
            var area = 0f;
            for (var i = 0; i < m.Triangles.Length; i += 3)
                if (m.Colors![m.Triangles[i]] == c)
                    area += Vector3.Cross(m.Vertices[m.Triangles[i + 1]] - m.Vertices[m.Triangles[i]], m.Vertices[m.Triangles[i + 2]] - m.Vertices[m.Triangles[i]]).Length() / 2f;
            return area;
        }
        // Each colour covers 4 by 8 units, an area of 32.
        Assert.Equal(32f, Area(plainer, Color.Red), 1e-3f);
        Assert.Equal(32f, Area(plainer, Color.Blue), 1e-3f);
    }

    [Fact]
    public void Pieces_smaller_than_the_size_given_go()
    {
        var builder = new MeshBuilder();
        builder.Append(Primitives.Box(new Vector3(4, 4, 4)), Matrix4x4.Identity, Color.Gray);
        // The small boxes reach from z = 2.075 to 2.125 while the wall ends at 2, so they are
        // separate pieces. Their longest diagonal is about 0.43, under the limit of 0.5.
        for (var i = 0; i < 5; i++)
            builder.Append(Primitives.Box(new Vector3(0.3f, 0.3f, 0.05f)), Matrix4x4.CreateTranslation(-1.5f + i * 0.7f, 0, 2.1f), Color.Blue);
        var wall = builder.Build("Wall With Windows");

        // The same tolerance without a size limit keeps the blue, so its loss below comes from
        // dropBelow alone.
        var kept = MeshSimplifier.Simplified(wall, 0.01f);
        var dropped = MeshSimplifier.Simplified(wall, 0.01f, dropBelow: 0.5f);

        Assert.Contains(Color.Blue, kept.Colors!);
        Assert.DoesNotContain(Color.Blue, dropped.Colors!);
        // What is left is the plain big box, six sides of two triangles.
        Assert.Equal(12, dropped.TriangleCount);
    }
}
