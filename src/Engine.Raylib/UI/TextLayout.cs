using System.Numerics;
using System.Text;
using Engine.UI;

namespace Engine.Raylib.UI;

/// <summary>
/// A text's letters placed in its rect (Y up, reference pixels): wrapped and aligned once per change
/// of the text, its size, its box or its alignment, so a steady frame only draws the quads.
/// </summary>
internal sealed class TextLayout
{
    private const float LineSpacing = 1.15f;

    private readonly List<(int Start, int End, float Width)> _lines = [];
    private Glyph[] _glyphs = [];
    private string? _text;
    private float _size;
    private Rect _box;
    private TextAlignment _alignment;
    private TextVerticalAlignment _vertical;
    private bool _wrap;

    public ReadOnlySpan<Glyph> Glyphs => _glyphs.AsSpan(0, Count);
    public int Count { get; private set; }

    /// <summary>A letter's quad in the text's rect and where it lies in the font's atlas (0–1, Y down).</summary>
    public readonly record struct Glyph(Vector2 Min, Vector2 Max, Vector2 UvMin, Vector2 UvMax);

    /// <summary>Lays the text out again if anything it depends on changed.</summary>
    public void Update(UIFont font, string text, float size, Rect box, TextAlignment alignment, TextVerticalAlignment vertical, bool wrap)
    {
        if (ReferenceEquals(text, _text) && size == _size && box == _box && alignment == _alignment && vertical == _vertical && wrap == _wrap)
            return;
        (_text, _size, _box, _alignment, _vertical, _wrap) = (text, size, box, alignment, vertical, wrap);
        Count = 0;
        if (text.Length == 0 || size <= 0f)
            return;
        var scale = size / font.BaseSize;
        BreakLines(font, text, scale, wrap ? box.Width : float.PositiveInfinity);
        var lineHeight = size * LineSpacing;
        var blockHeight = (_lines.Count - 1) * lineHeight + size;
        var top = vertical switch
        {
            TextVerticalAlignment.Top => box.Y + box.Height,
            TextVerticalAlignment.Bottom => box.Y + blockHeight,
            _ => box.Y + (box.Height + blockHeight) * 0.5f,
        };
        if (_glyphs.Length < text.Length)
            _glyphs = new Glyph[text.Length];
        foreach (var (start, end, width) in _lines)
        {
            var x = alignment switch
            {
                TextAlignment.Left => box.X,
                TextAlignment.Right => box.X + box.Width - width,
                _ => box.X + (box.Width - width) * 0.5f,
            };
            Place(font, text.AsSpan(start, end - start), scale, x, top);
            top -= lineHeight;
        }
    }

    private void Place(UIFont font, ReadOnlySpan<char> line, float scale, float x, float top)
    {
        var atlas = new Vector2(font.Font.Texture.Width, font.Font.Texture.Height);
        var padding = font.Padding;
        foreach (var rune in line.EnumerateRunes())
        {
            var index = font.GlyphIndex(rune.Value);
            var glyph = font.Glyph(index);
            if (!Rune.IsWhiteSpace(rune))
            {
                var source = font.Source(index);
                var from = new Vector2(source.X - padding, source.Y - padding);
                var size = new Vector2(source.Width + 2 * padding, source.Height + 2 * padding);
                var left = x + (glyph.OffsetX - padding) * scale;
                var upper = top - (glyph.OffsetY - padding) * scale;
                _glyphs[Count++] = new Glyph(
                    new Vector2(left, upper - size.Y * scale), new Vector2(left + size.X * scale, upper),
                    new Vector2(from.X, from.Y + size.Y) / atlas, new Vector2(from.X + size.X, from.Y) / atlas);
            }
            x += Advance(font, rune, scale);
        }
    }

    private static float Advance(UIFont font, Rune rune, float scale)
    {
        var index = font.GlyphIndex(rune.Value);
        var advance = font.Glyph(index).AdvanceX;
        return (advance > 0 ? advance : font.Source(index).Width) * scale;
    }

    // Lines as [start, end) of the text with their widths: at line breaks, and at the last space that keeps a line inside the width.
    private void BreakLines(UIFont font, string text, float scale, float maxWidth)
    {
        var lines = _lines;
        lines.Clear();
        var start = 0;
        var width = 0f;
        var lastSpace = -1;
        var widthAtSpace = 0f;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                lines.Add((start, i, width));
                (start, width, lastSpace) = (i + 1, 0f, -1);
                continue;
            }
            if (char.IsLowSurrogate(text[i]))
                continue;
            var rune = Rune.GetRuneAt(text, i);
            var advance = Advance(font, rune, scale);
            if (rune.Value == ' ')
                (lastSpace, widthAtSpace) = (i, width);
            else if (width + advance > maxWidth && lastSpace > start)
            {
                lines.Add((start, lastSpace, widthAtSpace));
                width -= widthAtSpace + Advance(font, new Rune(' '), scale);
                (start, lastSpace) = (lastSpace + 1, -1);
            }
            width += advance;
        }
        lines.Add((start, text.Length, width));
    }
}
