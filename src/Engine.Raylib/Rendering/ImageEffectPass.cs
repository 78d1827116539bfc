using Engine.Rendering;
using Engine.Runtime;
using Raylib_cs;

namespace Engine.Raylib.Rendering;

/// <summary>
/// Runs the cameras' image effects. In a frame where any camera has one, the cameras draw into an
/// off-screen picture instead of the screen. After a camera with effects, and after the last
/// camera, the picture goes through each effect in order; the result is what the next camera draws
/// over, or what the screen shows. An effect whose shader accumulates keeps a picture of its own
/// from frame to frame and lays each new picture over it; that picture is made afresh, from the
/// current one, when the window's size changes or the effect was not drawn the frame before.
/// Nothing here allocates once the pictures exist.
/// </summary>
internal sealed class ImageEffectPass : IDisposable
{
    private const int KeepFrames = 300;

    private readonly ScreenShaders _shaders = new();
    private readonly GpuChunk _quad = ScreenQuad.Upload();
    private readonly RenderTarget _picture = new();
    private readonly RenderTarget _spare = new();
    private readonly Dictionary<ImageEffect, History> _histories = [];
    private readonly HashSet<string> _unknown = new(StringComparer.Ordinal);
    private int _frame;
    private int _lastUsedFrame;

    /// <summary>
    /// True when some camera has image effects this frame: the off-screen picture is then made the
    /// size of the screen and bound for the cameras to draw into.
    /// </summary>
    public bool Begin(List<Camera> cameras, int width, int height, int frame)
    {
        _frame = frame;
        var any = false;
        for (var i = 0; i < cameras.Count && !any; i++)
            any = cameras[i].ImageEffects.Count > 0;
        if (!any)
            return false;
        _lastUsedFrame = frame;
        _picture.Ensure(width, height);
        _picture.Bind();
        return true;
    }

    /// <summary>
    /// The camera's effects over the picture it has drawn. The result is left in the off-screen
    /// picture (bound again) for the next camera, or copied to the screen. Returns the draw calls made.
    /// </summary>
    public int Apply(Camera camera, bool toScreen, int screenWidth, int screenHeight)
    {
        Rlgl.DisableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableColorBlend();
        var calls = 0;
        var source = _picture;
        var effects = camera.ImageEffects;
        for (var i = 0; i < effects.Count; i++)
        {
            var effect = effects[i];
            if (!_shaders.TryGet(effect.Shader, out var shader))
            {
                if (_unknown.Add(effect.Shader))
                    Log.Error($"Image effect shader '{effect.Shader}' is unknown; the effect is skipped.");
                continue;
            }
            RenderTarget destination;
            if (shader.Accumulates)
            {
                destination = HistoryOf(effect, out var fresh);
                destination.Bind();
                if (fresh)
                {
                    calls += _shaders.Copy.Draw(_quad, source.TextureId, null);
                }
                else
                {
                    Rlgl.EnableColorBlend();
                    Blend.Alpha();
                    calls += shader.Draw(_quad, source.TextureId, effect.Material);
                    Rlgl.DisableColorBlend();
                }
            }
            else
            {
                destination = Spare(source);
                destination.Bind();
                calls += shader.Draw(_quad, source.TextureId, effect.Material);
            }
            source = destination;
        }

        if (toScreen)
        {
            Rlgl.DisableFramebuffer();
            Rlgl.Viewport(0, 0, screenWidth, screenHeight);
            calls += _shaders.Copy.Draw(_quad, source.TextureId, null);
        }
        else
        {
            _picture.Bind();
            if (source != _picture)
                calls += _shaders.Copy.Draw(_quad, source.TextureId, null);
        }
        Rlgl.EnableDepthMask();
        Rlgl.EnableDepthTest();
        Blend.Alpha();
        return calls;
    }

    /// <summary>The effect's kept picture; fresh when it must first be filled from the current one.</summary>
    private RenderTarget HistoryOf(ImageEffect effect, out bool fresh)
    {
        if (!_histories.TryGetValue(effect, out var history))
            _histories.Add(effect, history = new History());
        fresh = history.Target.Ensure(_picture.Width, _picture.Height) || history.LastUsedFrame != _frame - 1;
        history.LastUsedFrame = _frame;
        return history.Target;
    }

    /// <summary>Of the two working pictures, the one not being read.</summary>
    private RenderTarget Spare(RenderTarget source)
    {
        var target = source == _picture ? _spare : _picture;
        target.Ensure(_picture.Width, _picture.Height);
        return target;
    }

    public void ReleaseUnused(int frame)
    {
        if (frame % KeepFrames != 0)
            return;
        foreach (var (effect, history) in _histories)
        {
            if (frame - history.LastUsedFrame < KeepFrames)
                continue;
            history.Target.Dispose();
            _histories.Remove(effect);
        }
        if (frame - _lastUsedFrame >= KeepFrames)
        {
            _picture.Dispose();
            _spare.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var history in _histories.Values)
            history.Target.Dispose();
        _histories.Clear();
        _picture.Dispose();
        _spare.Dispose();
        _quad.Unload();
        _shaders.Dispose();
    }

    private sealed class History
    {
        public RenderTarget Target { get; } = new();
        public int LastUsedFrame { get; set; } = int.MinValue;
    }
}
