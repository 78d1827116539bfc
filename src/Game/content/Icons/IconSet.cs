using Engine.Rendering;

namespace ThrottleRush.Content.Icons;

/// <summary>The screens' icons as square textures, each painted once a size and shared.</summary>
public static class IconSet
{
    public const int DefaultSize = 128;

    // Built on the main thread only, like every object.
    private static readonly Dictionary<(Icon, int), Texture> Built = [];

    public static Texture Get(Icon icon, int size = DefaultSize)
    {
        if (!Built.TryGetValue((icon, size), out var texture))
        {
            var painter = new IconPainter(size);
            IconArt.Paint(icon, painter);
            Built[(icon, size)] = texture = painter.ToTexture($"{icon} Icon {size}");
        }
        return texture;
    }

    /// <summary>Every icon at one size, in the order of <see cref="Icon"/>.</summary>
    public static IReadOnlyList<Texture> All(int size = DefaultSize) =>
        Enum.GetValues<Icon>().Select(icon => Get(icon, size)).ToArray();
}
