namespace Window.Tests;

/// <summary>
/// Runs of the window host to their end, one for each case of a theory, all started together on the
/// first ask, so the cases of one test class draw side by side as the test classes do.
/// </summary>
public abstract class HostRuns(string frames, params string[] scenes)
{
    // A thread of its own for each run, as it mostly waits for its host.
    private readonly Lazy<Dictionary<string, Task<HostRun>>> _runs = new(() => scenes.ToDictionary(
        s => s, s => Task.Factory.StartNew(() => HostRun.Of(s, frames), TaskCreationOptions.LongRunning)));

    /// <summary>The finished run of this scene; waits for it.</summary>
    internal Task<HostRun> Of(string scene) => _runs.Value[scene];
}

/// <summary>What a finished run of the window host said, and where its pictures are (kept, to look at).</summary>
internal sealed record HostRun(int ExitCode, string Output, string Errors, string PicturePath)
{
    /// <summary>A picture the scene named on the way, beside the last frame's.</summary>
    public string NamedPicturePath(string name) => Path.ChangeExtension(PicturePath, null) + "-" + name + ".png";

    public static HostRun Of(string scene, string frames)
    {
        var path = Path.Combine(Path.GetTempPath(), $"throttle-rush-{scene}.png");
        using var host = WindowHostProcess.Run(TimeSpan.FromMinutes(3), scene, frames, path);
        return new HostRun(host.ExitCode, host.Output, host.Errors, path);
    }
}
