using Engine.Maths;

namespace Engine.Rendering;

/// <summary>Smooth pseudo-random values over the plane, the same for the same seed: soft clouds without an image.</summary>
internal static class ValueNoise
{
    /// <summary>Octaves of noise, each twice as fine and half as strong; in 0..1, mostly near 0.5.</summary>
    public static float Fractal(float x, float y, int seed, int octaves = 4)
    {
        float sum = 0f, weight = 0f, amplitude = 0.5f;
        for (var i = 0; i < octaves; i++)
        {
            sum += amplitude * At(x, y, seed + i * 101);
            weight += amplitude;
            amplitude *= 0.5f;
            x *= 2f;
            y *= 2f;
        }
        return sum / weight;
    }

    private static float At(float x, float y, int seed)
    {
        var ix = (int)MathF.Floor(x);
        var iy = (int)MathF.Floor(y);
        var fx = Interpolate.SmoothStep(0f, 1f, x - ix);
        var fy = Interpolate.SmoothStep(0f, 1f, y - iy);
        var bottom = Lerp(Hash(ix, iy, seed), Hash(ix + 1, iy, seed), fx);
        var top = Lerp(Hash(ix, iy + 1, seed), Hash(ix + 1, iy + 1, seed), fx);
        return Lerp(bottom, top, fy);
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static float Hash(int x, int y, int seed)
    {
        unchecked
        {
            var h = (uint)x * 0x8DA6B343u ^ (uint)y * 0xD8163841u ^ (uint)seed * 0xCB1AB31Fu;
            h ^= h >> 13;
            h *= 0x5BD1E995u;
            h ^= h >> 15;
            return (h & 0xFFFFFF) / (float)0xFFFFFF;
        }
    }
}
