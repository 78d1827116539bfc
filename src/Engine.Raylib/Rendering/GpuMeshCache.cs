using Engine.Rendering;

namespace Engine.Raylib.Rendering;

/// <summary>
/// The engine's meshes on the GPU, each as it is or faceted (see <see cref="MeshUploader"/>): one
/// drawn goes up at once, and again only when its version changes, though a frame takes only so
/// many new ones (a whole new level comes into view over a few frames, not in one long one); one
/// only kept ready (not in view just now) goes up within the next frames, a few vertices' worth a
/// frame. A mesh neither drawn nor kept for a while leaves the GPU (meshes have no destroy of their own).
/// </summary>
internal sealed class GpuMeshCache : IDisposable
{
    private const int KeepFrames = 300;
    // About a millisecond of uploading a frame, for meshes kept ready and for new ones in view.
    private const int VerticesAFrame = 60_000;
    private const int NewInViewAFrame = 30_000;

    private readonly Dictionary<(Mesh Mesh, bool Faceted), GpuMesh> _meshes = [];
    private readonly Queue<(Mesh Mesh, bool Faceted)> _waiting = new(1024);
    private readonly MeshUploader _uploader = new();
    private int _frame;
    private int _newInView;

    /// <summary>Keeps the mesh on the GPU, or queues it to go up soon.</summary>
    public void Keep(Mesh mesh, bool faceted, int frame)
    {
        if (!_meshes.TryGetValue((mesh, faceted), out var gpu))
            _meshes.Add((mesh, faceted), gpu = new GpuMesh());
        gpu.LastDrawnFrame = frame;
        if (gpu.Version != mesh.Version && !gpu.Waiting)
        {
            gpu.Waiting = true;
            _waiting.Enqueue((mesh, faceted));
        }
    }

    /// <summary>Uploads queued meshes, oldest first, until this frame's share is spent.</summary>
    public void UploadSome()
    {
        var budget = VerticesAFrame;
        while (budget > 0 && _waiting.TryDequeue(out var next))
        {
            if (!_meshes.TryGetValue(next, out var gpu) || !gpu.Waiting)
                continue;
            gpu.Waiting = false;
            if (gpu.Version == next.Mesh.Version)
                continue;
            gpu.Replace(next.Mesh, next.Faceted, _uploader);
            budget -= next.Mesh.Vertices.Length;
        }
    }

    /// <summary>The mesh on the GPU to draw now; null when this frame has put up all the new meshes it may, and it is new.</summary>
    public GpuMesh? Get(Mesh mesh, bool faceted, int frame)
    {
        if (frame != _frame)
            (_frame, _newInView) = (frame, 0);
        if (!_meshes.TryGetValue((mesh, faceted), out var gpu))
            _meshes.Add((mesh, faceted), gpu = new GpuMesh());
        gpu.LastDrawnFrame = frame;
        if (gpu.Version == mesh.Version)
            return gpu;
        // A mesh seen before goes up again at once, however the frame is doing; a new one waits its turn.
        var first = gpu.Version < 0;
        if (first && _newInView >= NewInViewAFrame)
            return null;
        if (first)
            _newInView += mesh.Vertices.Length;
        gpu.Replace(mesh, faceted, _uploader);
        gpu.Waiting = false;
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
