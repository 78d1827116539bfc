using System.Numerics;

namespace Engine.Runtime;

/// <summary>The pointer as the host saw it at the start of a frame: position in pixels (origin bottom-left) and whether it is held.</summary>
public readonly record struct PointerSample(Vector2 Position, bool Held);

/// <summary>The pointer (the mouse standing in for the first touch), as of this frame.</summary>
public static class Input
{
    // Ten pixels make one unit of a pointer axis, so look sensitivities in degrees per unit stay small numbers.
    private const float AxisUnitsPerPixel = 0.1f;

    private static bool _wasHeld;
    private static bool _hasPosition;

    public static bool PointerHeld { get; private set; }
    public static bool PointerPressed { get; private set; }
    public static bool PointerReleased { get; private set; }

    /// <summary>Pixels from the bottom-left corner of the screen.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Movement since the last frame, in pixels.</summary>
    public static Vector2 PointerDelta { get; private set; }

    /// <summary>
    /// A legacy axis by name: "Mouse X" and "Mouse Y" are the pointer's movement this frame, a unit
    /// for every ten pixels, right and up positive.
    /// </summary>
    /// <exception cref="ArgumentException">The name is not an axis.</exception>
    public static float GetAxis(string axisName) => axisName switch
    {
        "Mouse X" => PointerDelta.X * AxisUnitsPerPixel,
        "Mouse Y" => PointerDelta.Y * AxisUnitsPerPixel,
        _ => throw new ArgumentException($"Input axis '{axisName}' is not set up.", nameof(axisName)),
    };

    internal static void Reset()
    {
        _wasHeld = _hasPosition = false;
        PointerHeld = PointerPressed = PointerReleased = false;
        PointerPosition = PointerDelta = Vector2.Zero;
    }

    internal static void BeginFrame(PointerSample sample)
    {
        PointerDelta = _hasPosition ? sample.Position - PointerPosition : Vector2.Zero;
        PointerPosition = sample.Position;
        _hasPosition = true;
        PointerHeld = sample.Held;
        PointerPressed = sample.Held && !_wasHeld;
        PointerReleased = !sample.Held && _wasHeld;
        _wasHeld = sample.Held;
    }
}
