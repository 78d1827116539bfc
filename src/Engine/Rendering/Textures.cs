using Engine.Maths;

namespace Engine.Rendering;

/// <summary>Procedural textures for flat, bright looks: gradients, checks and soft round blobs.</summary>
public static class Textures
{
    /// <summary>From the bottom row (v = 0) to the top row (v = 1), both ends exact; clamped so the ends hold.</summary>
    public static Texture Gradient(Color bottom, Color top, int height = 64, string name = "Gradient")
    {
        var texture = new Texture(name, 1, height) { Wrap = TextureWrap.Clamp };
        for (var y = 0; y < height; y++)
            texture.SetPixel(0, y, Color.Lerp(bottom, top, height == 1 ? 0f : y / (height - 1f)));
        return texture;
    }

    /// <summary>Square cells of two colours, the bottom-left one <paramref name="first"/>; sharp and tiling.</summary>
    public static Texture Checker(Color first, Color second, int cells = 8, int cellSize = 8, string name = "Checker")
    {
        var size = cells * cellSize;
        var texture = new Texture(name, size, size) { Filter = TextureFilter.Point, Wrap = TextureWrap.Repeat };
        var a = Color32.From(first);
        var b = Color32.From(second);
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
                texture.SetPixel(x, y, (x / cellSize + y / cellSize) % 2 == 0 ? a : b);
        return texture;
    }

    /// <summary>
    /// White with an alpha that is 1 in the middle and fades smoothly to 0 at the edge of the
    /// inscribed circle (a blob shadow, a glow). <paramref name="hardness"/> is the share of the
    /// radius that stays fully opaque.
    /// </summary>
    public static Texture RadialAlpha(int size = 64, float hardness = 0.2f, string name = "Radial Alpha")
    {
        var texture = new Texture(name, size, size) { Wrap = TextureWrap.Clamp };
        var centre = size / 2f;
        hardness = Math.Clamp(hardness, 0f, 0.999f);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = (x + 0.5f - centre) / centre;
                var dy = (y + 0.5f - centre) / centre;
                var r = MathF.Sqrt(dx * dx + dy * dy);
                var alpha = 1f - Interpolate.SmoothStep(hardness, 1f, r);
                texture.SetPixel(x, y, new Color(1f, 1f, 1f, alpha));
            }
        }
        return texture;
    }
}
