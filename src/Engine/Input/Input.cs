using System.Numerics;

namespace Engine.Runtime;

/// <summary>
/// The pointer as the host saw it at the start of a frame: position in pixels (origin bottom-left),
/// whether it is held, and whether it was pressed and let go again since the last sample, too quickly to be seen held.
/// </summary>
public readonly record struct PointerSample(Vector2 Position, bool Held, bool Tapped = false);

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
        // A tap is held for this frame and let go at the next, as the shortest press would be.
        var held = sample.Held || (sample.Tapped && !_wasHeld);
        PointerHeld = held;
        PointerPressed = held && !_wasHeld;
        PointerReleased = !held && _wasHeld;
        _wasHeld = held;
    }
}
