namespace Engine.Rendering;

/// <summary>How a texture is read between its pixels.</summary>
public enum TextureFilter
{
    Point,
    Bilinear,
}

/// <summary>What a texture shows beyond 0..1.</summary>
public enum TextureWrap
{
    Repeat,
    Clamp,
}

/// <summary>
/// An image for materials: RGBA pixels row by row from the bottom (v = 0) up, and how they are
/// sampled. Every change grows the version, so the back end uploads it again.
/// </summary>
public sealed class Texture
{
    private readonly Color32[] _pixels;
    private TextureFilter _filter = TextureFilter.Bilinear;
    private TextureWrap _wrap = TextureWrap.Repeat;

    public Texture(string name, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Name = name;
        Width = width;
        Height = height;
        _pixels = new Color32[width * height];
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public ReadOnlySpan<Color32> Pixels => _pixels;
    public int Version { get; private set; }

    public TextureFilter Filter
    {
        get => _filter;
        set { _filter = value; Version++; }
    }

    public TextureWrap Wrap
    {
        get => _wrap;
        set { _wrap = value; Version++; }
    }

    public Color32 GetPixel(int x, int y) => _pixels[Index(x, y)];

    public void SetPixel(int x, int y, Color32 color)
    {
        _pixels[Index(x, y)] = color;
        Version++;
    }

    public void SetPixel(int x, int y, Color color) => SetPixel(x, y, Color32.From(color));

    private int Index(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"Pixel ({x}, {y}) is outside texture '{Name}' ({Width}×{Height}).");
        return y * Width + x;
    }
}
