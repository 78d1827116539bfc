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
    private readonly List<(float X, float Top)> _origins = [];
    private Glyph[] _glyphs = [];
    private string? _text;
    private float _size;
    private Rect _box;
    private TextAlignment _alignment;
    private TextVerticalAlignment _vertical;
    private bool _wrap;
    private float _scale;

    public ReadOnlySpan<Glyph> Glyphs => _glyphs.AsSpan(0, Count);
    public int Count { get; private set; }

    /// <summary>Counts the layouts made, so a picture of the text knows when it is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>The corners of the box round every glyph's quad.</summary>
    public (Vector2 Min, Vector2 Max) Ink { get; private set; }

    /// <summary>A letter's quad in the text's rect and where it lies in the font's atlas (0–1, Y down).</summary>
    public readonly record struct Glyph(Vector2 Min, Vector2 Max, Vector2 UvMin, Vector2 UvMax);

    /// <summary>Lays the text out again if anything it depends on changed.</summary>
    public void Update(UIFont font, string text, float size, Rect box, TextAlignment alignment, TextVerticalAlignment vertical, bool wrap)
    {
        if (ReferenceEquals(text, _text) && size == _size && box == _box && alignment == _alignment && vertical == _vertical && wrap == _wrap)
            return;
        (_text, _size, _box, _alignment, _vertical, _wrap) = (text, size, box, alignment, vertical, wrap);
        Version++;
        Count = 0;
        _origins.Clear();
        if (text.Length == 0 || size <= 0f)
            return;
        var scale = _scale = size / font.BaseSize;
        BreakLines(font, text, scale, wrap ? box.Width : float.PositiveInfinity);
        var lineHeight = size * LineSpacing;
        var top = BlockTop(_lines.Count);
        if (_glyphs.Length < text.Length)
            _glyphs = new Glyph[text.Length];
        foreach (var (start, end, width) in _lines)
        {
            var x = LineX(width);
            _origins.Add((x, top));
            Place(font, text.AsSpan(start, end - start), scale, x, top);
            top -= lineHeight;
        }
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var glyph in Glyphs)
            (min, max) = (Vector2.Min(min, glyph.Min), Vector2.Max(max, glyph.Max));
        Ink = (min, max);
    }

    /// <summary>
    /// The bottom of a caret standing before the character at <paramref name="index"/> of the text last laid out;
    /// the caret is as tall as the text's size.
    /// </summary>
    public Vector2 CaretAt(UIFont font, int index)
    {
        if (_origins.Count == 0 || _text is null)
            return EmptyCaret();
        var line = _lines.Count - 1;
        while (line > 0 && _lines[line].Start > index)
            line--;
        var (start, end, _) = _lines[line];
        var (x, top) = _origins[line];
        var stop = Math.Clamp(index, start, end);
        foreach (var rune in _text.AsSpan(start, stop - start).EnumerateRunes())
            x += Advance(font, rune, _scale);
        return new Vector2(x, top - _size);
    }

    /// <summary>The bottom of the caret in an empty text: where its one line would start.</summary>
    public Vector2 EmptyCaret() => new(LineX(0f), BlockTop(1) - _size);

    private float BlockTop(int lines)
    {
        var blockHeight = (lines - 1) * _size * LineSpacing + _size;
        return _vertical switch
        {
            TextVerticalAlignment.Top => _box.Y + _box.Height,
            TextVerticalAlignment.Bottom => _box.Y + blockHeight,
            _ => _box.Y + (_box.Height + blockHeight) * 0.5f,
        };
    }

    private float LineX(float width) => _alignment switch
    {
        TextAlignment.Left => _box.X,
        TextAlignment.Right => _box.X + _box.Width - width,
        _ => _box.X + (_box.Width - width) * 0.5f,
    };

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
