using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>A solid or textured shape filling its rect, tinted by its colour; the back end draws it.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;
    private float _cornerRadius;

    public ImageShape Shape { get; set; } = ImageShape.Rectangle;

    /// <summary>Radius of a rounded rectangle's corners, in reference pixels.</summary>
    public float CornerRadius
    {
        get => _cornerRadius;
        set => _cornerRadius = MathF.Max(0f, value);
    }

    /// <summary>Drawn stretched over the shape and multiplied by the colour; null draws the colour alone.</summary>
    public Texture? Texture { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.None;

    /// <summary>The part shown, from 0 (nothing) to 1 (all).</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Whether the texture keeps its own proportions, centred in the rect, rather than stretching.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Where a copy of the shape lies under the image, up and to the right, in its shadow colour; zero draws none.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>A circle takes the pointer only inside the ellipse it draws, not in its rect's corners.</summary>
    public override bool IsRaycastLocationValid(Vector2 canvasPoint)
    {
        if (Shape != ImageShape.Circle)
            return base.IsRaycastLocationValid(canvasPoint);
        var rect = RectTransform.Rect;
        if (!RectTransform.TryToRect(canvasPoint, out var local) || rect.Width <= 0f || rect.Height <= 0f)
            return false;
        var d = (local - rect.Center) / (rect.Size * 0.5f);
        return d.LengthSquared() <= 1f;
    }
}
