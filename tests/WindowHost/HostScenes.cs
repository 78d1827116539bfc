using System.Globalization;
using Engine.Raylib;
using Engine.Runtime;
using ThrottleRush.Content;
using ThrottleRush.Content.Models;

namespace WindowHost;

/// <summary>The scenes the window host can run, by the name given on its command line.</summary>
public static class HostScenes
{
    public sealed record HostScene(Action<World> Build, WindowSettings? Window = null);

    public const string Usage = "test | sky | game | models | models-<style> | effects | effects-<effect> | blur-<amount>";

    public static HostScene? Find(string name) => name switch
    {
        "test" => new(_ => TestScene.Build()),
        "sky" => new(_ => SkyScene.Build()),
        "game" => new(Boot.Start),
        "models" => new(_ => ModelsScene.Build(null), new WindowSettings(Width: 1200, Height: 600)),
        _ when name.StartsWith("models-", StringComparison.Ordinal) &&
               Enum.TryParse<BikeStyle>(name["models-".Length..], ignoreCase: true, out var style)
            => new(_ => ModelsScene.Build(style), new WindowSettings(Width: 1200, Height: 800)),
        "effects" => new(_ => EffectsScene.Build(null)),
        _ when name.StartsWith("effects-", StringComparison.Ordinal) && EffectsScene.CloseUps.Contains(name["effects-".Length..])
            => new(_ => EffectsScene.Build(name["effects-".Length..])),
        _ when name.StartsWith("blur-", StringComparison.Ordinal) &&
               float.TryParse(name["blur-".Length..], NumberStyles.Float, CultureInfo.InvariantCulture, out var amount)
            => new(_ => BlurScene.Build(amount)),
        _ => null,
    };
}
