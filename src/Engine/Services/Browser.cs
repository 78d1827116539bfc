using Engine.Runtime;

namespace Engine.Services;

/// <summary>Opens a web page in the system's browser.</summary>
public interface IUrlOpener
{
    void Open(Uri address);
}

/// <summary>The one way to open a web page: only an absolute http or https address gets through.</summary>
public static class Browser
{
    /// <summary>The current world's platform opener; none in a headless run.</summary>
    public static IUrlOpener? Opener
    {
        get => World.Current.UrlOpener;
        set => World.Current.UrlOpener = value;
    }

    public static bool OpenUrl(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) ||
            (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"Not opening '{address}': only http and https addresses are opened.");
            return false;
        }
        if (Opener is null)
        {
            Log.Info("No system browser to open " + uri.AbsoluteUri);
            return false;
        }
        try
        {
            Opener.Open(uri);
            return true;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or IOException)
        {
            Log.Warning($"Could not open {uri.AbsoluteUri}: {e.Message}");
            return false;
        }
    }
}
