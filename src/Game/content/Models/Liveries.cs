using Engine.Rendering;

namespace ThrottleRush.Content.Models;

/// <summary>The rivals' colours, and the accents that go with each player bike's default paint.</summary>
public static class Liveries
{
    private static readonly Color Black = Color.FromHex("#1C1C22");
    private static readonly Color White = Color.FromHex("#F2F2F2");
    private static readonly Color Smoke = Color.FromHex("#242A38");

    /// <summary>Seven rivals, each a strong colour of its own.</summary>
    public static IReadOnlyList<RivalLivery> Rivals { get; } =
    [
        Rival("Crimson", "#D62828", "#F2F2F2", "#4CC9F0", suit: "#D62828", trim: "#F2F2F2", helmet: "#F2F2F2"),
        Rival("Tangerine", "#F77F00", "#1C1C22", "#00F5FF", suit: "#1C1C22", trim: "#F77F00", helmet: "#F77F00"),
        Rival("Lemon", "#FFD60A", "#1C1C22", "#FF3CAC", suit: "#FFD60A", trim: "#1C1C22", helmet: "#1C1C22"),
        Rival("Lime", "#38B000", "#F2F2F2", "#E0FF4F", suit: "#2D6A4F", trim: "#9EF01A", helmet: "#9EF01A"),
        Rival("Aqua", "#00B4D8", "#F2F2F2", "#F9F871", suit: "#F2F2F2", trim: "#00B4D8", helmet: "#00B4D8"),
        Rival("Violet", "#6A1FD1", "#F72585", "#4CC9F0", suit: "#6A1FD1", trim: "#F72585", helmet: "#F2F2F2"),
        Rival("Rose", "#F72585", "#4CC9F0", "#F9F871", suit: "#F2F2F2", trim: "#F72585", helmet: "#F72585"),
    ];

    /// <summary>
    /// The player bikes' default paint, bike by bike, as the default colour catalogue holds it, with
    /// an accent for each.
    /// </summary>
    public static IReadOnlyList<BikeLivery> PlayerDefaults { get; } =
    [
        new(new Color(0.95f, 0.25f, 0.15f), White, Color.FromHex("#4CC9F0")),
        new(new Color(0.93f, 0.68f, 0.2f), Black, Color.FromHex("#00F5FF")),
        new(new Color(0.1f, 0.85f, 0.9f), Color.FromHex("#F72585"), Color.FromHex("#F72585")),
        new(new Color(0.18f, 0.18f, 0.2f), Color.FromHex("#FFB703"), Color.FromHex("#FFB703")),
        new(new Color(0.2f, 0.4f, 0.95f), Color.FromHex("#FFD60A"), Color.FromHex("#FFD60A")),
    ];

    private static RivalLivery Rival(string name, string paint, string accent, string glow, string suit, string trim, string helmet) =>
        new(name, new BikeLivery(Color.FromHex(paint), Color.FromHex(accent), Color.FromHex(glow)),
            new RiderLook(name, Color.FromHex(suit), Color.FromHex(trim), Color.FromHex(helmet), Color.FromHex(trim == helmet ? suit : trim),
                Smoke, Black, Black));
}
