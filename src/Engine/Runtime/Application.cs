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

    /// <summary>Whether the network can be reached; a desktop says yes unless a test says otherwise.</summary>
    public static bool IsNetworkReachable
    {
        get => Now.IsNetworkReachable;
        set => Now.IsNetworkReachable = value;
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
        public bool IsNetworkReachable { get; set; } = true;
        public bool IsPaused { get; set; }
        public bool IsQuitRequested { get; set; }
    }

    /// <summary>$XDG_DATA_HOME/ThrottleRush, else ~/.local/share/ThrottleRush; without a home, ThrottleRush-&lt;user&gt; in the system's temporary folder.</summary>
    public static string DefaultDataPath(string product = "ThrottleRush") => HomeDataPath(product) ?? TempDataPath(product);

    /// <summary>$XDG_DATA_HOME/ThrottleRush, else ~/.local/share/ThrottleRush; null when neither names an absolute folder.</summary>
    public static string? HomeDataPath(string product = "ThrottleRush")
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg))
            return Path.Combine(xdg, product);
        // Empty when HOME names no existing folder; a relative path would land in the working folder.
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.IsPathRooted(home) ? Path.Combine(home, ".local", "share", product) : null;
    }

    // The temporary folder is shared: the user's folder in it is created for the user alone.
    private static string TempDataPath(string product)
    {
        var user = Environment.UserName is { Length: > 0 } name ? name : "user";
        var path = Path.Combine(Path.GetTempPath(), $"{product}-{user}");
        try
        {
            if (!OperatingSystem.IsWindows())
                Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Reported by the first write into it.
        }
        return path;
    }
}
