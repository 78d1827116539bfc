using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Objects;
using Engine.Raylib.Rendering;
using Engine.Runtime;
using Engine.UI;
using Raylib_cs;
using Color = Engine.Rendering.Color;
using Image = Engine.UI.Image;
using Transform = Engine.Objects.Transform;

namespace Engine.Raylib.UI;

/// <summary>
/// Draws the UI over the 3D view: each enabled canvas by sort order, its elements parent before
/// children and siblings in order, all scaled from the reference screen to fit the window. Images, texts,
/// the caret of a focused input field and the squares of particle bursts go into Raylib's batch, one draw
/// call for each run on the same texture (plain shapes and squares share the font's). Text is laid out
/// once per change; an outlined or shadowed text, many layers of glyphs, is kept as a picture of its own
/// and laid on as one quad until it changes. A steady frame allocates nothing.
/// </summary>
public sealed class UIRenderer : IDisposable
{
    private static readonly Vector2[] OutlineDirections =
        [new(1, 0), new(0.7071f, 0.7071f), new(0, 1), new(-0.7071f, 0.7071f), new(-1, 0), new(-0.7071f, -0.7071f), new(0, -1), new(0.7071f, -0.7071f)];

    // A picture of a text unseen this long gives its memory back.
    private const int PictureKeepFrames = 120;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlOne = 1;
    private const int GlFuncAdd = 0x8006;

    private const double CaretBlinkSeconds = 0.53;
    private const float CaretWidthPerSize = 0.07f;
    private const float CaretMinWidth = 3f;

    private readonly UIFont _font = new();
    private readonly GpuTextureCache _textures = new();
    private readonly ConditionalWeakTable<Component, TextLayout> _layouts = [];
    private readonly ConditionalWeakTable<Component, TextPicture> _pictures = [];
    private readonly List<TextPicture> _listed = [];
    private UIVertices _vertices;
    private Matrix3x2 _canvasToScreen;
    private int _frame;

    /// <summary>Draw calls of the last frame's UI.</summary>
    public int DrawCalls => _vertices.DrawCalls;

    public void Draw()
    {
        _frame++;
        _vertices.Reset();
        var scaler = UIWorld.Scaler;
        if (scaler.Scale <= 0f)
            return;
        _canvasToScreen = UIVertices.CanvasToScreen(scaler, Screen.Height);
        Rlgl.DrawRenderBatchActive();
        // Screen-space triangles wind either way once mirrored to Y down.
        Rlgl.DisableBackfaceCulling();
        foreach (var canvas in UIWorld.Canvases)
            DrawTree(canvas.Transform, root: true);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.EnableBackfaceCulling();
        _textures.ReleaseUnused(_frame);
        ReleaseUnusedPictures();
    }

    private void ReleaseUnusedPictures()
    {
        if (_frame % PictureKeepFrames != 0)
            return;
        for (var i = _listed.Count - 1; i >= 0; i--)
        {
            var picture = _listed[i];
            if (_frame - picture.LastUsedFrame < PictureKeepFrames)
                continue;
            picture.Dispose();
            picture.Listed = false;
            _listed.RemoveAt(i);
        }
    }

    private void DrawTree(Transform node, bool root)
    {
        var go = node.GameObject;
        if (!go.ActiveInHierarchy)
            return;
        // A canvas inside a canvas is drawn on its own, by its sort order.
        if (!root && go.GetComponent<Canvas>() is not null)
            return;
        if (go.GetComponent<Graphic>() is { IsActiveAndEnabled: true } graphic)
            DrawGraphic(graphic);
        if (go.GetComponent<UIParticles>() is { IsActiveAndEnabled: true } particles)
            DrawParticles(particles);
        for (var i = 0; i < node.ChildCount; i++)
            DrawTree(node.GetChild(i), root: false);
        if (go.GetComponent<InputField>() is { IsFocused: true } field)
            DrawCaret(field);
    }

