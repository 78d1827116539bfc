/*
 * Checks how CameraMotionBlur turns the movement of a bike's transform into the amount on its blur
 * material. The constructor builds a camera with the component and links the bike; the tests then
 * move the bike by hand between world steps and read the amount back. Speed reaches the component
 * only as a change of position, so one step has to run before the first move to give it a starting
 * point.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Runtime;
using Game.Tests.Support;
using ThrottleRush.Player.Bike;
using BlurShader = Engine.Rendering.MotionBlur;

namespace Game.Tests.RideCamera;

public sealed class CameraMotionBlurTests : IDisposable
{
    private readonly GameTestWorld _world = new();
    private readonly CameraMotionBlur _blur;
    private readonly Transform _bike = new GameObject("Bike").Transform;

    public CameraMotionBlurTests()
    {
        using (_world.Engine.World.BeginBuild())
        {
            _blur = GameTestWorld.Spawn<Camera>("Camera").GameObject.AddComponent<CameraMotionBlur>();
            _blur.maxBlurSpeed = 40f;
        }
        _blur.bikeTransform = _bike;
    }

    public void Dispose() => _world.Dispose();

    private float Amount => _blur.blurMaterial!.GetFloat(BlurShader.AmountName, -1f);

    /// <summary>
    /// Blur starts at speed 5 and is full, 0.85, at maxBlurSpeed 40: 22.5 lies halfway, (22.5 - 5)
    /// / 35 = 0.5, giving 0.425, and 90 is held at 0.85.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f)]
    [InlineData(22.5f, 0.425f)]
    [InlineData(40f, 0.85f)]
    [InlineData(90f, 0.85f)]
    public void The_blur_grows_with_the_bikes_speed(float speed, float amount)
    {
        _world.Step();
        _bike.Position += new Vector3(0, 0, speed * TestWorld.Frame);
        _world.Step();
        Assert.Equal(amount, Amount, 3);
        Assert.Single(_blur.GetComponent<Camera>()!.ImageEffects);
    }

    [Fact]
    public void A_stopped_clock_keeps_the_last_amount_and_disabling_takes_the_pass_away()
    {
        _world.Step();
        _bike.Position += new Vector3(0, 0, 30f * TestWorld.Frame);
        _world.Step();
        var before = Amount;
        Time.TimeScale = 0f;
        _bike.Position += new Vector3(0, 0, 5f);
        _world.Step();
        Assert.Equal(before, Amount);
        // Checked separately, because Assert.Equal takes two NaN values as equal.
        Assert.False(float.IsNaN(Amount));

        _blur.Enabled = false;
        Assert.Empty(_blur.GetComponent<Camera>()!.ImageEffects);
    }
}
