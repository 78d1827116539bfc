/*
 * Keeps one GL texture in step with an engine texture. Replace sends up the pixels and sampling
 * settings and records the version, which the cache compares with the texture's own to decide when
 * to call it again.
 */
using Engine.Rendering;
using PixelFormat = Raylib_cs.PixelFormat;
using Rlgl = Raylib_cs.Rlgl;

namespace Engine.Raylib.Rendering;

/// <summary>An engine texture as it is on the GPU, and the version it was uploaded at.</summary>
internal sealed unsafe class GpuTexture
{
    private int _width;
    private int _height;

    public uint Id { get; private set; }
    public int Version { get; private set; } = -1;
    public int LastUsedFrame { get; set; }

    public void Replace(Texture texture)
    {
        fixed (Color32* pixels = texture.Pixels)
        {
            // At an unchanged size the pixels are overwritten in place and the id stays the same;
            // otherwise the old texture is freed before a new one is made.
            if (Id != 0 && texture.Width == _width && texture.Height == _height)
            {
                Rlgl.UpdateTexture(Id, 0, 0, _width, _height, PixelFormat.UncompressedR8G8B8A8, pixels);
            }
            else
            {
                Unload();
                Id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
                (_width, _height) = (texture.Width, texture.Height);
            }
        }
        var filter = texture.Filter == TextureFilter.Point ? Rlgl.TEXTURE_FILTER_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR;
        var wrap = texture.Wrap == TextureWrap.Clamp ? Rlgl.TEXTURE_WRAP_CLAMP : Rlgl.TEXTURE_WRAP_REPEAT;
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, filter);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, filter);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, wrap);
        Version = texture.Version;
    }

    public void Unload()
    {
        if (Id != 0)
            Rlgl.UnloadTexture(Id);
        // Zero marks that nothing is held, so a second call frees nothing and Replace loads
        // afresh.
        Id = 0;
    }
}
