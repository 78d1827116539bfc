using System.Numerics;
using Engine.Raylib.Rendering;
using Color = Engine.Rendering.Color;

namespace Engine.Raylib.UI;

/// <summary>
/// An outlined or shadowed text drawn once into a picture of its own, to be laid on the window as
/// one quad while nothing about it changes: its layout, colours, alpha, outline, shadow, or its
/// transform but for a move by whole pixels.
/// </summary>
internal sealed class TextPicture : IDisposable
{
    public RenderTarget Target { get; } = new();

    public Key Drawn { get; set; }

    public int LastUsedFrame { get; set; }

    /// <summary>In the renderer's list of pictures to release when unused.</summary>
    public bool Listed { get; set; }

    /// <summary>What the picture was drawn from; the transform without its whole-pixel part.</summary>
    public readonly record struct Key(int Version, Color Colour, Color Outline, Color Shadow, float OutlineWidth, Vector2 ShadowOffset,
        Matrix3x2 Placed, int Width, int Height);

    public void Dispose()
    {
        Target.Dispose();
        Drawn = default;
    }
}
