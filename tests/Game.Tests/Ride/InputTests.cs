/*
 * Feeds pointer samples, one a frame, to the bike's input and checks the steering it returns.
 * Frame sets the sample, steps the world and reads the result, so each call continues the drag
 * left by the one before.
 */
using System.Numerics;
using Engine.Runtime;
using Game.Tests.Support;
using BikeInput = ThrottleRush.Player.Bike.Input;

namespace Game.Tests.Ride;

public sealed class InputTests : IDisposable
{
    private readonly GameTestWorld _world = new();
    private readonly BikeInput _input = GameTestWorld.Spawn<BikeInput>("Input");

    /// <summary>
    /// With a width of 1000, 10 pixels are a hundredth of the screen and steer 1.5; the limit of
    /// 7.5 is reached at 50 pixels.
    /// </summary>
    public InputTests() => _world.Engine.World.SetScreenSize(1000, 1800);

    public void Dispose() => _world.Dispose();

    private float Frame(float x, bool held)
    {
        _world.Engine.World.Pointer = new PointerSample(new Vector2(x, 500), held);
        _world.Step();
        return _input.GetDeviationInput();
    }

    [Theory]
    [InlineData(10f, 1.5f)]
    [InlineData(-20f, -3f)]
    [InlineData(50f, 7.5f)]
    [InlineData(120f, 7.5f)]
    [InlineData(-400f, -7.5f)]
    public void A_drag_steers_by_its_share_of_the_screen_width_clamped_per_frame(float dx, float expected)
    {
        // The first touched frame only sets where the drag starts.
        Assert.Equal(0f, Frame(500, held: true));
        Assert.True(_input.IsTouching);
        Assert.Equal(expected, Frame(500 + dx, held: true), 4);
    }

    [Fact]
    public void Slow_drags_add_up_until_they_pass_the_dead_zone()
    {
        Frame(500, held: true);
        Assert.Equal(0f, Frame(502, held: true));
        Assert.Equal(0f, Frame(504, held: true));
        // The skipped 2 and 4 pixels are not lost: all 6 count, at 0.15 each. The sum then starts
        // again, so the next 2 give nothing.
        Assert.Equal(0.9f, Frame(506, held: true), 4);
        Assert.Equal(0f, Frame(508, held: true));
    }

    [Fact]
    public void A_release_ends_the_throttle_and_the_drag()
    {
        Frame(500, held: true);
        Frame(530, held: true);
        Assert.Equal(0f, Frame(560, held: false));
        Assert.False(_input.IsTouching);
        Assert.Equal(0f, _input.DragDelta);
        Assert.Equal(0f, Frame(600, held: false));
    }
}
