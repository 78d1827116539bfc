using Engine.Objects;

namespace Game.Tests.Support;

/// <summary>A test world for game code.</summary>
public sealed class GameTestWorld : IDisposable
{
    private readonly TestWorld _world = new();

    public TestWorld Engine => _world;

    public void Step(float delta = TestWorld.Frame) => _world.Step(delta);
    public void Steps(int count, float delta = TestWorld.Frame) => _world.Steps(count, delta);
    public void Run(float seconds, float delta = TestWorld.Frame) => _world.Run(seconds, delta);

    /// <summary>A new active object carrying one component of type T.</summary>
    public static T Spawn<T>(string name) where T : Component, new() => new GameObject(name).AddComponent<T>();

    public void Dispose() => _world.Dispose();
}
