/*
 * Checks the singleton behaviour of components through GameStateController and CoroutineRunner:
 * the first live instance holds the place, a later one is destroyed together with its object, and
 * destroying the holder frees the place for the next.
 */
using Engine.Objects;
using Engine.Rendering;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Controllers;

namespace Game.Tests.Core;

public sealed class SingletonTests : IDisposable
{
    private readonly GameTestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_first_instance_survives_a_scene_load_and_a_duplicate_in_the_new_scene_destroys_its_whole_object()
    {
        var first = GameTestWorld.Spawn<GameStateController>("First");
        first.ChangeGameState(GameState.Splash);
        GameObject? duplicate = null;
        _world.Engine.World.Scenes.Register("Next", () =>
        {
            // Built inside the scene's own factory, so it appears during the load, while the first
            // instance is alive. The camera is there to show that the whole object goes: it must
            // be missing from RenderWorld too.
            duplicate = new GameObject("Duplicate");
            duplicate.AddComponent<GameStateController>();
            duplicate.AddComponent<Camera>();
        });

        _world.Engine.World.Scenes.LoadScene("Next");
        _world.Step();

        Assert.Same(first, GameStateController.Instance);
        Assert.True(first.IsAlive);
        Assert.True(first.IsCurrentState(GameState.Splash));
        Assert.False(EngineObject.Exists(duplicate));
        Assert.DoesNotContain(RenderWorld.Cameras, c => c.GameObject == duplicate);
    }

    [Fact]
    public void When_the_first_instance_is_gone_the_next_one_becomes_the_instance()
    {
        var first = GameTestWorld.Spawn<CoroutineRunner>("First");
        EngineObject.Destroy(first.GameObject);
        // Asked without a step in between, so the place must be free as soon as Destroy returns.
        Assert.False(CoroutineRunner.HasInstance);

        var second = GameTestWorld.Spawn<CoroutineRunner>("Second");

        Assert.Same(second, CoroutineRunner.Instance);
    }
}
