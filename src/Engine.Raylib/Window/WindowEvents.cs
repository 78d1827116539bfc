using Engine.Runtime;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Window;

/// <summary>
/// Turns changes of the window into the world's notifications, as a phone would send them:
/// size; focus lost or gained; minimised (pause) or restored (resume).
/// </summary>
internal sealed class WindowEvents(World world)
{
    private int _width = -1;
    private int _height = -1;
    private bool _focused = Application.IsFocused;
    private bool _minimised = Application.IsPaused;

    public void Deliver()
    {
        var width = GetScreenWidth();
        var height = GetScreenHeight();
        if (width != _width || height != _height)
        {
            (_width, _height) = (width, height);
            world.SetScreenSize(width, height);
        }
        bool focused = IsWindowFocused();
        if (focused != _focused)
        {
            _focused = focused;
            world.NotifyFocus(focused);
        }
        bool minimised = IsWindowMinimized();
        if (minimised != _minimised)
        {
            _minimised = minimised;
            world.NotifyPause(minimised);
        }
    }
}
