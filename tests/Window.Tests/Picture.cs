using Raylib_cs;

namespace Window.Tests;

/// <summary>A pixel's colour, 0–255 a channel.</summary>
internal readonly record struct Rgb(byte R, byte G, byte B)
{
    public static Rgb Of(Engine.Rendering.Color color) => new(Channel(color.R), Channel(color.G), Channel(color.B));

    public float Luminance => 0.299f * R + 0.587f * G + 0.114f * B;

    /// <summary>How far from grey: 0 for greys, 1 for pure colours.</summary>
    public float Saturation
    {
        get
        {
            var max = Math.Max(R, Math.Max(G, B));
            return max == 0 ? 0f : (max - Math.Min(R, Math.Min(G, B))) / (float)max;
        }
    }

    /// <summary>Degrees round the colour wheel: 0 red, 60 yellow, 120 green, 240 blue.</summary>
    public float Hue
    {
        get
        {
            float r = R, g = G, b = B;
            var max = MathF.Max(r, MathF.Max(g, b));
            var span = max - MathF.Min(r, MathF.Min(g, b));
            if (span == 0f)
                return 0f;
            var hue = max == r ? (g - b) / span : max == g ? 2f + (b - r) / span : 4f + (r - g) / span;
            return (hue * 60f + 360f) % 360f;
        }
    }

    /// <summary>The largest difference of a channel.</summary>
    public int DistanceTo(Rgb other) => Math.Max(Math.Abs(R - other.R), Math.Max(Math.Abs(G - other.G), Math.Abs(B - other.B)));

    private static byte Channel(float value) => (byte)(Math.Clamp(value, 0f, 1f) * 255f + 0.5f);
}

/// <summary>A screenshot read back from its PNG; pixels counted from the top-left corner.</summary>
internal sealed class Picture
{
    private readonly Rgb[] _pixels;

    private Picture(int width, int height, Rgb[] pixels) => (Width, Height, _pixels) = (width, height, pixels);

    public int Width { get; }
    public int Height { get; }

    public Rgb this[int x, int y] => _pixels[y * Width + x];

    public static Picture Load(string path)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var image = Raylib.LoadImage(path);
        Assert.True(image.Width > 0, "Could not read the screenshot " + path);
        try
        {
            var pixels = new Rgb[image.Width * image.Height];
            for (var y = 0; y < image.Height; y++)
            {
                for (var x = 0; x < image.Width; x++)
                {
                    var color = Raylib.GetImageColor(image, x, y);
                    pixels[y * image.Width + x] = new Rgb(color.R, color.G, color.B);
                }
            }
            return new Picture(image.Width, image.Height, pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Distinct colours (16 levels a channel) on a grid of every sixth pixel: a dressed scene has many.</summary>
    public int ColourCount()
    {
        var colours = new HashSet<int>();
        for (var y = 0; y < Height; y += 6)
            for (var x = 0; x < Width; x += 6)
            {
                var p = this[x, y];
                colours.Add((p.R / 16 << 8) | (p.G / 16 << 4) | (p.B / 16));
            }
        return colours.Count;
    }

    /// <summary>Share of the pixels on the outer edge that are within the tolerance of the colour.</summary>
    public float BorderShare(Rgb color, int tolerance)
    {
        int matching = 0, all = 0;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (x > 1 && y > 1 && x < Width - 2 && y < Height - 2)
                    continue;
                all++;
                if (this[x, y].DistanceTo(color) <= tolerance)
                    matching++;
            }
        }
        return matching / (float)all;
    }

    /// <summary>Pixels within the tolerance of the colour in a rectangle.</summary>
    public int Count(Rgb color, int tolerance, int left, int top, int width, int height)
    {
        var count = 0;
        for (var y = top; y < top + height; y++)
            for (var x = left; x < left + width; x++)
                if (this[x, y].DistanceTo(color) <= tolerance)
                    count++;
        return count;
    }

    /// <summary>Strong pixels (saturation above the floor) within the tolerance of a hue in a rectangle.</summary>
    public int CountHue(float hue, float tolerance, float saturation, int left, int top, int width, int height)
    {
        var count = 0;
        for (var y = top; y < top + height; y++)
            for (var x = left; x < left + width; x++)
            {
                var p = this[x, y];
                var off = MathF.Abs(p.Hue - hue) % 360f;
                if (MathF.Min(off, 360f - off) <= tolerance && p.Saturation > saturation && p.Luminance > 30f)
                    count++;
            }
        return count;
    }

    /// <summary>Mean luminance of a small square around a point, so one facet's edge does not decide.</summary>
    public float Brightness(int x, int y, int radius = 4)
    {
        var sum = 0f;
        for (var dy = -radius; dy <= radius; dy++)
            for (var dx = -radius; dx <= radius; dx++)
                sum += this[x + dx, y + dy].Luminance;
        return sum / ((2 * radius + 1) * (2 * radius + 1));
    }
}
