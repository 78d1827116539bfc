using Engine.Objects;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Clicked by a press and release on it, the pointer still over it at the release. It takes the pointer
/// through the raycast targets on its object and below. While pressed with the pointer over it, it shows
/// <see cref="PressedColor"/>; not interactable (itself or by a canvas group above), it shows
/// <see cref="DisabledColor"/> and is not clicked. The tints multiply its graphic's colour: the
/// <see cref="TargetGraphic"/>'s if set, else the one on its object.
/// </summary>
public sealed class Button : Component
{
    private Graphic? _targetGraphic;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the button's state, such as its face below a shadow; unset, the graphic on its object.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic;
        set
        {
            _targetGraphic?.TintedBy(null);
            _targetGraphic = value;
            value?.TintedBy(this);
        }
    }

    public UIEvent OnClick { get; } = new();

    public Color NormalColor { get; set; } = Color.White;
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Held down, with the pointer over it.</summary>
    public bool IsPressed { get; internal set; }

    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.InteractableAt(Transform);

    /// <summary>The tint for the button's state this frame.</summary>
    public Color Tint => !IsInteractable ? DisabledColor : IsPressed ? PressedColor : NormalColor;

    protected internal override void OnDisable() => IsPressed = false;
}
