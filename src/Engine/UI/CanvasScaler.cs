using System.Numerics;

namespace Engine.UI;

/// <summary>
/// How the reference screen maps onto a window: one uniform scale that fits the whole reference
/// inside it, centred, with bars left and right or above and below where the shapes differ.
/// </summary>
public readonly record struct CanvasScaler(float Scale, Vector2 Offset)
{
    /// <summary>The fit for a window of the given pixel size; a window with no area gets scale 0.</summary>
    public static CanvasScaler Fit(int width, int height)
    {
        var window = new Vector2(Math.Max(0, width), Math.Max(0, height));
        var reference = UIWorld.ReferenceResolution;
        var scale = MathF.Min(window.X / reference.X, window.Y / reference.Y);
        return new CanvasScaler(scale, (window - reference * scale) * 0.5f);
    }

    /// <summary>Window pixels (origin bottom-left) of a point in reference pixels.</summary>
    public Vector2 ToScreen(Vector2 canvasPoint) => Offset + canvasPoint * Scale;

    /// <summary>Reference pixels of a window point; false when the window has no area to map from.</summary>
    public bool TryToCanvas(Vector2 screenPoint, out Vector2 canvasPoint)
    {
        if (Scale <= 0f)
        {
            canvasPoint = default;
            return false;
        }
        canvasPoint = (screenPoint - Offset) / Scale;
        return true;
    }
}
