using System.Numerics;
using System.Text;

namespace Engine.Runtime;

/// <summary>
/// The pointer as the host saw it at the start of a frame: position in pixels (origin bottom-left),
/// whether it is held, and whether it was pressed and let go again since the last sample, too quickly to be seen held.
/// </summary>
public readonly record struct PointerSample(Vector2 Position, bool Held, bool Tapped = false);

/// <summary>
/// What the keyboard typed since the last frame: the characters in order and the presses of backspace and enter.
/// The world owns one; the host adds to it before a step, and the step's UI pass hands it to the focused input
/// field and empties it. Backspaces apply before the characters, and enter after them.
/// </summary>
public sealed class TextInputSample
{
    // More than a frame of typing can hold; the rest of a burst is dropped.
    private readonly char[] _characters = new char[32];
    private int _count;

    public ReadOnlySpan<char> Characters => _characters.AsSpan(0, _count);
    public int Backspaces { get; private set; }
    public bool Enter { get; private set; }

    public bool IsEmpty => _count == 0 && Backspaces == 0 && !Enter;

    /// <summary>Adds a typed Unicode code point; control characters and invalid code points are ignored.</summary>
    public void Type(int codePoint)
    {
        if (!Rune.TryCreate(codePoint, out var rune) || Rune.IsControl(rune) || _count + rune.Utf16SequenceLength > _characters.Length)
            return;
        _count += rune.EncodeToUtf16(_characters.AsSpan(_count));
    }

    public void PressBackspace() => Backspaces++;
    public void PressEnter() => Enter = true;

    public void Clear()
    {
        _count = 0;
        Backspaces = 0;
        Enter = false;
    }
}

/// <summary>
/// The current world's pointer (the mouse standing in for the first touch), as of this frame, for gameplay:
/// a press that began on the UI is the UI's, and shows here as nothing (no hold, press, release or movement)
/// until the frame after its release.
/// </summary>
public static class Input
{
    // Ten pixels make one unit of a pointer axis, so look sensitivities in degrees per unit stay small numbers.
    private const float AxisUnitsPerPixel = 0.1f;

    private static Pointer Now => World.Current.PointerState;

    public static bool PointerHeld => Now.Held && !Now.OwnedByUI;
    public static bool PointerPressed => Now.Pressed && !Now.OwnedByUI;
    public static bool PointerReleased => Now.Released && !Now.OwnedByUI;

    /// <summary>Pixels from the bottom-left corner of the screen.</summary>
    public static Vector2 PointerPosition => Now.Position;

    /// <summary>Movement since the last frame, in pixels.</summary>
    public static Vector2 PointerDelta => Now.OwnedByUI ? Vector2.Zero : Now.Delta;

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

    /// <summary>One world's pointer, read by its loop at the start of each frame.</summary>
    internal sealed class Pointer
    {
        private bool _wasHeld;
        private bool _hasPosition;

        public bool Held { get; private set; }
        public bool Pressed { get; private set; }
        public bool Released { get; private set; }
        public Vector2 Position { get; private set; }
        public Vector2 Delta { get; private set; }

        /// <summary>Set by the UI when a press begins on it; kept through the frame of the release.</summary>
        public bool OwnedByUI { get; set; }

        public void BeginFrame(PointerSample sample)
        {
            if (!_wasHeld)
                OwnedByUI = false;
            Delta = _hasPosition ? sample.Position - Position : Vector2.Zero;
            Position = sample.Position;
            _hasPosition = true;
            // A tap is held for this frame and let go at the next, as the shortest press would be.
            var held = sample.Held || (sample.Tapped && !_wasHeld);
            Held = held;
            Pressed = held && !_wasHeld;
            Released = !held && _wasHeld;
            _wasHeld = held;
        }
    }
}
