namespace Engine.Runtime;

/// <summary>The application as the game sees it: data folder, version, frame rate, quit and focus.</summary>
public static class Application
{
    private static State Now => World.Current.ApplicationState;

    public static string PersistentDataPath => Now.DataPath;
    public static string Version => Now.Version;

    /// <summary>Frames a second the host paces to; 0 or less leaves it to the host (60).</summary>
    public static int TargetFrameRate
    {
        get => Now.TargetFrameRate;
        set => Now.TargetFrameRate = value;
    }

    public static bool IsFocused => Now.IsFocused;
    public static bool IsPaused => Now.IsPaused;
    public static bool IsQuitRequested => Now.IsQuitRequested;

    /// <summary>Asks the host to end the run; the quit notification follows.</summary>
    public static void Quit() => Now.IsQuitRequested = true;

    /// <summary>One world's application state.</summary>
    internal sealed class State(string dataPath, string version)
    {
        public string DataPath { get; } = dataPath;
        public string Version { get; } = version;
        public int TargetFrameRate { get; set; }
        public bool IsFocused { get; set; } = true;
        public bool IsPaused { get; set; }
        public bool IsQuitRequested { get; set; }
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
