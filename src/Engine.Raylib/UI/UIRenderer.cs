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
/// once per change, so a steady frame allocates nothing.
/// </summary>
public sealed class UIRenderer : IDisposable
{
    private static readonly Vector2[] OutlineDirections =
        [new(1, 0), new(0.7071f, 0.7071f), new(0, 1), new(-0.7071f, 0.7071f), new(-1, 0), new(-0.7071f, -0.7071f), new(0, -1), new(0.7071f, -0.7071f)];

    private const double CaretBlinkSeconds = 0.53;
    private const float CaretWidthPerSize = 0.07f;
    private const float CaretMinWidth = 3f;

    private readonly UIFont _font = new();
    private readonly GpuTextureCache _textures = new();
    private readonly ConditionalWeakTable<Component, TextLayout> _layouts = [];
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
                DrawText(layout, toScreen, colour, alpha, text.OutlineWidth, text.OutlineColor, text.ShadowOffset, text.ShadowColor);
                break;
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
        _textures.Dispose();
        _font.Dispose();
    }
}
