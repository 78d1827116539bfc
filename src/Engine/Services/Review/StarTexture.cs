/*
 * Draws a star by testing a grid of points in each pixel against a ten-point outline in 0 to 1
 * coordinates and storing the share inside as alpha.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Services.Review;

/// <summary>A white five-pointed star with smoothed edges, tinted by the image that shows it.</summary>
internal static class StarTexture
{
    private const int Size = 128;
    private const int Samples = 4;
    private const float InnerRadius = 0.42f;

    public static Texture Build()
    {
        var texture = new Texture("Store Star", Size, Size) { Wrap = TextureWrap.Clamp };
        Span<Vector2> outline = stackalloc Vector2[10];
        for (var i = 0; i < outline.Length; i++)
        {
            // Points sit 36 degrees apart from straight up: even ones at radius 0.5, odd ones at
            // 0.5 * 0.42 = 0.21.
            var angle = MathF.PI / 2f + i * MathF.PI / 5f;
            var radius = i % 2 == 0 ? 0.5f : 0.5f * InnerRadius;
            outline[i] = new Vector2(0.5f + MathF.Cos(angle) * radius, 0.52f + MathF.Sin(angle) * radius);
        }
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var inside = 0;
                for (var sy = 0; sy < Samples; sy++)
                    for (var sx = 0; sx < Samples; sx++)
                        if (Contains(outline, new Vector2((x + (sx + 0.5f) / Samples) / Size, (y + (sy + 0.5f) / Samples) / Size)))
                            inside++;
                // Of 16 samples, 8 inside give alpha 0.5; without the cast the integer division
                // would leave only 0 or 1.
                texture.SetPixel(x, y, new Color(1f, 1f, 1f, inside / (float)(Samples * Samples)));
            }
        return texture;
    }

    // Even-odd crossings of a ray to the right.
    private static bool Contains(ReadOnlySpan<Vector2> outline, Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            // Only an edge whose ends lie on different sides of p.Y counts, so a level edge is
            // skipped before it could divide by zero.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }
}
