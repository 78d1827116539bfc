namespace Engine.Objects;

/// <summary>The world's layer table: up to 32 named layers, looked up by name.</summary>
public static class Layers
{
    public const int Count = 32;

    private static readonly string[] Names = new string[Count];

    static Layers()
    {
        Names[0] = "Default";
        Names[2] = "Ignore Raycast";
        Names[5] = "UI";
    }

    /// <summary>Adds a name at the first free slot (or returns its slot when known).</summary>
    public static int Define(string name)
    {
        var known = Array.IndexOf(Names, name);
        if (known >= 0)
            return known;
        for (var i = 8; i < Names.Length; i++)
        {
            if (Names[i] is null)
            {
                Names[i] = name;
                return i;
            }
        }
        throw new InvalidOperationException("No free layer for " + name);
    }

    /// <summary>The layer of a name; -1 when the name is not defined.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(Names, name);

    internal static int Index(string name) =>
        NameToLayer(name) is var i and >= 0 ? i : throw new ArgumentException("Unknown layer " + name);

    public static string Name(int layer) => layer is >= 0 and < Count ? Names[layer] ?? "" : "";

    /// <summary>A mask with the bits of the named layers.</summary>
    public static int Mask(params string[] names)
    {
        var mask = 0;
        foreach (var name in names)
            if (NameToLayer(name) is var i and >= 0)
                mask |= 1 << i;
        return mask;
    }
}
