using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// The colours and sun of a procedural sky, one per environment. <see cref="SunDirection"/> is the
/// way the sunlight travels (the sun light's forward), so the glow sits where the light comes from.
/// </summary>
public sealed record SkyLook(Color Zenith, Color Horizon, Color Ground, Vector3 SunDirection, Color SunColor)
{
    /// <summary>Radius of the sun's disc, in degrees.</summary>
    public float SunSize { get; init; } = 2.5f;

    /// <summary>Strength of the soft halo round the sun.</summary>
    public float Glow { get; init; } = 0.35f;

    /// <summary>0 is a clear sky, 1 nearly overcast.</summary>
    public float Cloudiness { get; init; }

    public Color CloudColor { get; init; } = Color.White;

    /// <summary>Picks the pattern of the clouds.</summary>
    public int Seed { get; init; } = 1;
}
