using Engine.Rendering;

namespace Engine.Raylib.Rendering;

/// <summary>
/// The engine's meshes on the GPU, each as it is or faceted (see <see cref="MeshUploader"/>): uploaded
/// when first drawn that way and again only when its version changes. A mesh not drawn for a while
/// leaves the GPU (meshes have no destroy of their own).
/// </summary>
internal sealed class GpuMeshCache : IDisposable
{
    private const int KeepFrames = 300;

    private readonly Dictionary<(Mesh Mesh, bool Faceted), GpuMesh> _meshes = [];
    private readonly MeshUploader _uploader = new();

    public GpuMesh Get(Mesh mesh, bool faceted, int frame)
    {
        if (!_meshes.TryGetValue((mesh, faceted), out var gpu))
            _meshes.Add((mesh, faceted), gpu = new GpuMesh());
        if (gpu.Version != mesh.Version)
            gpu.Replace(mesh, faceted, _uploader);
        gpu.LastDrawnFrame = frame;
        return gpu;
    }

    public void ReleaseUnused(int frame)
    {
        if (frame % KeepFrames != 0)
            return;
        foreach (var (key, gpu) in _meshes)
        {
            if (frame - gpu.LastDrawnFrame < KeepFrames)
                continue;
            gpu.Unload();
            _meshes.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var gpu in _meshes.Values)
            gpu.Unload();
        _meshes.Clear();
    }
}
