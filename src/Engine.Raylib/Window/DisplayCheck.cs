using System.Runtime.InteropServices;

namespace Engine.Raylib.Window;

/// <summary>
/// Whether a window can open here. Raylib crashes, rather than failing, when it cannot reach an
/// X11 display with OpenGL, so the host asks X11 itself first. The check's connection stays open
/// until disposed: an X server that loses its last client resets, refusing connections meanwhile,
/// so it is kept until the window has a connection of its own.
/// </summary>
internal sealed partial class DisplayCheck : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Gl = "libGL.so.1";

    private nint _connection;

    private DisplayCheck(string? problem, nint connection) => (Problem, _connection) = (problem, connection);

    /// <summary>One line saying why no window can open, or null when one can.</summary>
    public string? Problem { get; }

    public static DisplayCheck Run(string title)
    {
        if (!OperatingSystem.IsLinux())
            return new(null, 0);
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return new(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? $"{title} needs a display: no X11 or Wayland display found."
                : $"{title} needs a display: it draws through X11, and no X11 display (XWayland) was found.", 0);
        }
        try
        {
            var connection = XOpenDisplay(0);
            if (connection == 0)
                return new($"{title} needs a display: cannot open the X11 display '{display}'.", 0);
            if (glXQueryExtension(connection, out _, out _) != 0)
                return new(null, connection);
            _ = XCloseDisplay(connection);
            return new($"{title} needs a display: the X11 display '{display}' has no OpenGL (GLX).", 0);
        }
        catch (DllNotFoundException)
        {
            return new($"{title} needs a display: the X11 and OpenGL libraries ({X11}, {Gl}) are missing.", 0);
        }
    }

    public void Dispose()
    {
        if (_connection != 0)
            _ = XCloseDisplay(_connection);
        _connection = 0;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Gl)]
    private static partial int glXQueryExtension(nint display, out int errorBase, out int eventBase);
}
