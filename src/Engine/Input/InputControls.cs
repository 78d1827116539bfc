using System.Numerics;

namespace Engine.Input;

/// <summary>The controls a binding's path may name, each a two-float value of a device; paths ignore case.</summary>
internal static class InputControls
{
    private static readonly Dictionary<string, Func<Vector2>> ByPath = new(StringComparer.OrdinalIgnoreCase)
    {
        ["<Mouse>/delta"] = static () => Mouse.Current.Delta,
        ["<Mouse>/position"] = static () => Mouse.Current.Position,
        ["<Touchscreen>/delta"] = static () => Touchscreen.Current.Delta,
        ["<Touchscreen>/position"] = static () => Touchscreen.Current.Position,
    };

    /// <exception cref="FormatException">No device has a control at the path.</exception>
    public static Func<Vector2> Find(string path) =>
        ByPath.TryGetValue(path, out var read) ? read : throw new FormatException($"No input control at the path '{path}'.");
}
