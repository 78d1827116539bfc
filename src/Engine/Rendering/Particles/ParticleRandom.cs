using System.Numerics;

namespace Engine.Rendering.Particles;

/// <summary>
/// Each effect's own seedable generator (xorshift32), so one effect's draws never shift another's
/// and a seeded effect looks the same every time it plays.
/// </summary>
internal struct ParticleRandom(int seed)
{
    // A hash of the seed: neighbouring seeds start far apart, and the state is never 0.
    private uint _state = Scramble((uint)seed);

    /// <summary>Uniform in [0, 1).</summary>
    public float Value()
    {
        var x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return (x >> 8) * (1f / (1 << 24));
    }

    public float Range(float min, float max) => min + (max - min) * Value();

    public Vector3 OnUnitSphere()
    {
        var z = Range(-1f, 1f);
        var angle = Value() * MathF.Tau;
        var r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), z);
    }

    /// <summary>A point on the unit circle of the XY plane.</summary>
    public Vector2 OnUnitCircle()
    {
        var angle = Value() * MathF.Tau;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    /// <summary>A point in the unit disc of the XY plane, evenly spread.</summary>
    public Vector2 InsideUnitCircle() => OnUnitCircle() * MathF.Sqrt(Value());

    private static uint Scramble(uint x)
    {
        x ^= x >> 16;
        x *= 0x7FEB352Du;
        x ^= x >> 15;
        x *= 0x846CA68Bu;
        x ^= x >> 16;
        return x == 0 ? 0x9E3779B9u : x;
    }
}
