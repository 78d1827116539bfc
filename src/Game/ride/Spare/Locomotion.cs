using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Paths;
using Engine.Runtime;

namespace ThrottleRush.Player.Bike;

/// <summary>
/// A bike carried by a spline follower instead of the path mover: its forward speed, its offset
/// across the spline, the lean and turn of the visible bike, the handlebar and the wheel spin.
/// Nothing here runs by itself; whoever drives the bike calls the operations each frame.
/// </summary>
public sealed class Locomotion : Component
{
    // Hidden in the editor: always the follower on the same object.
    public SplineFollower? splineFollower;

    // Forward movement.
    public float maxSpeed = 20f;
    public float accelerationRate = 10f;
    public float decelerationRate = 8f;
    private float currentSpeed;

    // Side movement.
    public Transform? bikeVisual;
    public float maxOffset = 2f;
    public float sideSpeed = 5f;
    public float leanSmoothSpeed = 5f;
    public float leanAngleZ = 30f;
    public float turnAngleY = 15f;
    private float targetOffsetX;
    private float currentLeanZ;
    private float currentTurnY;

    // Bike steering.
    public Transform? bikeSteering;
    public float steeringAngle = 25f;

    // Wheels settings.
    public Transform?[] wheels = [];
    public float wheelRadius = 0.35f;

    protected override void Awake() => splineFollower = GetComponent<SplineFollower>();

    public void HandleAcceleration(bool isAccelerating) =>
        SplineMoves.Accelerate(ref currentSpeed, isAccelerating, accelerationRate, decelerationRate, maxSpeed, splineFollower);

    public void OverrideSpeed(float newSpeed) => SplineMoves.Override(ref currentSpeed, newSpeed, maxSpeed, splineFollower);

    /// <summary>A swipe moves the target offset; the bike eases across to it, leaning and steering into the swipe.</summary>
    public void HandleSideMovement(float swipeDelta)
    {
        var dt = Time.DeltaTime;
        SplineMoves.Sidestep(ref targetOffsetX, swipeDelta, maxOffset, sideSpeed, splineFollower);

        if (bikeVisual is null)
            return;
        var ease = Math.Clamp(dt * leanSmoothSpeed, 0f, 1f);
        currentLeanZ += (Math.Clamp(leanAngleZ * swipeDelta, -leanAngleZ, leanAngleZ) - currentLeanZ) * ease;
        currentTurnY += (Math.Clamp(turnAngleY * swipeDelta, -turnAngleY, turnAngleY) - currentTurnY) * ease;
        bikeVisual.LocalRotation = Euler.FromDegrees(0f, currentTurnY, -currentLeanZ);

        if (bikeSteering is null)
            return;
        var steer = Euler.FromDegrees(0f, Math.Clamp(steeringAngle * swipeDelta, -steeringAngle, steeringAngle), 0f);
        bikeSteering.LocalRotation = Quaternion.Lerp(bikeSteering.LocalRotation, steer, MathF.Min(1f, dt * leanSmoothSpeed));
    }

    /// <summary>Turns each wheel by the distance the follower covers this frame.</summary>
    public void RotateWheels()
    {
        if (splineFollower is null)
            return;
        var degrees = Time.DeltaTime * (splineFollower.FollowSpeed / (2f * MathF.PI * wheelRadius)) * 360f;
        foreach (var wheel in wheels)
            wheel?.Rotate(Vector3.UnitX, degrees);
    }

    public float GetAccelerationRate() => accelerationRate;
    public float GetDecelerationRate() => decelerationRate;
    public void SetAccelerationRate(float newRate) => accelerationRate = newRate;
    public void SetDecelerationRate(float newRate) => decelerationRate = newRate;
    public float GetCurrentSpeed() => currentSpeed;
    public float GetMaxSpeed() => maxSpeed;
    public void SetMaxSpeed(float newSpeed) => maxSpeed = newSpeed;
}
