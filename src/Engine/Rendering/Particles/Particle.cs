using System.Numerics;

namespace Engine.Rendering.Particles;

/// <summary>
/// One live particle: where it is and how it moves (in its effect's simulation space), how old it
/// is, and how it looks at that age.
/// </summary>
public struct Particle
{
    public Vector3 Position { get; internal set; }
    public Vector3 Velocity { get; internal set; }

    /// <summary>Seconds since its birth.</summary>
    public float Age { get; internal set; }

    /// <summary>Seconds it lives in all.</summary>
    public float Lifetime { get; internal set; }

    /// <summary>Its size now: its start size times the effect's size over lifetime.</summary>
    public float Size { get; internal set; }

    /// <summary>Its colour now: its start colour tinted by the effect's colour over lifetime.</summary>
    public Color Color { get; internal set; }

    /// <summary>Radians about the view (billboards) or about <see cref="Axis"/> (meshes).</summary>
    public float Rotation { get; internal set; }

    /// <summary>The unit axis a mesh particle tumbles about.</summary>
    public Vector3 Axis { get; internal set; }

    internal float StartSize { get; set; }
    internal Color StartColor { get; set; }
    internal float AngularSpeed { get; set; }
}
