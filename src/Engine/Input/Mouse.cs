using System.Numerics;
using Engine.Runtime;

namespace Engine.Input;

/// <summary>The current world's mouse as a device of the input actions: where it is and how far it moved this frame, held or not, over the UI or not.</summary>
public sealed class Mouse
{
    private Mouse() { }

    public static Mouse Current { get; } = new();

    /// <summary>Pixels from the bottom-left corner of the screen.</summary>
    public Vector2 Position => World.Current.PointerState.Position;

    /// <summary>Movement since the last frame, in pixels, up and to the right.</summary>
    public Vector2 Delta => World.Current.PointerState.Delta;
}
