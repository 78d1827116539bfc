using Engine.Rendering;

namespace Engine.Raylib.Rendering;

/// <summary>An engine mesh as it is on the GPU, and the version it was uploaded at.</summary>
internal sealed class GpuMesh : IGpuDrawable
{
    private readonly List<GpuChunk> _chunks = [];

    public int Version { get; private set; } = -1;
    public int LastDrawnFrame { get; set; }
    public int TriangleCount { get; private set; }

    /// <summary>Queued to go up when a frame has room.</summary>
    public bool Waiting { get; set; }

    public void Replace(Mesh mesh, bool faceted, MeshUploader uploader)
    {
        Unload();
        uploader.Upload(mesh, faceted, _chunks);
        Version = mesh.Version;
        TriangleCount = 0;
        foreach (var chunk in _chunks)
            TriangleCount += chunk.TriangleCount;
    }

    /// <summary>Draws every chunk; returns the draw calls made.</summary>
    public int Draw()
    {
        for (var i = 0; i < _chunks.Count; i++)
            _chunks[i].Draw();
        return _chunks.Count;
    }

    public void Unload()
    {
        foreach (var chunk in _chunks)
            chunk.Unload();
        _chunks.Clear();
    }
}
