using System.Numerics;
using Engine.Objects;

namespace Engine.Rendering;

/// <summary>
/// Merges the static renderers under a root into big meshes, one set per material in each square
/// cell of the ground (seen from above, in the root's space), so a level of thousands of props
/// draws in a few dozen calls and a view still skips the cells it does not see. A renderer wider
/// than a cell (a road, the land; a tall tower is not) is cut up: each triangle goes to the cell of its middle, and it
/// looks the same from every distance, or none where its looks say it goes. Each piece is baked into its cell's space (so far from the
/// origin, depths stay as exact as near it) and drawn by a new renderer under the root standing at
/// the cell's middle, whose plainer looks (see <see cref="MeshRenderer.Lods"/>) merge what
/// each piece shows from each distance its pieces change at. The originals' renderers are switched
/// off while their objects, colliders and all, stay as they were. Renderers of a root still being
/// built, and so not yet awake, count as the root will have them.
/// </summary>
public static class StaticBatcher
{
    /// <summary>Most vertices in one merged mesh, so each still fits 16-bit indices.</summary>
    public const int MaxVertices = 65535;

    /// <summary>The side of a cell: small enough for a view to skip most of a level, big enough for few draws.</summary>
    public const float CellSize = 100f;

    /// <summary>Merges every enabled static renderer under <paramref name="root"/>; returns the new renderers.</summary>
    public static List<MeshRenderer> Combine(GameObject root)
    {
        var renderers = new List<MeshRenderer>();
        root.GetComponentsInChildren(renderers, includeInactive: true);
        var rootFromWorld = root.Transform.WorldToLocalMatrix;
        var pieces = new List<StaticPiece>();
        foreach (var renderer in renderers)
        {
            if (!renderer.Enabled || !renderer.Static || !Shown(renderer.GameObject, root) || renderer.Material is not { } material ||
                renderer.Mesh is not { TriangleCount: > 0 } mesh)
                continue;
            pieces.Add(new StaticPiece(mesh, renderer.Transform.LocalToWorldMatrix * rootFromWorld, material, renderer.Lods));
            renderer.Enabled = false;
        }
        return Merge(pieces, root.Name).Attach(root);
    }

    /// <summary>Merges the pieces cell by cell, on any thread; the meshes are named after the root they are for.</summary>
    public static StaticBatch Merge(IEnumerable<StaticPiece> pieces, string rootName)
    {
        var groups = new Dictionary<(Material Material, int X, int Z), Group>();
        var order = new List<(Material Material, int X, int Z)>();
        Group GroupOf(Material material, Vector3 at)
        {
            var key = (material, (int)MathF.Floor(at.X / CellSize), (int)MathF.Floor(at.Z / CellSize));
            if (!groups.TryGetValue(key, out var group))
            {
                groups.Add(key, group = new Group());
                order.Add(key);
            }
            return group;
        }
        foreach (var (mesh, toRoot, material, lods) in pieces)
        {
            if (mesh.TriangleCount == 0)
                continue;
            var (min, max) = Footprint(mesh, toRoot);
            if (MathF.Max(max.X - min.X, max.Z - min.Z) <= CellSize && mesh.Vertices.Length <= MaxVertices)
            {
                GroupOf(material, (min + max) / 2f).Add(new Piece(mesh, null, toRoot, lods));
                continue;
            }
            // Cut up: each cell takes the triangles whose middles fall in it.
            var cut = new Dictionary<Group, List<int>>();
            var t = mesh.Triangles;
            for (var i = 0; i < t.Length; i += 3)
            {
                var middle = Vector3.Transform((mesh.Vertices[t[i]] + mesh.Vertices[t[i + 1]] + mesh.Vertices[t[i + 2]]) / 3f, toRoot);
                var group = GroupOf(material, middle);
                if (!cut.TryGetValue(group, out var triangles))
                    cut.Add(group, triangles = []);
                triangles.Add(i);
            }
            foreach (var (group, triangles) in cut)
            {
                // A cut-up piece never outgrows a merged mesh: it is split again where it would.
                for (var from = 0; from < triangles.Count; from += MaxVertices / 3)
                    group.Add(new Piece(mesh, triangles.GetRange(from, Math.Min(MaxVertices / 3, triangles.Count - from)), toRoot, lods));
            }
        }

        var merged = new List<StaticBatch.Merged>();
        foreach (var key in order)
            groups[key].Flush(rootName, key.Material, new Vector3((key.X + 0.5f) * CellSize, 0f, (key.Z + 0.5f) * CellSize), merged);
        return new StaticBatch(merged);
    }

