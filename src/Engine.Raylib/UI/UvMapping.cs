using System.Numerics;
using Engine.UI;

namespace Engine.Raylib.UI;

/// <summary>Where the points of an image's rect sample its texture: spread over it, or all at one texel.</summary>
internal readonly record struct UvMapping(Vector2 Origin, Vector2 Span)
{
    public static UvMapping Whole => new(Vector2.Zero, Vector2.One);

    public static UvMapping Texel(Vector2 uv) => new(uv, Vector2.Zero);

    public Vector2 At(Vector2 point, Rect rect) => Origin + (point - rect.Min) / rect.Size * Span;
}
