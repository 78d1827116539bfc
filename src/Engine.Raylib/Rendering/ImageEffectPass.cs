using Engine.Rendering;
using Engine.Runtime;
using Raylib_cs;

namespace Engine.Raylib.Rendering;

/// <summary>
/// Runs the cameras' image effects. An effect whose shader accumulates keeps a picture of its own
/// from frame to frame and lays it over each new picture by its amount; the result is kept for the
/// next frame at half the size, as a trail is soft anyway and the copy costs a quarter. When only the last camera has effects and they all accumulate, the cameras draw
/// straight onto the screen and each effect is laid over it there. Otherwise, in a frame where any
/// camera has effects, the cameras draw into an off-screen picture; after a camera with effects,
/// and after the last camera, the picture goes through each effect in order, and the result is
/// what the next camera draws over, or what the screen shows. Pictures are copied by blits, not
/// draws. A kept picture is made afresh, from the current one, when the window's size changes or
/// its effect was not drawn the frame before. Nothing here allocates once the pictures exist.
/// </summary>
internal sealed class ImageEffectPass : IDisposable
{
    private const int KeepFrames = 300;
    private const uint Screen = 0;

    private readonly ScreenShaders _shaders = new();
    private readonly GpuChunk _quad = ScreenQuad.Upload();
    private readonly RenderTarget _picture = new();
    private readonly RenderTarget _spare = new();
    private readonly Dictionary<ImageEffect, History> _histories = [];
    private readonly HashSet<string> _unknown = new(StringComparer.Ordinal);
    private int _frame;
    private int _lastUsedFrame;
    private int _width;
    private int _height;

    /// <summary>
    /// True when the cameras draw off the screen this frame: the off-screen picture is then made
    /// the size of the screen and bound for them to draw into.
    /// </summary>
    public bool Begin(List<Camera> cameras, int width, int height, int frame)
    {
        (_frame, _width, _height) = (frame, width, height);
        if (OnScreen(cameras))
            return false;
        _lastUsedFrame = frame;
        _picture.Ensure(width, height);
        _picture.Bind();
        return true;
    }

    // Nothing to do, or only the last camera's effects, all laid over the picture where it is.
    private bool OnScreen(List<Camera> cameras)
    {
        for (var i = 0; i < cameras.Count - 1; i++)
            if (cameras[i].ImageEffects.Count > 0)
                return false;
        var effects = cameras[^1].ImageEffects;
        for (var i = 0; i < effects.Count; i++)
            if (_shaders.TryGet(effects[i].Shader, out var shader) && !shader.Accumulates)
                return false;
        return true;
    }

    /// <summary>
    /// The camera's effects over the picture it has drawn, on the screen or off it. Off it, the
    /// result is left in the off-screen picture (bound again) for the next camera, or copied to the
    /// screen. Returns the draw calls made.
    /// </summary>
    public int Apply(Camera camera, bool offScreen, bool last)
    {
        if (camera.ImageEffects.Count == 0 && !(offScreen && last))
            return 0;
        Rlgl.DisableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableColorBlend();
        var calls = 0;
        var source = offScreen ? _picture : null;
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
            if (shader.Accumulates)
            {
                calls += Accumulate(shader, effect, source);
            }
            else
            {
                // Only off the screen: the picture is read as it is drawn into the other one.
                var from = source!;
                source = Spare(from);
                source.Bind();
                calls += shader.Draw(_quad, from.TextureId, effect.Material);
            }
        }

        if (!offScreen)
            FramebufferBlit.Bind(Screen, _width, _height);
        else if (last)
            FramebufferBlit.Copy(source!.FramebufferId, Screen, _width, _height);
        else if (source != _picture)
            FramebufferBlit.Copy(source!.FramebufferId, _picture.FramebufferId, _width, _height);
        else
            _picture.Bind();
        Rlgl.EnableDepthMask();
        Rlgl.EnableDepthTest();
        Blend.Alpha();
        return calls;
    }

    // The kept picture laid over the new one where it stands (the screen when null), and the result kept.
    private int Accumulate(ScreenShader shader, ImageEffect effect, RenderTarget? picture)
    {
        var target = picture?.FramebufferId ?? Screen;
        var kept = HistoryOf(effect, out var fresh);
        var calls = 0;
        if (!fresh)
        {
            FramebufferBlit.Bind(target, _width, _height);
            Rlgl.EnableColorBlend();
            Blend.Alpha();
            calls = shader.Draw(_quad, kept.TextureId, effect.Material);
            Rlgl.DisableColorBlend();
        }
        FramebufferBlit.Copy(target, _width, _height, kept.FramebufferId, kept.Width, kept.Height);
        FramebufferBlit.Bind(target, _width, _height);
        return calls;
    }

    /// <summary>The effect's kept picture; fresh when it must first be filled from the current one.</summary>
    private RenderTarget HistoryOf(ImageEffect effect, out bool fresh)
    {
        if (!_histories.TryGetValue(effect, out var history))
            _histories.Add(effect, history = new History());
        fresh = history.Target.Ensure(Math.Max(1, _width / 2), Math.Max(1, _height / 2)) || history.LastUsedFrame != _frame - 1;
        history.LastUsedFrame = _frame;
        return history.Target;
    }

    /// <summary>Of the two working pictures, the one not being read.</summary>
    private RenderTarget Spare(RenderTarget source)
    {
        var target = source == _picture ? _spare : _picture;
        target.Ensure(_width, _height);
        return target;
    }

    /// <summary>Each effect's shader laid over the screen once, and the screen copied off once, before any frame needs them.</summary>
    public void Prime(int width, int height)
    {
        (_width, _height) = (width, height);
        _spare.Ensure(width, height);
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        Blend.Alpha();
        foreach (var shader in _shaders.All)
            shader.Draw(_quad, _spare.TextureId, null);
        FramebufferBlit.Copy(Screen, _spare.FramebufferId, width, height);
        FramebufferBlit.Bind(Screen, width, height);
        Rlgl.EnableDepthTest();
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
