using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A mesh's flat faces on shared corners, as a back end draws them from few vertices: each place
/// once, more only where faces of another facing or colour need one of their own, and each
/// triangle's normal and colour on its first corner, which only faces alike share. Texture
/// coordinates are left out. Front faces wind as the mesh's do.
/// </summary>
public sealed class FacetedMesh
{
    // Faces whose normals differ by less than this look the same.
    private const float SameFacing = 0.99999f;

    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color> _colors = [];
    private readonly List<int> _claimed = [];
    private readonly List<int> _next = [];

    private FacetedMesh(int[] triangles) => Triangles = triangles;

    public Vector3[] Positions { get; private set; } = [];
    public Vector3[] Normals { get; private set; } = [];
    public Color[] Colors { get; private set; } = [];

    /// <summary>Three corners a triangle; the first carries its normal and colour.</summary>
    public int[] Triangles { get; }

    /// <summary>
    /// The faces of a mesh whose triangles each have one normal and one colour (a flat-shaded
    /// mesh, as <see cref="MeshBuilder"/> makes them); each takes its first corner's.
    /// </summary>
    public static FacetedMesh Of(Mesh mesh)
    {
        var source = mesh.Triangles;
        var faceted = new FacetedMesh(new int[source.Length]);
        faceted.Share(mesh);
        return faceted;
    }

    private void Share(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var source = mesh.Triangles;
        // The first vertex standing at each place; the others at that place follow it through _next.
        var places = new Dictionary<Vector3, int>(vertices.Length / 2);
        var place = new int[vertices.Length];
        var firstAt = new List<int>();
        for (var v = 0; v < vertices.Length; v++)
        {
            if (!places.TryGetValue(vertices[v], out var id))
            {
                places.Add(vertices[v], id = firstAt.Count);
                firstAt.Add(-1);
            }
            place[v] = id;
        }
        var at = firstAt.ToArray();
        Span<int> corners = stackalloc int[3];
        for (var t = 0; t < source.Length; t += 3)
        {
            var normal = mesh.Normals[source[t]];
            var color = mesh.Colors?[source[t]] ?? Color.White;
            for (var k = 0; k < 3; k++)
                corners[k] = place[source[t + k]];
            // The corner that carries the face: one already carrying a face alike, else a spare one, else a new one.
            var carrier = -1;
            var turn = 0;
            for (var k = 0; k < 3 && carrier < 0; k++)
                if (Alike(at[corners[k]], normal, color) is var found and >= 0)
                    (carrier, turn) = (found, k);
            for (var k = 0; k < 3 && carrier < 0; k++)
                if (Spare(at[corners[k]]) is var spare and >= 0)
                    (carrier, turn) = (spare, k);
            if (carrier < 0)
                carrier = Add(ref at[corners[0]], vertices[source[t]]);
            _normals[carrier] = normal;
            _colors[carrier] = color;
            _claimed[carrier] = 1;
            Triangles[t] = carrier;
            for (var k = 1; k < 3; k++)
            {
                var corner = corners[(turn + k) % 3];
                Triangles[t + k] = at[corner] >= 0 ? at[corner] : Add(ref at[corner], vertices[source[t + (turn + k) % 3]]);
            }
        }
        Positions = [.. _positions];
        Normals = [.. _normals];
        Colors = [.. _colors];
    }

    private int Alike(int first, Vector3 normal, Color color)
    {
        for (var v = first; v >= 0; v = _next[v])
            if (_claimed[v] != 0 && _colors[v] == color && Vector3.Dot(_normals[v], normal) > SameFacing)
                return v;
        return -1;
    }

    private int Spare(int first)
    {
        for (var v = first; v >= 0; v = _next[v])
            if (_claimed[v] == 0)
                return v;
        return -1;
    }

    // A new vertex at a place, put first among those standing there.
    private int Add(ref int first, Vector3 position)
    {
        var v = _positions.Count;
        _positions.Add(position);
        _normals.Add(Vector3.UnitY);
        _colors.Add(Color.White);
        _claimed.Add(0);
        _next.Add(first);
        first = v;
        return v;
    }
}
