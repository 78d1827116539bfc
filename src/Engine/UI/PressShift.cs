using System.Numerics;
using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// Sinks a button's face while it is pressed: the target rect moves by <see cref="Offset"/> for as long as the
/// button on this object is held down with the pointer over it, and goes back when it is let go.
/// </summary>
public sealed class PressShift : Component
{
    private Button? _button;
    private bool _shifted;

    public RectTransform? Target { get; set; }

    /// <summary>Reference pixels, Y up.</summary>
    public Vector2 Offset { get; set; } = new(0f, -10f);

    protected internal override void Awake() => _button = GetComponent<Button>();

    protected internal override void LateUpdate() => Shift(_button is { IsPressed: true });

    protected internal override void OnDisable() => Shift(false);

    private void Shift(bool down)
    {
        if (down == _shifted || Target is null)
            return;
        _shifted = down;
        Target.AnchoredPosition += down ? Offset : -Offset;
    }
}
