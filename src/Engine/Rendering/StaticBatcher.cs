using System.Numerics;
using Engine.Objects;

namespace Engine.Rendering;

/// <summary>
/// Merges the static renderers under a root into a few big meshes, one set per material, so a level
/// of thousands of props draws in a handful of calls. Each piece is baked into the root's space and
/// drawn by a new renderer under the root; the originals' renderers are switched off while their
/// objects, colliders and all, stay as they were.
/// </summary>
public static class StaticBatcher
{
    /// <summary>Most vertices in one merged mesh, so each still fits 16-bit indices.</summary>
    public const int MaxVertices = 65535;

    /// <summary>Merges every enabled static renderer under <paramref name="root"/>; returns the new renderers.</summary>
    public static List<MeshRenderer> Combine(GameObject root)
    {
        var renderers = new List<MeshRenderer>();
        root.GetComponentsInChildren(renderers);
        var groups = new Dictionary<Material, List<MeshRenderer>>();
        var order = new List<Material>();
        foreach (var renderer in renderers)
        {
            if (!renderer.IsActiveAndEnabled || !renderer.Static || renderer.Material is not { } material ||
                renderer.Mesh is not { TriangleCount: > 0, Vertices.Length: <= MaxVertices })
                continue;
            if (!groups.TryGetValue(material, out var group))
            {
                groups.Add(material, group = []);
                order.Add(material);
            }
            group.Add(renderer);
        }

        var rootFromWorld = root.Transform.WorldToLocalMatrix;
        var made = new List<MeshRenderer>();
        foreach (var material in order)
        {
            var batch = new Batch();
            foreach (var renderer in groups[material])
            {
                if (batch.VertexCount + renderer.Mesh!.Vertices.Length > MaxVertices)
                    made.Add(batch.Flush(root, material, made.Count));
                batch.Add(renderer.Mesh, renderer.Transform.LocalToWorldMatrix * rootFromWorld);
                renderer.Enabled = false;
            }
            made.Add(batch.Flush(root, material, made.Count));
        }
        return made;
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

        public void Add(Mesh mesh, Matrix4x4 toRoot)
        {
            var start = _vertices.Count;
            Matrix4x4.Invert(toRoot, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            for (var i = 0; i < mesh.Vertices.Length; i++)
            {
                _vertices.Add(Vector3.Transform(mesh.Vertices[i], toRoot));
                var n = Vector3.TransformNormal(mesh.Normals[i], normalMatrix);
                _normals.Add(n.LengthSquared() > 1e-20f ? Vector3.Normalize(n) : n);
                _uvs.Add(mesh.Uvs[i]);
                _colors.Add(mesh.Colors?[i] ?? Color.White);
            }
            _hasColors |= mesh.Colors is not null;
            // A mirroring scale turns the faces inside out; swapping two corners turns them back.
            var mirrored = toRoot.GetDeterminant() < 0f;
            var t = mesh.Triangles;
            for (var i = 0; i < t.Length; i += 3)
            {
                _triangles.Add(start + t[i]);
                _triangles.Add(start + t[mirrored ? i + 2 : i + 1]);
                _triangles.Add(start + t[mirrored ? i + 1 : i + 2]);
            }
        }

        public MeshRenderer Flush(GameObject root, Material material, int index)
        {
            var name = $"{root.Name} static {material.Name} {index}";
            var mesh = new Mesh(name);
            mesh.Set([.. _vertices], [.. _normals], [.. _uvs], [.. _triangles], _hasColors ? [.. _colors] : null);
            _vertices.Clear();
            _normals.Clear();
            _uvs.Clear();
            _colors.Clear();
            _triangles.Clear();
            _hasColors = false;

            var holder = new GameObject(name);
            holder.Transform.SetParent(root.Transform, worldPositionStays: false);
            var renderer = holder.AddComponent<MeshRenderer>();
            renderer.Mesh = mesh;
            renderer.Material = material;
            return renderer;
        }
    }
}
