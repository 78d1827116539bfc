using System.Numerics;

namespace Engine.Physics;

/// <summary>A ray with a unit direction and the direction's reciprocal for slab tests.</summary>
internal readonly struct Ray
{
    public Ray(Vector3 origin, Vector3 unitDirection)
    {
        Origin = origin;
        Direction = unitDirection;
        InverseDirection = new Vector3(Inverse(unitDirection.X), Inverse(unitDirection.Y), Inverse(unitDirection.Z));
    }

    public Vector3 Origin { get; }
    public Vector3 Direction { get; }
    public Vector3 InverseDirection { get; }

    public Vector3 At(float distance) => Origin + Direction * distance;

    // A huge finite stand-in for 1/0 keeps slab tests free of NaN (0 * infinity).
    private static float Inverse(float d) => MathF.Abs(d) > 1e-20f ? 1f / d : 1e30f;
}
