/*
 * Checks the blur that reads its speed from a bike's Locomotion instead of from movement. The
 * constructor spawns the game state, the camera with its blur and a bike, but leaves the blur's
 * playerBike unset; each test assigns it when it needs it. Speeds are forced with OverrideSpeed,
 * and a world step has to follow before the material shows the result.
 */
using Engine.Objects;
using Engine.Rendering;
using Engine.Runtime;
using Game.Tests.Support;
using ThrottleRush.Controllers;
using ThrottleRush.Player.Bike;
using BlurShader = Engine.Rendering.MotionBlur;
using SpareBlur = ThrottleRush.Player.Bike.MotionBlur;

namespace Game.Tests.RideCamera;

/// <summary>The spare blur, driven by a bike's spare locomotion.</summary>
public sealed class MotionBlurTests : IDisposable
{
    private readonly GameTestWorld _world = new();
    private readonly SpareBlur _blur;
    private readonly Controller _bike;
    private readonly Locomotion _locomotion;

    public MotionBlurTests()
    {
        using (_world.Engine.World.BeginBuild())
        {
            GameTestWorld.Spawn<GameStateController>("State");
            _blur = GameTestWorld.Spawn<Camera>("Camera").GameObject.AddComponent<SpareBlur>();
            _blur.blurAmount = 0.85f;
            _blur.maxSpeed = 100f;
            _bike = GameTestWorld.Spawn<Controller>("Bike");
            _locomotion = _bike.GameObject.AddComponent<Locomotion>();
            // Well above the highest speed tested, 300, so that the blur's own limit of 100 is
            // what caps the amount.
            _locomotion.maxSpeed = 500f;
        }
        _bike.bikeLocomotion = _locomotion;
    }

    public void Dispose() => _world.Dispose();

    private float Amount => _blur.blurMaterial!.GetFloat(BlurShader.AmountName, -1f);

    /// <summary>
    /// The amount rises from 0.75 at speed 5 to blurAmount 0.85 at maxSpeed 100: 52.5 is halfway,
    /// so 0.75 + 0.5 * 0.1 = 0.8.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.75f)]
    [InlineData(5f, 0.75f)]
    [InlineData(52.5f, 0.8f)]
    [InlineData(100f, 0.85f)]
    [InlineData(300f, 0.85f)]
    public void The_blur_rests_at_three_quarters_and_grows_with_the_locomotions_speed(float speed, float amount)
    {
        _blur.playerBike = _bike;
        _locomotion.OverrideSpeed(speed);
        _world.Step();
        Assert.Equal(amount, Amount, 4);
    }

    [Fact]
    public void Without_a_bike_or_after_it_is_destroyed_the_blur_rests()
    {
        _locomotion.OverrideSpeed(100f);
        _world.Step();
        Assert.Equal(0.75f, Amount, 4);

        _blur.playerBike = _bike;
        _world.Step();
        Assert.Equal(0.85f, Amount, 4);
        // The blur's field still refers to the destroyed bike, whose speed was last 100; the blur
        // has to treat it as no bike.
        EngineObject.Destroy(_bike.GameObject);
        _world.Step();
        Assert.Equal(0.75f, Amount, 4);
    }

    [Fact]
    public void A_stopped_clock_keeps_the_last_amount()
    {
        _blur.playerBike = _bike;
        _locomotion.OverrideSpeed(100f);
        _world.Step();
        Time.TimeScale = 0f;
        // With the clock running, speed 0 would bring the amount down to 0.75.
        _locomotion.OverrideSpeed(0f);
        _world.Steps(3);
        Assert.Equal(0.85f, Amount, 4);
    }
}
