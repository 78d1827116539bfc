using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// How a surface looks: a colour, a main texture with its offset and scale, and named shader values
/// for the shaders that read them. Reading or setting a value under a name it already holds
/// allocates nothing, so a material may change every frame.
/// </summary>
public sealed class Material(string name, Color color)
{
    public const string MainTextureName = "_MainTex";

    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector4> _vectors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture> _textures = new(StringComparer.Ordinal);

    public string Name { get; } = name;
    public Color Color { get; set; } = color;

    /// <summary>
    /// The back end's surface shader of this name draws it (<see cref="HitFlash.ShaderName"/>), its
    /// uniforms fed from the named floats and vectors of the same names; null is the lit surface.
    /// </summary>
    public string? Shader { get; set; }

    /// <summary>Unlit surfaces ignore the sun and fog (sky, glows, screens).</summary>
    public bool Unlit { get; set; }

    /// <summary>Alpha-blended over what is behind it: drawn after opaque geometry, back to front, without writing depth.</summary>
    public bool Transparent { get; set; }

    /// <summary>
    /// Added to what is behind it, scaled by its alpha, so it only ever brightens (fire, sparks,
    /// glows): drawn with the transparent surfaces, without writing depth.
    /// </summary>
    public bool Additive { get; set; }

    /// <summary>The texture named "_MainTex", multiplied into the colour; none reads as white.</summary>
    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    /// <summary>Added to the main texture's coordinates after the scale: moving it scrolls the texture.</summary>
    public Vector2 MainTextureOffset { get; set; }

    public Vector2 MainTextureScale { get; set; } = Vector2.One;

    public float GetFloat(string name, float fallback = 0f) => _floats.GetValueOrDefault(name, fallback);

    public void SetFloat(string name, float value) => _floats[name] = value;

    public Vector4 GetVector(string name, Vector4 fallback = default) => _vectors.GetValueOrDefault(name, fallback);

    public void SetVector(string name, Vector4 value) => _vectors[name] = value;

    /// <summary>Colours are kept as vectors (R, G, B, A), as shaders read them.</summary>
    public Color GetColor(string name, Color fallback) =>
        _vectors.TryGetValue(name, out var v) ? new Color(v.X, v.Y, v.Z, v.W) : fallback;

    public void SetColor(string name, Color value) => _vectors[name] = value.ToVector4();

    public Texture? GetTexture(string name) => _textures.GetValueOrDefault(name);

    /// <summary>Null takes the texture away.</summary>
    public void SetTexture(string name, Texture? texture)
    {
        if (texture is null)
            _textures.Remove(name);
        else
            _textures[name] = texture;
    }

    /// <summary>A material of its own with every value of this one; textures are shared, not copied.</summary>
    public Material Copy(string? name = null)
    {
        var copy = new Material(name ?? Name, Color)
        {
            Shader = Shader,
            Unlit = Unlit,
            Transparent = Transparent,
            Additive = Additive,
            MainTextureOffset = MainTextureOffset,
            MainTextureScale = MainTextureScale,
        };
        foreach (var (key, value) in _floats)
            copy._floats.Add(key, value);
        foreach (var (key, value) in _vectors)
            copy._vectors.Add(key, value);
        foreach (var (key, value) in _textures)
            copy._textures.Add(key, value);
        return copy;
    }
}
