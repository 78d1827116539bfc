using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A line of text on the screen. Sizes and offsets are in pixels of the reference screen
/// (<see cref="UIWorld.ReferenceResolution"/>): the text sits at its anchor, a point of the screen from
/// (0, 0) bottom-left to (1, 1) top-right, moved by its anchored position, and is scaled by its object's
/// local scale, so a punch on the transform shows. Under a canvas it is drawn with that canvas, in its place
/// among the canvas's elements; under none, over every canvas.
/// </summary>
public sealed class Label : Component
{
    public string Text { get; set; } = "";

    /// <summary>Height of the text in reference pixels.</summary>
    public float FontSize { get; set; } = 48f;

    public Color Color { get; set; } = Color.White;
    public Vector2 Anchor { get; set; } = new(0.5f, 0.5f);

    /// <summary>Offset from the anchor, in reference pixels, up and to the right.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Horizontal placement on the anchored point; the text is always centred on it vertically.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    protected internal override void OnEnable() => UIWorld.Labels.Add(this);
    protected internal override void OnDisable() => UIWorld.Labels.Remove(this);
}
