using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Text in its rect, in the back end's bold sans font, tinted by its colour: wrapped at spaces to the
/// rect's width (or one line per line break), aligned both ways, with an optional outline and drop shadow.
/// Sizes and offsets are in reference pixels.
/// </summary>
public sealed class Text : Graphic
{
    private float _fontSize = 48f;

    public string Value { get; set; } = "";

    /// <summary>Height of a line of text, in reference pixels.</summary>
    public float FontSize
    {
        get => _fontSize;
        set => _fontSize = float.IsNaN(value) ? 0f : MathF.Max(0f, value);
    }

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;
    public TextVerticalAlignment VerticalAlignment { get; set; } = TextVerticalAlignment.Middle;

    /// <summary>Whether lines longer than the rect's width break at spaces.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Width of the outline around each letter; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Where the shadow lies from the text, up and to the right; zero draws none.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = new(0f, 0f, 0f, 0.5f);
}
