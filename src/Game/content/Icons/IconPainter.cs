using System.Numerics;
using Engine.Rendering;

namespace ThrottleRush.Content.Icons;

/// <summary>
/// Paints shapes, one over another, into a square icon on a clear ground. Edges are smoothed by
/// each shape's distance, so an icon reads cleanly at any size.
/// </summary>
public sealed class IconPainter
{
    // How far a part's dark outline reaches beyond its fill.
    private const float OutlineWidth = 0.065f;

    private const float ShineInset = 0.07f;
    private const float ShineShift = 0.1f;
    private const float ShadeShift = 0.12f;

    private readonly int _size;
    private readonly Vector4[] _premultiplied;

    public IconPainter(int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 8);
        _size = size;
        _premultiplied = new Vector4[size * size];
    }

    /// <summary>
    /// A bold part: a dark outline of its own colour, a fill lit from above, a shade along its
    /// lower right and a shine along its upper left.
    /// </summary>
    public void Part(Shape shape, Color colour, bool shine = true)
    {
        Fill(shape.Grow(OutlineWidth), Outline(colour));
        Fill(shape, Lighter(colour, 0.22f), colour * 0.86f);
        Fill(shape - shape.Move(-ShadeShift, ShadeShift), Color.Black.WithAlpha(0.16f));
        if (!shine)
            return;
        var inner = shape.Grow(-ShineInset);
        Fill(inner - inner.Move(ShineShift, -ShineShift), Color.White.WithAlpha(0.5f));
    }

    /// <summary>A detail without outline or shading: a mark, a stripe, a hole's shadow.</summary>
    public void Fill(Shape shape, Color colour) => Fill(shape, colour, colour);

    /// <summary>Filled from <paramref name="top"/> at the icon's top edge to <paramref name="bottom"/> at its bottom.</summary>
    public void Fill(Shape shape, Color top, Color bottom)
    {
        var pixel = 2f / _size;
        for (var y = 0; y < _size; y++)
        {
            var v = (y + 0.5f) * pixel - 1f;
            var colour = Color.Lerp(bottom, top, (v + 1f) / 2f).ToVector4();
            for (var x = 0; x < _size; x++)
            {
                var point = new Vector2((x + 0.5f) * pixel - 1f, v);
                var coverage = Math.Clamp(0.5f - shape.Distance(point) / pixel, 0f, 1f);
                var alpha = coverage * colour.W;
                if (alpha <= 0f)
                    continue;
                ref var under = ref _premultiplied[y * _size + x];
                under = new Vector4(colour.X * alpha, colour.Y * alpha, colour.Z * alpha, alpha) + under * (1f - alpha);
            }
        }
    }

    public Texture ToTexture(string name)
    {
        var texture = new Texture(name, _size, _size) { Wrap = TextureWrap.Clamp };
        for (var y = 0; y < _size; y++)
        {
            for (var x = 0; x < _size; x++)
            {
                var p = _premultiplied[y * _size + x];
                var straight = p.W > 0f ? new Color(p.X / p.W, p.Y / p.W, p.Z / p.W, p.W) : Color.Clear;
                texture.SetPixel(x, y, straight);
            }
        }
        return texture;
    }

    /// <summary>The same hue, dark enough to hold the shape against any background.</summary>
    public static Color Outline(Color colour) => new(colour.R * 0.35f, colour.G * 0.32f, colour.B * 0.4f + 0.06f);

    public static Color Lighter(Color colour, float amount) => Color.Lerp(colour, Color.White, amount);
}
