/*
 * Lists the rider looks as fixed data, one entry per character, built once when the class is first
 * used. BikeTemplates hands the whole list to RiderAssembly.Build for each bike template and fills
 * Customization.characters from the riders that come back, so position in the list matters as well
 * as content.
 */
using Engine.Rendering;

namespace ThrottleRush.Content.Models;

/// <summary>The garage's rider characters, in their catalogue order, each with a helmet and suit of its own.</summary>
public static class RiderLooks
{
    /// <summary>
    /// The shared colours must stay above All: static initialisers run from top to bottom, so an
    /// entry built before them would read default colours.
    /// </summary>
    private static readonly Color Black = Color.FromHex("#1C1C22");
    private static readonly Color White = Color.FromHex("#F2F2F2");
    private static readonly Color Smoke = Color.FromHex("#242A38");

    /// <summary>
    /// The named colours follow the record's parameter order, which is what lets helmet shape and
    /// suit pattern come after them without names.
    /// </summary>
    public static IReadOnlyList<RiderLook> All { get; } =
    [
        new("Ace", Suit: Color.FromHex("#E63946"), Trim: White, Helmet: White, Stripe: Color.FromHex("#E63946"), Visor: Smoke, Gloves: Black, Boots: White,
            HelmetShape.Racing, SuitPattern.Stripes),
        new("Nova", Suit: Color.FromHex("#7B2CBF"), Trim: Color.FromHex("#4CC9F0"), Helmet: Color.FromHex("#4CC9F0"), Stripe: White, Visor: Color.FromHex("#3A2A66"), Gloves: White, Boots: Black,
            HelmetShape.Crest, SuitPattern.Star),
        new("Dusty", Suit: Color.FromHex("#C8A165"), Trim: Color.FromHex("#5A3E2B"), Helmet: Color.FromHex("#E9C46A"), Stripe: Color.FromHex("#5A3E2B"), Visor: Color.FromHex("#D98E04"), Gloves: Color.FromHex("#5A3E2B"), Boots: Color.FromHex("#5A3E2B"),
            HelmetShape.Motocross, SuitPattern.Jersey),
        new("Volt", Suit: Black, Trim: Color.FromHex("#B8F200"), Helmet: Color.FromHex("#B8F200"), Stripe: Black, Visor: Smoke, Gloves: Color.FromHex("#B8F200"), Boots: Black,
            HelmetShape.Aero, SuitPattern.Bolt),
        new("Frost", Suit: White, Trim: Color.FromHex("#1D70D8"), Helmet: Color.FromHex("#1D70D8"), Stripe: White, Visor: Color.FromHex("#6FD3FF"), Gloves: Color.FromHex("#1D70D8"), Boots: Color.FromHex("#1D70D8"),
            HelmetShape.Open, SuitPattern.Chevron),
        new("Shadow", Suit: Color.FromHex("#2B2D42"), Trim: Color.FromHex("#FFB703"), Helmet: Black, Stripe: Color.FromHex("#FFB703"), Visor: Color.FromHex("#FFB703"), Gloves: Black, Boots: Black,
            HelmetShape.Horned, SuitPattern.Halves),
    ];
}
