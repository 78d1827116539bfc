/*
 * Maps an Env value to its full style by calling that environment's own Create, so a new
 * environment needs both a style class and an arm here.
 */
namespace ThrottleRush.Content.Levels.Environments;

/// <summary>The look of each environment.</summary>
public static class EnvironmentStyles
{
    /// <summary>
    /// Runs Create afresh on each call; a value without an arm throws.
    /// </summary>
    public static EnvironmentStyle For(Env environment) => environment switch
    {
        Env.City => CityStyle.Create(),
        Env.Desert => DesertStyle.Create(),
        Env.Airport => AirportStyle.Create(),
        Env.Aladdin => AladdinStyle.Create(),
        Env.Egypt => EgyptStyle.Create(),
        Env.Jungle => JungleStyle.Create(),
        Env.MapSite => MapSiteStyle.Create(),
        Env.WildWest => WildWestStyle.Create(),
        Env.Winter => WinterStyle.Create(),
        Env.Pirate => PirateStyle.Create(),
        _ => throw new ArgumentOutOfRangeException(nameof(environment), environment, "No look for this environment."),
    };
}
