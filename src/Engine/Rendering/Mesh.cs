using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Triangles in object space. Front faces wind clockwise seen from outside (X right, Y up,
/// Z forward). Mirroring Z into a right-handed space keeps them clockwise as seen, so a back end
/// whose front faces are counter-clockwise (OpenGL) turns each triangle round.
/// </summary>
public sealed class Mesh(string name)
{
    private readonly Lock _facetedGate = new();
    private FacetedMesh? _faceted;

    public string Name { get; } = name;
    public Vector3[] Vertices { get; private set; } = [];
    public Vector3[] Normals { get; private set; } = [];
    public Vector2[] Uvs { get; private set; } = [];
    public Color[]? Colors { get; private set; }
    public int[] Triangles { get; private set; } = [];

    /// <summary>Grows on every change so the back end knows to upload again.</summary>
    public int Version { get; private set; }

    public Vector3 BoundsMin { get; private set; }
    public Vector3 BoundsMax { get; private set; }

    public int TriangleCount => Triangles.Length / 3;

    /// <summary>
    /// This mesh's flat faces on shared corners (see <see cref="FacetedMesh"/>): made on first ask,
    /// from any thread (a builder on a worker may ask ahead), and kept until the mesh changes.
    /// </summary>
    public FacetedMesh Faceted
    {
        get
        {
            lock (_facetedGate)
                return _faceted ??= FacetedMesh.Of(this);
        }
    }

    public void Set(Vector3[] vertices, Vector3[] normals, Vector2[] uvs, int[] triangles, Color[]? colors = null)
    {
        if (normals.Length != vertices.Length || uvs.Length != vertices.Length || (colors is not null && colors.Length != vertices.Length))
            throw new ArgumentException($"Mesh '{Name}': every vertex needs one normal, one UV and (if any) one colour.");
        if (triangles.Length % 3 != 0)
            throw new ArgumentException($"Mesh '{Name}': the index count must be a multiple of 3.");
        foreach (var i in triangles)
            if ((uint)i >= (uint)vertices.Length)
                throw new ArgumentException($"Mesh '{Name}': index {i} is out of range.");
        Vertices = vertices;
        Normals = normals;
        Uvs = uvs;
        Triangles = triangles;
        Colors = colors;
        lock (_facetedGate)
            _faceted = null;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        (BoundsMin, BoundsMax) = vertices.Length == 0 ? (Vector3.Zero, Vector3.Zero) : (min, max);
        Version++;
    }
}
