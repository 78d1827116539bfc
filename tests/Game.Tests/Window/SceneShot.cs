namespace Game.Tests.Window;

/// <summary>Runs one of the window host's scenes once and keeps its last frame.</summary>
public abstract class SceneShot : IDisposable
{
    private readonly string _scene;
    private readonly string _path;
    private readonly Lazy<Picture> _picture;
    private string _output = "";

    protected SceneShot(string scene)
    {
        _scene = scene;
        _path = Path.Combine(Path.GetTempPath(), $"throttle-rush-window-{scene}-{Guid.NewGuid():N}.png");
        _picture = new Lazy<Picture>(Take);
    }

    internal Picture Picture => _picture.Value;

    /// <summary>Draw calls of the frame in the picture, as the host reports them.</summary>
    internal int DrawCalls
    {
        get
        {
            _ = _picture.Value;
            const string Prefix = "draw_calls_per_frame: ";
            var line = _output.Split('\n').Single(l => l.StartsWith(Prefix, StringComparison.Ordinal));
            return int.Parse(line[Prefix.Length..], System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private Picture Take()
    {
        using var host = WindowHostProcess.Run(TimeSpan.FromMinutes(2), _scene, "30", _path);
        Assert.True(host.ExitCode == 0, $"The window host failed ({host.ExitCode}).\n{host.Output}\n{host.Errors}");
        _output = host.Output;
        return Picture.Load(_path);
    }

    public void Dispose()
    {
        File.Delete(_path);
        GC.SuppressFinalize(this);
    }
}

/// <summary>The lit sphere and marker over a plain background.</summary>
public sealed class TestSceneShot() : SceneShot("test");

/// <summary>The sky, the floor with a sphere and its blob shadow, and the checked sign.</summary>
public sealed class SkySceneShot() : SceneShot("sky");
