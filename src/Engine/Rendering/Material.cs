namespace Engine.Rendering;

/// <summary>How a surface looks: a colour, and named shader values for the shaders that read them.</summary>
public sealed class Material(string name, Color color)
{
    public string Name { get; } = name;
    public Color Color { get; set; } = color;

    /// <summary>Unlit surfaces ignore the sun and fog (sky, glows, screens).</summary>
    public bool Unlit { get; set; }

    public Material Copy(string? name = null) => new(name ?? Name, Color) { Unlit = Unlit };
}
