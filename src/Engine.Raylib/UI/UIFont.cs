using System.Globalization;
using System.Numerics;
using Engine.Runtime;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.UI;

/// <summary>
/// The UI's bold sans font (DejaVu Sans Bold, shipped beside the game), rasterised once at a large
/// size and sampled smoothly at any smaller one. It holds ASCII, Latin-1 and the spaces, minus sign
/// and separators numbers are written with, so counters never show a missing letter.
/// </summary>
internal sealed unsafe class UIFont : IDisposable
{
    private const int RasterSize = 96;

    private static readonly string FilePath = Path.Combine(AppContext.BaseDirectory, "Fonts", "DejaVuSans-Bold.ttf");

    private readonly Font _font;
    private readonly bool _loaded;

    public UIFont()
    {
        if (File.Exists(FilePath))
        {
            var codepoints = Codepoints();
            _font = LoadFontEx(FilePath, RasterSize, codepoints, codepoints.Length);
            _loaded = _font.Texture.Id != 0;
        }
        if (!_loaded)
        {
            Log.Error("The UI font could not be loaded from " + FilePath + "; text falls back to Raylib's own.");
            _font = GetFontDefault();
            return;
        }
        var texture = _font.Texture;
        GenTextureMipmaps(&texture);
        SetTextureFilter(texture, TextureFilter.Trilinear);
        _font.Texture = texture;
        var dot = Source(GlyphIndex('.'));
        SolidTexel = new Vector2(dot.X + dot.Width / 2, dot.Y + dot.Height / 2) / new Vector2(texture.Width, texture.Height);
    }

    public uint TextureId => _font.Texture.Id;

    /// <summary>The pixel height the glyphs were rasterised at.</summary>
    public float BaseSize => _font.BaseSize;

    public Font Font => _font;

    /// <summary>
    /// A solid white texel of the atlas, the middle of the full stop, so untextured shapes share the
    /// text's texture and a screen of panels and captions stays one draw call; none in the fallback font.
    /// </summary>
    public Vector2? SolidTexel { get; }

    /// <summary>The glyph drawn for a codepoint: its own, or the font's stand-in.</summary>
    public int GlyphIndex(int codepoint) => GetGlyphIndex(_font, codepoint);

    public GlyphInfo Glyph(int index) => _font.Glyphs[index];

    public Rectangle Source(int index) => _font.Recs[index];

    public float Padding => _font.GlyphPadding;

    private static int[] Codepoints()
    {
        var set = new SortedSet<int>();
        for (var c = 0x20; c <= 0x7E; c++)
            set.Add(c);
        for (var c = 0xA0; c <= 0xFF; c++)
            set.Add(c);
        set.UnionWith([0x2009, 0x202F, 0x2212]);
        var format = CultureInfo.CurrentCulture.NumberFormat;
        foreach (var separator in format.NumberGroupSeparator + format.NumberDecimalSeparator)
            set.Add(separator);
        return [.. set];
    }

    public void Dispose()
    {
        if (_loaded)
            UnloadFont(_font);
    }
}
