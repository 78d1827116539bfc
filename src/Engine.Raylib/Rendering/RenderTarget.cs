using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>A picture drawn off the screen (colour, with a depth buffer), read back through its texture smoothly and clamped at its edges.</summary>
internal sealed class RenderTarget : IDisposable
{
    private RenderTexture2D _target;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public uint TextureId => _target.Texture.Id;
    public uint FramebufferId => _target.Id;

    /// <summary>Makes it this size; true when it was made anew, so whatever it held is gone.</summary>
    public bool Ensure(int width, int height)
    {
        if (_target.Id != 0 && width == Width && height == Height)
            return false;
        Dispose();
        _target = LoadRenderTexture(width, height);
        var texture = _target.Texture.Id;
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        (Width, Height) = (width, height);
        return true;
    }

    /// <summary>Draws go here from now on, over its whole area.</summary>
    public void Bind()
    {
        Rlgl.EnableFramebuffer(_target.Id);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    public void Dispose()
    {
        if (_target.Id != 0)
            UnloadRenderTexture(_target);
        _target = default;
    }
}
