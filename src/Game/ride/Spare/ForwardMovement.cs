using Engine.Objects;
using Engine.Paths;
using Engine.Runtime;

namespace ThrottleRush.Player.Bike;

/// <summary>The forward half of <see cref="Locomotion"/> on its own: speed up, slow down, or take a given speed.</summary>
public sealed class ForwardMovement : Component
{
    public SplineFollower? splineFollower;
    public float maxSpeed = 20f;
    public float accelerationRate = 10f;
    public float decelerationRate = 8f;
    private float currentSpeed;

    public void HandleAcceleration(bool isAccelerating)
    {
        var dt = Time.DeltaTime;
        currentSpeed += isAccelerating ? accelerationRate * dt : -decelerationRate * dt;
        currentSpeed = Math.Clamp(currentSpeed, 0f, maxSpeed);
        splineFollower?.FollowSpeed = currentSpeed;
    }

    public void OverrideSpeed(float newSpeed)
    {
        currentSpeed = Math.Clamp(newSpeed, 0f, maxSpeed);
        splineFollower?.FollowSpeed = currentSpeed;
    }

    public float GetCurrentSpeed() => currentSpeed;
}
