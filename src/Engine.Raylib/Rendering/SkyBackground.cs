using Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace Engine.Raylib.Rendering;

/// <summary>The scene's sky material drawn as the view's background: one screen-filling quad, no depth.</summary>
internal sealed class SkyBackground : IDisposable
{
    private readonly SkyShader _shader = new();
    private readonly GpuChunk _quad = ScreenQuad.Upload();

    /// <summary>Returns the draw calls made.</summary>
    public int Draw(Camera camera, float aspect, Material sky, uint panorama)
    {
        Rlgl.DisableDepthTest();
        Rlgl.DisableDepthMask();
        _shader.Begin();
        _shader.SetView(camera, aspect);
        _shader.SetSky(sky);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(panorama);
        _quad.Draw();
        _shader.End();
        Rlgl.EnableDepthMask();
        Rlgl.EnableDepthTest();
        return 1;
    }

    public void Dispose()
    {
        _quad.Unload();
        _shader.Dispose();
    }
}
