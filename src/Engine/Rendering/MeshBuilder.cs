using System.Numerics;

namespace Engine.Rendering;

/// <summary>Collects flat-shaded triangles (clockwise from the front) and turns them into a mesh.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Color> _colors = [];
    private readonly List<int> _triangles = [];
    private bool _hasColors;

    public int VertexCount => _vertices.Count;

    /// <summary>One triangle with its own face normal, so every face reads flat.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector2 uvA = default, Vector2 uvB = default, Vector2 uvC = default, Color? color = null)
    {
        var n = Vector3.Cross(b - a, c - a);
        n = n.LengthSquared() > 1e-20f ? Vector3.Normalize(n) : Vector3.UnitY;
        var start = _vertices.Count;
        Add(a, n, uvA, color);
        Add(b, n, uvB, color);
        Add(c, n, uvC, color);
        _triangles.Add(start);
        _triangles.Add(start + 1);
        _triangles.Add(start + 2);
    }

    /// <summary>A quad a-b-c-d going clockwise from the front.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color? color = null)
    {
        Triangle(a, b, c, new(0, 1), new(1, 1), new(1, 0), color);
        Triangle(a, c, d, new(0, 1), new(1, 0), new(0, 0), color);
    }

    /// <summary>
    /// Another mesh's triangles, moved by <paramref name="transform"/> and tinted by
    /// <paramref name="color"/> (or keeping their own colours): static parts merged into one mesh.
    /// A mirroring transform keeps the faces turned outward.
    /// </summary>
    public void Append(Mesh mesh, Matrix4x4 transform, Color? color = null)
    {
        var mirrored = transform.GetDeterminant() < 0f;
        var v = mesh.Vertices;
        var uv = mesh.Uvs;
        var t = mesh.Triangles;
        for (var i = 0; i < t.Length; i += 3)
        {
            var (a, b, c) = (t[i], t[i + 1], t[i + 2]);
            if (mirrored)
                (b, c) = (c, b);
            // Faces carry one colour each, as this builder makes them.
            var tint = color ?? mesh.Colors?[a];
            Triangle(Vector3.Transform(v[a], transform), Vector3.Transform(v[b], transform), Vector3.Transform(v[c], transform),
                uv[a], uv[b], uv[c], tint);
        }
    }

    /// <summary>
    /// Gives every vertex the UV that <paramref name="uv"/> makes of its position and its face's
    /// normal: a projection laid over the shapes collected so far.
    /// </summary>
    public void MapUvs(Func<Vector3, Vector3, Vector2> uv)
    {
        for (var i = 0; i < _vertices.Count; i++)
            _uvs[i] = uv(_vertices[i], _normals[i]);
    }

    private void Add(Vector3 p, Vector3 n, Vector2 uv, Color? color)
    {
        _vertices.Add(p);
        _normals.Add(n);
        _uvs.Add(uv);
        _colors.Add(color ?? Color.White);
        _hasColors |= color is not null;
    }

    public Mesh Build(string name)
    {
        var mesh = new Mesh(name);
        mesh.Set([.. _vertices], [.. _normals], [.. _uvs], [.. _triangles], _hasColors ? [.. _colors] : null);
        return mesh;
    }
}
