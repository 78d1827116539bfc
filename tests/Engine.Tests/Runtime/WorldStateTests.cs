/*
 * Changes the engine's static state through one TestWorld, disposes it, and then reads the same
 * state through a second one. Time, Application, Screen, Input, RenderWorld and UIWorld are
 * reached statically, so a value not reset for a new world would leak into whatever runs next.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.Runtime;

/// <summary>Nothing of one world reaches the next: clocks, pointer, screen, application state, drawing lists and locals.</summary>
public sealed class WorldStateTests
{
    private sealed class Counter
    {
        public int Count { get; set; }
    }

    [Fact]
    public void A_new_world_starts_from_the_defaults_whatever_the_last_one_left()
    {
        // The block disposes the old world before the fresh one is created.
        using (var old = new TestWorld())
        {
            old.World.SetScreenSize(1000, 1800);
            old.World.Pointer = new PointerSample(new Vector2(40, 50), Held: true);
            Time.TimeScale = 0.5f;
            Application.TargetFrameRate = 30;
            Application.Quit();
            RenderWorld.FogEnabled = false;
            new GameObject("Lamp").AddComponent<Light>();
            new GameObject("Overlay").AddComponent<Canvas>();
            old.World.Local<Counter>().Count = 3;
            // Frames must run for the pointer sample to reach Input and for the clocks to leave
            // zero.
            old.Steps(5);
            // Proves that the old world really was changed; otherwise the empty lists below would
            // show nothing.
            Assert.True(Engine.Runtime.Input.PointerHeld);
            Assert.NotEmpty(RenderWorld.Lights);
            Assert.NotEmpty(UIWorld.Canvases);
        }

        using var fresh = new TestWorld();
        Assert.Equal((540, 960), (Screen.Width, Screen.Height));
        Assert.Equal((0, 0f, 1f), (Time.FrameCount, Time.GameTime, Time.TimeScale));
        Assert.False(Engine.Runtime.Input.PointerHeld);
        Assert.Equal(Vector2.Zero, Engine.Runtime.Input.PointerPosition);
        Assert.Equal((0, false), (Application.TargetFrameRate, Application.IsQuitRequested));
        Assert.True(RenderWorld.FogEnabled);
        Assert.Empty(RenderWorld.Lights);
        Assert.Empty(UIWorld.Canvases);
        // Asking for a local that the world does not hold yet gives a new instance, so the count
        // is 0 and not 3.
        Assert.Equal(0, fresh.World.Local<Counter>().Count);
    }
}
