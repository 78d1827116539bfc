using System.Reflection;
using Engine.Objects;
using ThrottleRush;

namespace Game.Tests.Support;

/// <summary>A test world for game code: the event hub starts empty, as it does in a fresh process.</summary>
public sealed class GameTestWorld : IDisposable
{
    private readonly TestWorld _world = new();

    public GameTestWorld() => ClearHub();

    public TestWorld Engine => _world;

    public void Step(float delta = TestWorld.Frame) => _world.Step(delta);
    public void Steps(int count, float delta = TestWorld.Frame) => _world.Steps(count, delta);
    public void Run(float seconds, float delta = TestWorld.Frame) => _world.Run(seconds, delta);

    /// <summary>A new active object carrying one component of type T.</summary>
    public static T Spawn<T>(string name) where T : Component, new() => new GameObject(name).AddComponent<T>();

    public void Dispose()
    {
        _world.Dispose();
        ClearHub();
    }

    private static void ClearHub()
    {
        foreach (var group in typeof(Events).GetNestedTypes())
            foreach (var slot in group.GetFields(BindingFlags.Public | BindingFlags.Static))
                slot.SetValue(null, null);
    }
}
