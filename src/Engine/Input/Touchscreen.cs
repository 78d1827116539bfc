using System.Numerics;

namespace Engine.Input;

/// <summary>
/// The current world's touchscreen, a virtual one driven by the mouse: its primary touch is the held
/// button, and like a finger it has no movement on the frame it comes down or while it rests. A press
/// that began on the UI is the UI's and never touches this screen.
/// </summary>
public sealed class Touchscreen
{
    private Touchscreen() { }

    public static Touchscreen Current { get; } = new();

    public bool PrimaryTouchPressed => Runtime.Input.PointerHeld;

    /// <summary>Pixels from the bottom-left corner of the screen.</summary>
    public Vector2 Position => Runtime.Input.PointerPosition;

    /// <summary>The primary touch's movement since the last frame, in pixels; zero unless it is down and was down before.</summary>
    public Vector2 Delta => PrimaryTouchPressed && !Runtime.Input.PointerPressed ? Runtime.Input.PointerDelta : Vector2.Zero;
}
