using System.Diagnostics;
using Engine.Services;

namespace Engine.Raylib.Services;

/// <summary>Hands an address to the desktop's opener as one argument, never through a shell.</summary>
public sealed class SystemBrowser : IUrlOpener
{
    public void Open(Uri address)
    {
        var start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(address.AbsoluteUri);
        using var process = Process.Start(start);
    }
}
