using System.Numerics;

namespace Engine.Tests.Support;

/// <summary>Asserts for float geometry, with a tolerance and a readable failure.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-4f)
    {
        if (Vector3.Distance(expected, actual) > tolerance)
            Assert.Fail($"Expected {expected}, got {actual} (off by {Vector3.Distance(expected, actual)}).");
    }

    /// <summary>The same rotation (q and -q are one rotation), within a tolerance in degrees.</summary>
    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.01f)
    {
        var angle = AngleBetween(expected, actual);
        if (angle > degrees)
            Assert.Fail($"Expected {expected}, got {actual} ({angle}° apart).");
    }

    /// <summary>Degrees of turn from one rotation to the other (half-angle form: acos near 1 is too coarse in floats).</summary>
    public static float AngleBetween(Quaternion a, Quaternion b)
    {
        a = Quaternion.Normalize(a);
        b = Quaternion.Normalize(b);
        if (Quaternion.Dot(a, b) < 0f)
            b = -b;
        return 4f * MathF.Atan2((a - b).Length(), (a + b).Length()) * 180f / MathF.PI;
    }
}
