/*
 * Makes smooth noise without stored state: At mixes two layers of different scale, Layer eases
 * between the four grid corners round a point, and Lattice hashes each corner from its coordinates
 * and the seed.
 */
namespace ThrottleRush.Content.Levels.Building;

/// <summary>Smooth value noise over the ground plane, the same for the same seed on every machine.</summary>
public readonly struct Noise(int seed)
{
    /// <summary>In [0, 1]: two octaves, features about the size given.</summary>
    public float At(float x, float z, float size)
    {
        var coarse = Layer(x / size, z / size, seed);
        var fine = Layer(x / (size * 0.4f), z / (size * 0.4f), seed + 101);
        return coarse * 0.7f + fine * 0.3f;
    }

    private static float Layer(float x, float z, int seed)
    {
        // Floor, unlike a cast, keeps the fraction between 0 and 1 below zero too: -0.25 gives
        // cell -1 and 0.75.
        var x0 = (int)MathF.Floor(x);
        var z0 = (int)MathF.Floor(z);
        var tx = Ease(x - x0);
        var tz = Ease(z - z0);
        var a = Lattice(x0, z0, seed) + (Lattice(x0 + 1, z0, seed) - Lattice(x0, z0, seed)) * tx;
        var b = Lattice(x0, z0 + 1, seed) + (Lattice(x0 + 1, z0 + 1, seed) - Lattice(x0, z0 + 1, seed)) * tx;
        return a + (b - a) * tz;
    }

    private static float Ease(float t) => t * t * (3f - 2f * t);

    public static float Lattice(int x, int z, int seed)
    {
        unchecked
        {
            // Overflow must wrap here; the low 24 bits over their maximum then give 0 to 1, both
            // included.
            var h = (uint)(x * 374761393 + z * 668265263 + seed * 974634167);
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / (float)0xFFFFFF;
        }
    }
}
