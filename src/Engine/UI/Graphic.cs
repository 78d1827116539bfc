using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>A UI element that shows something in its rect, and by default takes the pointer there.</summary>
public abstract class Graphic : Component
{
    private RectTransform? _rectTransform;
    private Button? _tintedBy;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the UI ray cast stops here; false lets the pointer through to what lies beneath.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => _rectTransform ??= RectTransform.Of(GameObject);

    /// <summary>The product of the alphas of the enabled canvas groups on this object and above.</summary>
    public float GroupAlpha => CanvasGroup.AlphaAt(Transform);

    /// <summary>The tint of the button whose state this graphic shows (one that targets it, else one on its object); white for none.</summary>
    public Color ButtonTint => (_tintedBy is { IsAlive: true } target ? target : GetComponent<Button>())?.Tint ?? Color.White;

    internal void TintedBy(Button? button) => _tintedBy = button;

    /// <summary>Whether a point in reference pixels of the canvas falls on what this graphic shows.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 canvasPoint) => RectTransform.Contains(canvasPoint);

    protected internal override void Awake() => _rectTransform = RectTransform.Of(GameObject);
}
