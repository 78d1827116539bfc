using System.Numerics;
using EngineInput = Engine.Runtime.Input;

namespace ThrottleRush;

/// <summary>
/// Did the one global pointer move sideways since the last look? Each user keeps its own tracking,
/// so a rival's bank and its rider's lean follow the player's finger too.
/// </summary>
public struct PointerMoveTest
{
    public Vector2 lastTouchPos;
    public bool isTouching;

    /// <summary>True on a held frame after the press when the pointer moved more than the threshold horizontally.</summary>
    public bool Moved(float threshold)
    {
        var position = EngineInput.PointerPosition;
        if (EngineInput.PointerPressed)
        {
            lastTouchPos = position;
            isTouching = true;
            return false;
        }
        if (EngineInput.PointerHeld && isTouching)
        {
            var moved = MathF.Abs(position.X - lastTouchPos.X) > threshold;
            lastTouchPos = position;
            return moved;
        }
        if (EngineInput.PointerReleased)
            isTouching = false;
        return false;
    }
}
