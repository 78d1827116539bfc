using Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace Engine.Raylib.Rendering;

/// <summary>
/// The scene's sky material drawn as the view's background: one screen-filling quad drawn after
/// the opaque geometry, depth-tested so only the pixels it shows are shaded, writing no depth.
/// </summary>
internal sealed class SkyBackground : IDisposable
{
    private readonly SkyShader _shader = new();
    private readonly GpuChunk _quad = ScreenQuad.Upload();

    /// <summary>The screen-filling quad it draws, for other one-off draws.</summary>
    public GpuChunk Quad => _quad;

    /// <summary>Returns the draw calls made.</summary>
    public int Draw(Camera camera, float aspect, Material sky, uint panorama)
    {
        Rlgl.DisableDepthMask();
        Rlgl.DisableColorBlend();
        _shader.Begin();
        _shader.SetView(camera, aspect);
        _shader.SetSky(sky);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(panorama);
        _quad.Draw();
        _shader.End();
        Rlgl.EnableDepthMask();
        return 1;
    }

    /// <summary>Draws the sky once with no particular view or sky (see <see cref="SceneRenderer"/>'s priming).</summary>
    public void Prime(uint panorama)
    {
        Rlgl.DisableDepthMask();
        _shader.Begin();
        _shader.SetPlainView();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(panorama);
        _quad.Draw();
        _shader.End();
        Rlgl.EnableDepthMask();
    }

    public void Dispose()
    {
        _quad.Unload();
        _shader.Dispose();
    }
}
