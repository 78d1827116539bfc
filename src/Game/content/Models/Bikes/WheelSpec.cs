using Engine.Rendering;

namespace ThrottleRush.Content.Models.Bikes;

/// <summary>How a wheel's centre is filled.</summary>
internal enum WheelKind
{
    /// <summary>Thin steel spokes from hub to rim.</summary>
    Wire,
    /// <summary>A few broad cast spokes.</summary>
    Cast,
    /// <summary>One closed disc.</summary>
    Disc,
}

/// <summary>
/// One wheel: overall radius, the tyre's section height and width, what fills the rim, and the rim's
/// surface and colour (cast and disc centres share them).
/// </summary>
internal sealed record WheelSpec(float Radius, float TyreHeight, float TyreWidth, WheelKind Kind)
{
    public bool Knobbly { get; init; }
    public int Spokes { get; init; } = 5;
    public int BrakeDiscs { get; init; }
    public Surface RimSurface { get; init; } = Surface.Trim;
    public Color RimTint { get; init; } = BikeColors.Alloy;
    /// <summary>Rings of neon on the disc's faces.</summary>
    public bool GlowRings { get; init; }
}
