using System.Runtime.ExceptionServices;
using Engine.Objects;
using Engine.Runtime;

namespace Engine.Tests.Support;

/// <summary>A fresh headless world with its own temporary data folder, stepped at a fixed clock.</summary>
public sealed class TestWorld : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly Driver _driver;

    public TestWorld()
    {
        DataPath = Path.Combine(Path.GetTempPath(), "throttle-rush-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataPath);
        World = new World(new WorldOptions(DataPath, LogToConsole: false));
        var driver = new GameObject("test driver");
        GameObject.DontDestroyOnLoad(driver);
        _driver = driver.AddComponent<Driver>();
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

    /// <summary>Steps one frame, running the action in its frame steps, before any other component's Update.
    /// What the action throws is thrown here, not swallowed by the loop.</summary>
    public void StepWith(Action duringUpdate, float delta = Frame)
    {
        _driver.Pending = duringUpdate;
        World.Step(delta);
        if (_driver.Failure is { } failure)
        {
            _driver.Failure = null;
            ExceptionDispatchInfo.Throw(failure);
        }
    }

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

    private sealed class Driver : Component
    {
        public Action? Pending { get; set; }
        public Exception? Failure { get; set; }

        protected override void Update()
        {
            var action = Pending;
            Pending = null;
            try
            {
                action?.Invoke();
            }
            catch (Exception e)
            {
                Failure = e;
            }
        }
    }
}
