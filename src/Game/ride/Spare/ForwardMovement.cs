using Engine.Objects;
using Engine.Paths;

namespace ThrottleRush.Player.Bike;

/// <summary>The forward half of <see cref="Locomotion"/> on its own: speed up, slow down, or take a given speed.</summary>
public sealed class ForwardMovement : Component
{
    public SplineFollower? splineFollower;
    public float maxSpeed = 20f;
    public float accelerationRate = 10f;
    public float decelerationRate = 8f;
    private float currentSpeed;

    public void HandleAcceleration(bool isAccelerating) =>
        SplineMoves.Accelerate(ref currentSpeed, isAccelerating, accelerationRate, decelerationRate, maxSpeed, splineFollower);

    public void OverrideSpeed(float newSpeed) => SplineMoves.Override(ref currentSpeed, newSpeed, maxSpeed, splineFollower);

    public float GetCurrentSpeed() => currentSpeed;
}
