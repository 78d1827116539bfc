using Engine.Runtime;

namespace Engine.Tests.Support;

/// <summary>A fresh headless world with its own temporary data folder, stepped at a fixed clock.</summary>
public sealed class TestWorld : IDisposable
{
    public const float Frame = 1f / 60f;

    public TestWorld()
    {
        DataPath = Path.Combine(Path.GetTempPath(), "throttle-rush-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataPath);
        World = new World(new WorldOptions(DataPath, LogToConsole: false));
    }

    public World World { get; }
    public string DataPath { get; }

    public void Step(float delta = Frame) => World.Step(delta);

    public void Steps(int count, float delta = Frame)
    {
        for (var i = 0; i < count; i++)
            World.Step(delta);
    }

    /// <summary>Steps frames of the given length until the game or real seconds have passed.</summary>
    public void Run(float seconds, float delta = Frame) => Steps((int)MathF.Ceiling(seconds / delta - 1e-4f), delta);

    public void Dispose()
    {
        World.Shutdown();
        try
        {
            Directory.Delete(DataPath, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
