/*
 * Gives every environment the city look, relabelled with the requested Env when that is not City.
 */
namespace ThrottleRush.Content.Levels;

/// <summary>The look of each environment.</summary>
public static class Environments
{
    public static EnvironmentStyle For(Env environment) => environment switch
    {
        Env.City => CityStyle.Create(),
        _ => CityStyle.Create() with { Environment = environment },
    };
}