    // A bar in the text's colour before the typing point, over the text it edits, blinking on real time.
    private void DrawCaret(InputField field)
    {
        if (field.TextComponent is not { IsActiveAndEnabled: true } text || _font.SolidTexel is not { } texel ||
            !_layouts.TryGetValue(text, out var layout) || Time.RealTimeExact % (2 * CaretBlinkSeconds) >= CaretBlinkSeconds)
            return;
        var alpha = text.GroupAlpha;
        if (alpha <= 0f)
            return;
        var bottom = field.ShowsPlaceholder ? layout.EmptyCaret() : layout.CaretAt(_font, field.CaretPosition);
        var width = MathF.Max(CaretMinWidth, text.FontSize * CaretWidthPerSize);
        var toScreen = text.RectTransform.LocalToCanvas * _canvasToScreen;
        _vertices.Begin(toScreen, _font.TextureId, text.Color with { A = text.Color.A * alpha }, 4);
        _vertices.Quad(bottom - new Vector2(width / 2, 0), bottom + new Vector2(width / 2, text.FontSize), texel, texel);
        _vertices.End();
    }

    private void DrawGraphic(Graphic graphic)
    {
        var alpha = graphic.GroupAlpha;
        if (alpha <= 0f)
            return;
        var toScreen = graphic.RectTransform.LocalToCanvas * _canvasToScreen;
        var colour = graphic.Color * graphic.ButtonTint;
        colour = colour with { A = colour.A * alpha };
        switch (graphic)
        {
            case Image image:
                var (texture, uvs) = image.Texture is null && _font.SolidTexel is { } texel
                    ? (_font.TextureId, UvMapping.Texel(texel))
                    : (_textures.Id(image.Texture, _frame), UvMapping.Whole);
                if (image.ShadowOffset != Vector2.Zero)
                    ImageDrawer.Draw(ref _vertices, image, Matrix3x2.CreateTranslation(image.ShadowOffset) * toScreen, texture, uvs,
                        image.ShadowColor with { A = image.ShadowColor.A * alpha });
                ImageDrawer.Draw(ref _vertices, image, toScreen, texture, uvs, colour);
                break;
            case Text text:
                var layout = _layouts.GetOrCreateValue(text);
                layout.Update(_font, text.Value, text.FontSize, text.RectTransform.Rect, text.Alignment, text.VerticalAlignment, text.Wrap);
                if (layout.Count > 0 && (text.OutlineWidth > 0f || text.ShadowOffset != Vector2.Zero))
                    DrawPicture(text, layout, toScreen, colour, alpha);
                else
                    DrawText(layout, toScreen, colour, alpha, text.OutlineWidth, text.OutlineColor, text.ShadowOffset, text.ShadowColor);
                break;
        }
    }

    // An outlined or shadowed text, many layers of glyphs, laid on as one quad of its picture, painted afresh when it changed.
    private void DrawPicture(Text text, TextLayout layout, Matrix3x2 toScreen, Color colour, float alpha)
    {
        var (min, max) = WindowBox(layout, toScreen, text.OutlineWidth, text.ShadowOffset);
        // Whole pixels, a pixel to spare round the smoothed edges, so the picture lies texel on pixel.
        var origin = new Vector2(MathF.Floor(min.X) - 1f, MathF.Floor(min.Y) - 1f);
        var (width, height) = ((int)MathF.Ceiling(max.X - origin.X) + 1, (int)MathF.Ceiling(max.Y - origin.Y) + 1);
        var outlineColour = text.OutlineColor with { A = text.OutlineColor.A * alpha };
        var shadowColour = text.ShadowColor with { A = text.ShadowColor.A * alpha };
        var key = new TextPicture.Key(layout.Version, colour, outlineColour, shadowColour, text.OutlineWidth, text.ShadowOffset,
            toScreen * Matrix3x2.CreateTranslation(-origin), width, height);
        if (!_pictures.TryGetValue(text, out var picture))
            _pictures.Add(text, picture = new TextPicture());
        if (picture.Drawn != key)
            Paint(picture, key, layout, colour, alpha, text);
        picture.LastUsedFrame = _frame;
        // The picture holds colour already weighted by its cover.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        _vertices.Begin(Matrix3x2.Identity, picture.Target.TextureId, Color.White, 4);
        _vertices.Quad(origin, origin + new Vector2(width, height), new Vector2(0f, 1f), new Vector2(1f, 0f));
        _vertices.End();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    // The box in window pixels round every layer of a text: its glyphs grown by the outline, and their shadow.
    private static (Vector2 Min, Vector2 Max) WindowBox(TextLayout layout, Matrix3x2 toScreen, float outline, Vector2 shadow)
    {
        var grow = new Vector2(MathF.Max(0f, outline));
        var (inkMin, inkMax) = layout.Ink;
        var (low, high) = (Vector2.Min(inkMin, inkMin + shadow) - grow, Vector2.Max(inkMax, inkMax + shadow) + grow);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[low, new Vector2(high.X, low.Y), high, new Vector2(low.X, high.Y)])
        {
            var point = Vector2.Transform(corner, toScreen);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return (min, max);
    }

    // The text's layers drawn into its picture as they would be on the window, the cover added up alongside the colour.
    private void Paint(TextPicture picture, in TextPicture.Key key, TextLayout layout, Color colour, float alpha, Text text)
    {
        Rlgl.DrawRenderBatchActive();
        picture.Target.Ensure(key.Width, key.Height);
        picture.Target.Bind();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, key.Width, key.Height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        _vertices.ForgetTexture();
        DrawText(layout, key.Placed, colour, alpha, text.OutlineWidth, text.OutlineColor, text.ShadowOffset, text.ShadowColor);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        // Back out of both matrices in the order they went in: they share one stack.
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib_cs.Raylib.GetRenderWidth(), Raylib_cs.Raylib.GetRenderHeight());
        _vertices.ForgetTexture();
        picture.Drawn = key;
        if (!picture.Listed)
        {
            picture.Listed = true;
            _listed.Add(picture);
        }
    }

