using Engine.Rendering;

namespace ThrottleRush.Content.Levels.Environments;

/// <summary>How one environment looks: its light and sky, its road and land colours, and its scenery.</summary>
public sealed record EnvironmentStyle
{
    public required Env Environment { get; init; }

    /// <summary>The sky behind everything; the fog fades into the horizon colour.</summary>
    public required Color Sky { get; init; }
    public required Color Fog { get; init; }
    public float FogStart { get; init; } = 200f;
    public float FogEnd { get; init; } = 1200f;
    public required Color Ambient { get; init; }
    public Color Sun { get; init; } = new(1f, 0.96f, 0.88f);
    public float SunIntensity { get; init; } = 0.75f;

    public Color Asphalt { get; init; } = Color.FromHex("#4B4F58");
    public Color Line { get; init; } = Color.FromHex("#F5F5F0");
    public Color KerbRed { get; init; } = Color.FromHex("#E03131");
    public Color KerbWhite { get; init; } = Color.FromHex("#F8F8F8");
    public required Color Embankment { get; init; }
    public required Color PlazaA { get; init; }
    public required Color PlazaB { get; init; }

    public required Color Ground { get; init; }
    public required Color GroundAlt { get; init; }
    public required Color Verge { get; init; }
    public required Color ChasmFloor { get; init; }
    public required Color Water { get; init; }
    public required TerrainStyle Terrain { get; init; }

    /// <summary>The colours of gates, arches and the start gantry.</summary>
    public required Color Accent { get; init; }
    public required Color AccentAlt { get; init; }

    /// <summary>Builds the environment's props; called once per level build.</summary>
    public required Func<SceneryKit> Kit { get; init; }
}

/// <summary>
/// The shape of the land beside the road: a flat verge, then a blend out to a rolling plain with
/// hills of the given height and size. The plain lies the drop below the course's lowest point,
/// and rises with the course by the share it follows.
/// </summary>
public sealed record TerrainStyle(float BlendStart = 12f, float BlendEnd = 110f, float HillHeight = 6f, float HillSize = 120f, float Drop = 12f, float Follow = 0.5f)
{
    /// <summary>A sea over the plain, this high above it.</summary>
    public float? SeaLevel { get; init; }

    /// <summary>How far the land's own rolling begins to show, as a share of the hill height, right beside the verge.</summary>
    public float NearRoughness { get; init; } = 0.15f;
}
