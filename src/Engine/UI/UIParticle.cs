using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>One live particle of a UI burst, in canvas reference pixels (origin bottom-left), as the back end draws it.</summary>
public record struct UIParticle
{
    public Vector2 Position { get; internal set; }

    /// <summary>Reference pixels a second, up and to the right.</summary>
    public Vector2 Velocity { get; internal set; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; internal set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; internal set; }

    /// <summary>Width and height of its square, in reference pixels.</summary>
    public float Size { get; internal set; }

    public Color Color { get; internal set; }
    public float Age { get; internal set; }
    public float Lifetime { get; internal set; }
}
