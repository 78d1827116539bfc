using ThrottleRush.Content.Models;

namespace WindowHost;

/// <summary>"models" for every bike style in a row, "models-chopper" (any style's name) for one close up.</summary>
public sealed record ModelsArgument(BikeStyle? Only)
{
    public static bool TryParse(string text, out ModelsArgument? models)
    {
        models = null;
        if (text == "models")
            models = new ModelsArgument(Only: null);
        else if (text.StartsWith("models-", StringComparison.Ordinal) && Enum.TryParse<BikeStyle>(text["models-".Length..], ignoreCase: true, out var style))
            models = new ModelsArgument(style);
        return models is not null;
    }
}
