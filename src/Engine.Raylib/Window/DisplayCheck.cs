using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Whether a window can open here. Raylib crashes, rather than failing, when it cannot reach an
/// X11 display with OpenGL, so the host asks X11 itself first.
/// </summary>
internal static partial class DisplayCheck
{
    private const string X11 = "libX11.so.6";
    private const string Gl = "libGL.so.1";

    /// <summary>One line saying why no window can open, or null when one can.</summary>
    public static string? Problem(string title)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? $"{title} needs a display: no X11 or Wayland display found."
                : $"{title} needs a display: it draws through X11, and no X11 display (XWayland) was found.";
        }
        try
        {
            var connection = XOpenDisplay(0);
            if (connection == 0)
                return $"{title} needs a display: cannot open the X11 display '{display}'.";
            try
            {
                return glXQueryExtension(connection, out _, out _) != 0
                    ? null
                    : $"{title} needs a display: the X11 display '{display}' has no OpenGL (GLX).";
            }
            finally
            {
                _ = XCloseDisplay(connection);
            }
        }
        catch (DllNotFoundException)
        {
            return $"{title} needs a display: the X11 and OpenGL libraries ({X11}, {Gl}) are missing.";
        }
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Gl)]
    private static partial int glXQueryExtension(nint display, out int errorBase, out int eventBase);
}
