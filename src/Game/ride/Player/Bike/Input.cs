using Engine.Objects;
using EngineInput = Engine.Runtime.Input;
using Screen = Engine.Runtime.Screen;

namespace ThrottleRush.Player.Bike;

/// <summary>
/// Turns the primary pointer into the throttle (held or not) and a steering value (each frame's
/// horizontal drag). The throttle follows the presses and releases this bike sees, so a new bike
/// (the next level's) waits for a press of its own: a finger already down when it came does not drive it.
/// </summary>
public sealed class Input : Component
{
    private const float MaxDragPerFrame = 0.05f;
    private const float OutputScale = 100f;

    private bool isTouching;
    private float lastTouchX;
    private float dragDelta;

    public float swipeSensitivity = 1.5f;

    /// <summary>Dead zone, as a fraction of the screen width.</summary>
    public float minSwipeEffect = 0.005f;

    public bool IsTouching => isTouching;
    public float DragDelta => dragDelta;

    /// <summary>The steering value of this frame; also updates the throttle.</summary>
    public float GetDeviationInput()
    {
        var x = EngineInput.PointerPosition.X;
        if (EngineInput.PointerPressed)
        {
            isTouching = true;
            dragDelta = 0f;
            lastTouchX = x;
        }
        else if (EngineInput.PointerReleased)
        {
            isTouching = false;
            dragDelta = 0f;
            return 0f;
        }
        if (!isTouching || Screen.Width <= 0)
            return 0f;

        var d = Math.Clamp((x - lastTouchX) / Screen.Width, -MaxDragPerFrame, MaxDragPerFrame);
        float value;
        if (MathF.Abs(d) < minSwipeEffect)
        {
            // Slow drags add up over frames until they pass the dead zone.
            value = 0f;
        }
        else
        {
            lastTouchX = x;
            value = Math.Clamp(d * swipeSensitivity, -1f, 1f);
        }
        dragDelta = value;
        return value * OutputScale;
    }

    /// <summary>True on the frame the pointer is pressed, with its horizontal position.</summary>
    public bool TryGetTouchInput(out float xPosition)
    {
        xPosition = EngineInput.PointerPressed ? EngineInput.PointerPosition.X : 0f;
        return EngineInput.PointerPressed;
    }
}
