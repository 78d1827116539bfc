using Engine.Rendering;

namespace Engine.Raylib.Rendering;

/// <summary>
/// Turns an engine mesh into GPU chunks: 16-bit indices, so no chunk holds more than 65 535
/// vertices. Its work buffers are kept for the next upload, so a mesh that changes every frame
/// allocates nothing either.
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

    public void Upload(Mesh mesh, List<GpuChunk> chunks)
    {
        var triangles = mesh.Triangles;
        if (_stamp.Length < mesh.Vertices.Length)
        {
            _stamp = new int[mesh.Vertices.Length];
            _slot = new int[mesh.Vertices.Length];
        }
        Begin();
        for (var t = 0; t < triangles.Length; t += 3)
        {
            if (_vertexCount > MaxChunkVertices - 3)
            {
                chunks.Add(Flush());
                Begin();
            }
            // The engine's front faces wind clockwise on screen, GL's counter-clockwise: turn each triangle round.
            Add(mesh, triangles[t]);
            Add(mesh, triangles[t + 2]);
            Add(mesh, triangles[t + 1]);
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

    private void Add(Mesh mesh, int vertex)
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

    private static GpuVertex ToGpu(Mesh mesh, int vertex)
    {
        var color = mesh.Colors is { } colors ? colors[vertex] : Color.White;
        return new GpuVertex
        {
            Position = mesh.Vertices[vertex],
            Normal = mesh.Normals[vertex],
            Uv = mesh.Uvs[vertex],
            R = ToByte(color.R),
            G = ToByte(color.G),
            B = ToByte(color.B),
            A = ToByte(color.A),
        };
    }

    public static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}
