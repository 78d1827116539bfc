/*
 * Checks how TrainCamera turns towards a point fixed in its target's own axes, while its position
 * stays put. The constructor places the camera and a target turned by 90 degrees; the tests set
 * offset or speed, step the world and compare rotations. Aim works out the expected point
 * independently of the component, and AngleToAim and TurnLeft measure the distance from it.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Game.Tests.Support;
using ThrottleRush;

namespace Game.Tests.RideCamera;

public sealed class TrainCameraTests : IDisposable
{
    private readonly GameTestWorld _world = new();
    private readonly TrainCamera _camera;
    private readonly Transform _target;

    public TrainCameraTests()
    {
        _camera = GameTestWorld.Spawn<TrainCamera>("Train Camera");
        _camera.Transform.Position = new Vector3(0f, 2f, -10f);
        _target = new GameObject("Train").Transform;
        _target.Position = new Vector3(4f, 0f, 20f);
        // Turned so that the target's axes differ from the world's; an offset applied in world
        // axes would then miss the aim.
        _target.Rotation = Euler.FromDegrees(0f, 90f, 0f);
        _camera.target = _target;
    }

    public void Dispose() => _world.Dispose();

    private Vector3 Aim => _target.Position + _target.Right * _camera.offset.X + _target.Up * _camera.offset.Y + _target.Forward * _camera.offset.Z;

    /// <summary>
    /// Rounding can push the dot product of two unit vectors just past 1, where Acos gives NaN,
    /// hence the clamp.
    /// </summary>
    private float AngleToAim => MathF.Acos(Math.Clamp(Vector3.Dot(_camera.Transform.Forward, Vector3.Normalize(Aim - _camera.Transform.Position)), -1f, 1f));

    // How far the camera's rotation still is from the one that faces the aim, in radians.
    private float TurnLeft => 2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(_camera.Transform.Rotation,
        Euler.LookRotation(Aim - _camera.Transform.Position, Vector3.UnitY))), 0f, 1f));

    /// <summary>
    /// At speed 60 a single default step covers the whole turn, so the camera must face the aim at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(3f, 0f, 0f)]
    [InlineData(0f, 2f, -6f)]
    public void A_whole_step_faces_the_point_held_in_the_targets_own_axes_without_moving(float x, float y, float z)
    {
        _camera.offset = new Vector3(x, y, z);
        _camera.speed = 60f;
        var position = _camera.Transform.Position;
        _world.Step();
        Assert.InRange(AngleToAim, 0f, 1e-3f);
        Assert.Equal(position, _camera.Transform.Position);
    }

    /// <summary>
    /// The share turned is speed * frame: 1/60 in the first case, 6/30 = 0.2 in the second, which
    /// leaves 0.8 of the angle.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f / 60f)]
    [InlineData(6f, 1f / 30f)]
    public void It_turns_the_share_of_the_way_its_speed_gives_each_frame(float speed, float frame)
    {
        _camera.speed = speed;
        var before = TurnLeft;
        _world.Step(frame);
        Assert.Equal(before * (1f - speed * frame), TurnLeft, 3);
    }

    /// <summary>
    /// Speed times frame is 4/3 and 10 here; without a limit of 1 the turn would overshoot the aim.
    /// </summary>
    [Theory]
    [InlineData(4f)]
    [InlineData(30f)]
    public void A_long_frame_at_high_speed_stops_on_the_target_instead_of_swinging_past(float speed)
    {
        _camera.speed = speed;
        _world.Step(1f / 3f);
        Assert.InRange(AngleToAim, 0f, 1e-3f);
    }

    [Fact]
    public void A_stopped_clock_holds_it_still()
    {
        var before = _camera.Transform.Rotation;
        Engine.Runtime.Time.TimeScale = 0f;
        _world.Steps(5);
        Assert.Equal(before, _camera.Transform.Rotation);
    }
}
