namespace Engine.Runtime;

/// <summary>The application as the game sees it: data folder, version, frame rate, quit and focus.</summary>
public static class Application
{
    public static string PersistentDataPath { get; private set; } = DefaultDataPath();
    public static string Version { get; private set; } = "0";

    /// <summary>Frames a second the host paces to; 0 or less leaves it to the host (60).</summary>
    public static int TargetFrameRate { get; set; }

    public static bool IsFocused { get; internal set; } = true;
    public static bool IsPaused { get; internal set; }
    public static bool IsQuitRequested { get; private set; }

    /// <summary>Asks the host to end the run; the quit notification follows.</summary>
    public static void Quit() => IsQuitRequested = true;

    internal static void Reset(string dataPath, string version)
    {
        PersistentDataPath = dataPath;
        Version = version;
        TargetFrameRate = 0;
        IsFocused = true;
        IsPaused = false;
        IsQuitRequested = false;
    }

    /// <summary>$XDG_DATA_HOME/ThrottleRush, else ~/.local/share/ThrottleRush.</summary>
    public static string DefaultDataPath(string product = "ThrottleRush")
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, product);
    }
}
