using Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace Engine.Raylib.Rendering;

/// <summary>
/// The engine's textures on the GPU: each uploaded when first used and again only when its version
/// changes; one not used for a while leaves the GPU. No texture reads as plain white.
/// </summary>
internal sealed class GpuTextureCache : IDisposable
{
    private const int KeepFrames = 300;

    private readonly Dictionary<Texture, GpuTexture> _textures = [];

    public uint Id(Texture? texture, int frame)
    {
        if (texture is null)
            return Rlgl.GetTextureIdDefault();
        if (!_textures.TryGetValue(texture, out var gpu))
            _textures.Add(texture, gpu = new GpuTexture());
        if (gpu.Version != texture.Version)
            gpu.Replace(texture);
        gpu.LastUsedFrame = frame;
        return gpu.Id;
    }

    public void ReleaseUnused(int frame)
    {
        if (frame % KeepFrames != 0)
            return;
        foreach (var (texture, gpu) in _textures)
        {
            if (frame - gpu.LastUsedFrame < KeepFrames)
                continue;
            gpu.Unload();
            _textures.Remove(texture);
        }
    }

    public void Dispose()
    {
        foreach (var gpu in _textures.Values)
            gpu.Unload();
        _textures.Clear();
    }
}
