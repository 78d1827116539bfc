namespace Window.Tests;

/// <summary>Runs one of the window host's scenes once and keeps its last frame.</summary>
public abstract class SceneShot : IDisposable
{
    private readonly string _scene;
    private readonly int _frames;
    private readonly string _path;
    private readonly Lazy<Picture> _picture;
    private string _output = "";

    /// <param name="frames">The frame in the picture; the host measures allocations from its tenth frame to this one.</param>
    protected SceneShot(string scene, int frames = 30)
    {
        _scene = scene;
        _frames = frames;
        _path = Path.Combine(Path.GetTempPath(), $"throttle-rush-window-{scene}-{Guid.NewGuid():N}.png");
        _picture = new Lazy<Picture>(Take);
    }

    internal Picture Picture => _picture.Value;

    /// <summary>Draw calls a frame once settled (the median), as the host reports them.</summary>
    internal int DrawCalls => (int)Figure("draw_calls_per_frame: ");

    /// <summary>Bytes the host allocated a frame once settled, drawing included.</summary>
    internal double GcBytesPerFrame => Figure("gc_bytes_per_frame: ");

    private double Figure(string prefix)
    {
        _ = _picture.Value;
        var line = _output.Split('\n').Single(l => l.StartsWith(prefix, StringComparison.Ordinal));
        return double.Parse(line[prefix.Length..], System.Globalization.CultureInfo.InvariantCulture);
    }

    private Picture Take()
    {
        using var host = WindowHostProcess.Run(TimeSpan.FromMinutes(2), _scene, _frames.ToString(System.Globalization.CultureInfo.InvariantCulture), _path);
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

/// <summary>The game's particle effects together, two and a half seconds in.</summary>
public sealed class EffectsSceneShot() : SceneShot("effects", frames: 150);

/// <summary>The nitro flame close up, burning for two thirds of a second.</summary>
public sealed class NitroSceneShot() : SceneShot("effects-nitro", frames: 40);

/// <summary>A white box gliding across a dark background under strong motion blur.</summary>
public sealed class StrongBlurSceneShot() : SceneShot("blur-0.85");

/// <summary>The same with the blur amount at 0.</summary>
public sealed class NoBlurSceneShot() : SceneShot("blur-0");

/// <summary>The shield bubble flashing at a point on its left.</summary>
public sealed class ShieldSceneShot() : SceneShot("shield");

/// <summary>Two unlit green panels, the left one with a black and white check as its decal.</summary>
public sealed class DecalSceneShot() : SceneShot("decal", frames: 12);

/// <summary>The five bikes in garage paints with decals and riders of their own.</summary>
public sealed class CustomSceneShot() : SceneShot("custom", frames: 12);