    // The box round the mesh's own box, moved into the root's space.
    private static (Vector3 Min, Vector3 Max) Footprint(Mesh mesh, Matrix4x4 toRoot)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var p = Vector3.Transform(new Vector3(
                (corner & 1) == 0 ? mesh.BoundsMin.X : mesh.BoundsMax.X,
                (corner & 2) == 0 ? mesh.BoundsMin.Y : mesh.BoundsMax.Y,
                (corner & 4) == 0 ? mesh.BoundsMin.Z : mesh.BoundsMax.Z), toRoot);
            (min, max) = (Vector3.Min(min, p), Vector3.Max(max, p));
        }
        return (min, max);
    }

    // Active itself and under active parents up to the root, or will be once the root's build ends.
    private static bool Shown(GameObject go, GameObject root)
    {
        for (var t = go.Transform; t is not null; t = t.Parent)
        {
            if (!t.GameObject.ActiveSelf)
                return false;
            if (t == root.Transform)
                return true;
        }
        return true;
    }

    /// <summary>
    /// A mesh in the root's space, whole (with its renderer's looks) or some of its triangles (by
    /// their first indices), which stay as they are from every distance or go where a look is none.
    /// </summary>
    private readonly record struct Piece(Mesh Mesh, List<int>? Triangles, Matrix4x4 ToRoot, MeshLod[] Lods)
    {
        /// <summary>What it shows from the distance, or from near (NaN).</summary>
        public Mesh? At(float distance)
        {
            if (float.IsNaN(distance))
                return Mesh;
            var mesh = Mesh;
            foreach (var lod in Lods)
                if (distance >= lod.From)
                    mesh = lod.Mesh is null || Triangles is null ? lod.Mesh : Mesh;
            return mesh;
        }

        public int VerticesAt(float distance) => Triangles is { } some ? 3 * some.Count : At(distance)?.Vertices.Length ?? 0;
    }

    /// <summary>The pieces of one material in one cell, merged into as many meshes as their vertices need.</summary>
    private sealed class Group
    {
        private readonly List<Piece> _pieces = [];

        public void Add(Piece piece) => _pieces.Add(piece);

        public void Flush(string rootName, Material material, Vector3 middle, List<StaticBatch.Merged> merged)
        {
            var fromRoot = Matrix4x4.CreateTranslation(-middle);
            // Near first (NaN), then each distance some piece changes at.
            float[] distances = [float.NaN, .. _pieces.SelectMany(p => p.Lods).Select(l => l.From).Distinct().Order()];
            var batches = Array.ConvertAll(distances, _ => new Batch());
            foreach (var piece in _pieces)
            {
                var full = false;
                for (var level = 0; level < distances.Length; level++)
                    full |= batches[level].VertexCount + piece.VerticesAt(distances[level]) > MaxVertices;
                if (full)
                    merged.Add(Made(rootName, material, middle, merged.Count, distances, batches));
                for (var level = 0; level < distances.Length; level++)
                    if (piece.At(distances[level]) is { } mesh)
                        batches[level].Add(mesh, piece.Triangles, piece.ToRoot * fromRoot);
            }
            merged.Add(Made(rootName, material, middle, merged.Count, distances, batches));
        }

        private static StaticBatch.Merged Made(string rootName, Material material, Vector3 middle, int index, float[] distances, Batch[] batches)
        {
            var name = $"{rootName} static {material.Name} {index}";
            var lods = new MeshLod[distances.Length - 1];
            for (var level = 1; level < distances.Length; level++)
                lods[level - 1] = new MeshLod(distances[level], batches[level].VertexCount > 0 ? batches[level].Flush($"{name} from {distances[level]}") : null);
            return new StaticBatch.Merged(material, middle, batches[0].Flush(name), lods);
        }
    }

    /// <summary>The vertices and triangles gathered for one merged mesh.</summary>
    private sealed class Batch
    {
        private readonly List<Vector3> _vertices = [];
        private readonly List<Vector3> _normals = [];
        private readonly List<Vector2> _uvs = [];
        private readonly List<Color> _colors = [];
        private readonly List<int> _triangles = [];
        private bool _hasColors;

        public int VertexCount => _vertices.Count;

        /// <summary>The whole mesh, or some of its triangles (by their first indices), moved into the merged mesh's space.</summary>
        public void Add(Mesh mesh, List<int>? triangles, Matrix4x4 toRoot)
        {
            Matrix4x4.Invert(toRoot, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            // A mirroring scale turns the faces inside out; swapping two corners turns them back.
            var mirrored = toRoot.GetDeterminant() < 0f;
            var t = mesh.Triangles;
            _hasColors |= mesh.Colors is not null;
            if (triangles is not null)
            {
                foreach (var triangle in triangles)
                {
                    var start = _vertices.Count;
                    for (var k = 0; k < 3; k++)
                        AddVertex(mesh, t[triangle + k], toRoot, normalMatrix);
                    AddTriangle(start, 0, 1, 2, mirrored);
                }
                return;
            }
            var first = _vertices.Count;
            for (var i = 0; i < mesh.Vertices.Length; i++)
                AddVertex(mesh, i, toRoot, normalMatrix);
            for (var i = 0; i < t.Length; i += 3)
                AddTriangle(first, t[i], t[i + 1], t[i + 2], mirrored);
        }

        private void AddVertex(Mesh mesh, int i, Matrix4x4 toRoot, Matrix4x4 normalMatrix)
        {
            _vertices.Add(Vector3.Transform(mesh.Vertices[i], toRoot));
            var n = Vector3.TransformNormal(mesh.Normals[i], normalMatrix);
            _normals.Add(n.LengthSquared() > 1e-20f ? Vector3.Normalize(n) : n);
            _uvs.Add(mesh.Uvs[i]);
            _colors.Add(mesh.Colors?[i] ?? Color.White);
        }

        private void AddTriangle(int start, int a, int b, int c, bool mirrored)
        {
            _triangles.Add(start + a);
            _triangles.Add(start + (mirrored ? c : b));
            _triangles.Add(start + (mirrored ? b : c));
        }

        public Mesh Flush(string name)
        {
            var mesh = new Mesh(name);
            mesh.Set([.. _vertices], [.. _normals], [.. _uvs], [.. _triangles], _hasColors ? [.. _colors] : null);
            Clear();
            return mesh;
        }

        private void Clear()
        {
            _vertices.Clear();
            _normals.Clear();
            _uvs.Clear();
            _colors.Clear();
            _triangles.Clear();
            _hasColors = false;
        }
    }
}
