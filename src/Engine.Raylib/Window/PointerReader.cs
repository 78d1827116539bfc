using System.Numerics;
using Engine.Runtime;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Window;

/// <summary>The mouse standing in for the first touch: the left button is the finger.</summary>
internal static class PointerReader
{
    public static PointerSample Read(QuickClicks? clicks)
    {
        // Raylib counts from the top-left corner, the engine from the bottom-left.
        var mouse = GetMousePosition();
        var held = IsMouseButtonDown(MouseButton.Left);
        // Ask every frame, so a click elsewhere is not remembered for a later frame.
        var clicked = clicks?.ClickedAndLetGo() ?? false;
        var tapped = clicked && !held && !IsMouseButtonReleased(MouseButton.Left) && IsCursorOnScreen();
        return new PointerSample(new Vector2(mouse.X, GetScreenHeight() - mouse.Y), held, tapped);
    }
}
