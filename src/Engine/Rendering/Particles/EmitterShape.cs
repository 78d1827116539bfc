using System.Numerics;

namespace Engine.Rendering.Particles;

/// <summary>The kinds of place an effect lets its particles out from.</summary>
public enum EmitterShapeKind
{
    /// <summary>The object's origin, in every direction.</summary>
    Point,

    /// <summary>Inside a ball (or on its surface), outward from its centre.</summary>
    Sphere,

    /// <summary>A disc across the object's forward (or its rim), each particle within an angle of forward.</summary>
    Cone,

    /// <summary>Inside a box round the origin, along the object's forward.</summary>
    Box,

    /// <summary>A line along the object's X axis through the origin, along the object's forward.</summary>
    Edge,
}

/// <summary>
/// Where in the effect's object particles are born and which way they set off. Built by its
/// factories: <see cref="Point"/>, <see cref="Sphere"/>, <see cref="Cone"/>, <see cref="Box"/>, <see cref="Edge"/>.
/// </summary>
public readonly record struct EmitterShape
{
    public EmitterShapeKind Kind { get; private init; }

    /// <summary>The sphere's radius or the cone's base radius.</summary>
    public float Radius { get; private init; }

    /// <summary>The cone's half-angle, degrees.</summary>
    public float Angle { get; private init; }

    /// <summary>The box's size; the edge's length in X.</summary>
    public Vector3 Size { get; private init; }

    /// <summary>Born on the sphere's surface or the cone base's rim only (a ring), not anywhere inside.</summary>
    public bool FromShell { get; private init; }

    public static EmitterShape Point => new() { Kind = EmitterShapeKind.Point };

    public static EmitterShape Sphere(float radius, bool fromShell = false) =>
        new() { Kind = EmitterShapeKind.Sphere, Radius = radius, FromShell = fromShell };

    public static EmitterShape Cone(float angle, float radius = 0f, bool fromShell = false) =>
        new() { Kind = EmitterShapeKind.Cone, Angle = angle, Radius = radius, FromShell = fromShell };

    public static EmitterShape Box(Vector3 size) => new() { Kind = EmitterShapeKind.Box, Size = size };

    public static EmitterShape Edge(float length) => new() { Kind = EmitterShapeKind.Edge, Size = new Vector3(length, 0f, 0f) };

    /// <summary>A place and a unit direction in the object's own space.</summary>
    internal void Sample(ref ParticleRandom random, out Vector3 position, out Vector3 direction)
    {
        switch (Kind)
        {
            case EmitterShapeKind.Sphere:
                direction = random.OnUnitSphere();
                position = direction * Radius * (FromShell ? 1f : MathF.Cbrt(random.Value()));
                break;
            case EmitterShapeKind.Cone:
                var disc = FromShell ? random.OnUnitCircle() : random.InsideUnitCircle();
                position = new Vector3(disc * Radius, 0f);
                direction = WithinAngle(ref random, Angle);
                break;
            case EmitterShapeKind.Box:
                position = new Vector3(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f)) * Size;
                direction = Vector3.UnitZ;
                break;
            case EmitterShapeKind.Edge:
                position = new Vector3(random.Range(-0.5f, 0.5f) * Size.X, 0f, 0f);
                direction = Vector3.UnitZ;
                break;
            default:
                position = Vector3.Zero;
                direction = random.OnUnitSphere();
                break;
        }
    }

    /// <summary>Evenly over the cap of directions within the half-angle of +Z.</summary>
    private static Vector3 WithinAngle(ref ParticleRandom random, float degrees)
    {
        var cos = MathF.Cos(Math.Clamp(degrees, 0f, 180f) * MathF.PI / 180f);
        var z = random.Range(cos, 1f);
        var around = random.Value() * MathF.Tau;
        var r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(r * MathF.Cos(around), r * MathF.Sin(around), z);
    }
}