    private void DrawParticles(UIParticles particles)
    {
        if (_font.SolidTexel is not { } texel)
            return;
        var alpha = GroupAlpha(particles.Transform);
        if (alpha <= 0f)
            return;
        foreach (ref readonly var p in particles.Particles)
        {
            // Each square about its own centre, already in canvas pixels.
            var toScreen = Matrix3x2.CreateRotation(p.Rotation * (MathF.PI / 180f)) *
                Matrix3x2.CreateTranslation(p.Position) * _canvasToScreen;
            var half = new Vector2(p.Size / 2);
            _vertices.Begin(toScreen, _font.TextureId, p.Color with { A = p.Color.A * alpha }, 4);
            _vertices.Quad(-half, half, texel, texel);
            _vertices.End();
        }
    }

    // As a graphic's: the enabled canvas groups on the object and above.
    private static float GroupAlpha(Transform transform)
    {
        var alpha = 1f;
        for (var t = transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
                alpha *= group.Alpha;
        return alpha;
    }

    private void DrawText(TextLayout layout, Matrix3x2 toScreen, Color colour, float alpha,
        float outline, Color outlineColour, Vector2 shadow, Color shadowColour)
    {
        if (layout.Count == 0)
            return;
        if (shadow != Vector2.Zero)
        {
            var shadowTint = shadowColour with { A = shadowColour.A * alpha };
            if (outline > 0f)
                foreach (var direction in OutlineDirections)
                    DrawGlyphs(layout, toScreen, shadowTint, shadow + direction * outline);
            else
                DrawGlyphs(layout, toScreen, shadowTint, shadow);
        }
        if (outline > 0f)
        {
            var outlineTint = outlineColour with { A = outlineColour.A * alpha };
            foreach (var direction in OutlineDirections)
                DrawGlyphs(layout, toScreen, outlineTint, direction * outline);
        }
        DrawGlyphs(layout, toScreen, colour, Vector2.Zero);
    }

    private void DrawGlyphs(TextLayout layout, Matrix3x2 toScreen, Color colour, Vector2 offset)
    {
        var glyphs = layout.Glyphs;
        // In runs, so one text never outgrows the batch.
        const int Run = 256;
        for (var start = 0; start < glyphs.Length; start += Run)
        {
            var run = glyphs.Slice(start, Math.Min(Run, glyphs.Length - start));
            _vertices.Begin(toScreen, _font.TextureId, colour, run.Length * 4);
            foreach (ref readonly var glyph in run)
                _vertices.Quad(glyph.Min + offset, glyph.Max + offset, glyph.UvMin, glyph.UvMax);
            _vertices.End();
        }
    }

    public void Dispose()
    {
        foreach (var picture in _listed)
            picture.Dispose();
        _listed.Clear();
        _textures.Dispose();
        _font.Dispose();
    }
}
