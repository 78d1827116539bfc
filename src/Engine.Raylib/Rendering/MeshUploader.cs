using System.Numerics;
using Engine.Rendering;

namespace Engine.Raylib.Rendering;

/// <summary>
/// Turns an engine mesh into GPU chunks: 16-bit indices, so no chunk holds more than 65 535
/// vertices. A mesh goes up as it is, every corner with its own values, or faceted (see
/// <see cref="FacetedMesh"/>): shared corners, each triangle's normal and colour on the corner GL
/// takes flat values from, its last. Its work buffers are kept for the next upload, so a mesh that
/// changes every frame allocates nothing either.
/// </summary>
internal sealed class MeshUploader
{
    public const int MaxChunkVertices = 65535;

    private int[] _stamp = [];
    private int[] _slot = [];
    private int _pass;
    private GpuVertex[] _vertices = new GpuVertex[1024];
    private ushort[] _indices = new ushort[3072];
    private int _vertexCount;
    private int _indexCount;

    public void Upload(Mesh mesh, bool faceted, List<GpuChunk> chunks)
    {
        if (faceted)
        {
            var f = mesh.Faceted;
            Upload(f.Positions, f.Normals, null, f.Colors, f.Triangles, carrierLast: true, chunks);
        }
        else
        {
            Upload(mesh.Vertices, mesh.Normals, mesh.Uvs, mesh.Colors, mesh.Triangles, carrierLast: false, chunks);
        }
    }

    private void Upload(Vector3[] positions, Vector3[] normals, Vector2[]? uvs, Color[]? colors, int[] triangles, bool carrierLast, List<GpuChunk> chunks)
    {
        if (_stamp.Length < positions.Length)
        {
            _stamp = new int[positions.Length];
            _slot = new int[positions.Length];
        }
        var mesh = new Source(positions, normals, uvs, colors);
        Begin();
        for (var t = 0; t < triangles.Length; t += 3)
        {
            if (_vertexCount > MaxChunkVertices - 3)
            {
                chunks.Add(Flush());
                Begin();
            }
            // The engine's front faces wind clockwise on screen, GL's counter-clockwise: turn each
            // triangle round, keeping a faceted triangle's first corner last.
            if (carrierLast)
            {
                Add(mesh, triangles[t + 2]);
                Add(mesh, triangles[t + 1]);
                Add(mesh, triangles[t]);
            }
            else
            {
                Add(mesh, triangles[t]);
                Add(mesh, triangles[t + 2]);
                Add(mesh, triangles[t + 1]);
            }
        }
        if (_indexCount > 0)
            chunks.Add(Flush());
    }

    private void Begin()
    {
        // A fresh pass number marks every vertex as not yet in this chunk, without clearing.
        _pass++;
        _vertexCount = 0;
        _indexCount = 0;
    }

    private void Add(in Source mesh, int vertex)
    {
        if (_stamp[vertex] != _pass)
        {
            _stamp[vertex] = _pass;
            _slot[vertex] = _vertexCount;
            if (_vertexCount == _vertices.Length)
                Array.Resize(ref _vertices, _vertices.Length * 2);
            _vertices[_vertexCount++] = ToGpu(mesh, vertex);
        }
        if (_indexCount == _indices.Length)
            Array.Resize(ref _indices, _indices.Length * 2);
        _indices[_indexCount++] = (ushort)_slot[vertex];
    }

    private GpuChunk Flush() => GpuChunk.Upload(_vertices.AsSpan(0, _vertexCount), _indices.AsSpan(0, _indexCount));

    private static GpuVertex ToGpu(in Source mesh, int vertex)
    {
        var color = mesh.Colors is { } colors ? colors[vertex] : Color.White;
        return new GpuVertex
        {
            Position = mesh.Positions[vertex],
            Normal = mesh.Normals[vertex],
            Uv = mesh.Uvs is { } uvs ? uvs[vertex] : default,
            R = ToByte(color.R),
            G = ToByte(color.G),
            B = ToByte(color.B),
            A = ToByte(color.A),
        };
    }

    public static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);

    /// <summary>The arrays a mesh goes up from.</summary>
    private readonly record struct Source(Vector3[] Positions, Vector3[] Normals, Vector2[]? Uvs, Color[]? Colors);
}
