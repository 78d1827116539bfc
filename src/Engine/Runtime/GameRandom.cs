using System.Numerics;

namespace Engine.Runtime;

/// <summary>The current world's shared, seedable random generator (xorshift128+), the same numbers on every machine.</summary>
public static class GameRandom
{
    private static Generator Now => World.Current.Random;

    public static void Seed(int seed) => Now.Seed(seed);

    private static ulong Next() => Now.Next();

    /// <summary>Uniform in [0, 1).</summary>
    private static double NextDouble() => (Next() >> 11) * (1.0 / (1UL << 53));

    /// <summary>Uniform integer in [min, max); min when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive)
    {
        if (maxExclusive <= minInclusive)
            return minInclusive;
        var span = (ulong)((long)maxExclusive - minInclusive);
        return (int)(minInclusive + (long)(Next() % span));
    }

    /// <summary>Uniform float in [min, max].</summary>
    public static float Range(float min, float max) => min + (float)NextDouble() * (max - min);

    /// <summary>Uniform in [0, 1].</summary>
    public static float Value => (float)NextDouble();

    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var p = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (p.LengthSquared() <= 1f)
                    return p;
            }
        }
    }

    /// <summary>One world's generator; a new world starts from the clock.</summary>
    internal sealed class Generator
    {
        private ulong _s0;
        private ulong _s1;

        public Generator() => Seed(Environment.TickCount);

        public void Seed(int seed)
        {
            // splitmix64 spreads a small seed over the whole state.
            var x = (ulong)(uint)seed;
            _s0 = SplitMix(ref x);
            _s1 = SplitMix(ref x);
        }

        public ulong Next()
        {
            var s1 = _s0;
            var s0 = _s1;
            _s0 = s0;
            s1 ^= s1 << 23;
            _s1 = s1 ^ s0 ^ (s1 >> 17) ^ (s0 >> 26);
            return _s1 + s0;
        }

        private static ulong SplitMix(ref ulong x)
        {
            var z = x += 0x9E3779B97F4A7C15UL;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            return z ^ (z >> 31);
        }
    }
}
