using Engine.Paths;
using Engine.Runtime;

namespace ThrottleRush.Player.Bike;

/// <summary>The speed and sideways steps the spare movers share, on a spline follower.</summary>
internal static class SplineMoves
{
    /// <summary>Speeds up or slows down within 0 to the cap, and hands the speed to the follower.</summary>
    public static void Accelerate(ref float currentSpeed, bool isAccelerating, float accelerationRate, float decelerationRate, float maxSpeed, SplineFollower? follower)
    {
        var dt = Time.DeltaTime;
        currentSpeed += isAccelerating ? accelerationRate * dt : -decelerationRate * dt;
        Override(ref currentSpeed, currentSpeed, maxSpeed, follower);
    }

    public static void Override(ref float currentSpeed, float newSpeed, float maxSpeed, SplineFollower? follower)
    {
        currentSpeed = Math.Clamp(newSpeed, 0f, maxSpeed);
        follower?.FollowSpeed = currentSpeed;
    }

    /// <summary>A swipe moves the target offset; the follower's sideways offset eases toward it.</summary>
    public static void Sidestep(ref float targetOffsetX, float swipeDelta, float maxOffset, float sideSpeed, SplineFollower? follower)
    {
        targetOffsetX = Math.Clamp(targetOffsetX + swipeDelta, -maxOffset, maxOffset);
        if (follower is null)
            return;
        var offset = follower.MotionOffset;
        offset.X += (targetOffsetX - offset.X) * Math.Clamp(sideSpeed * Time.DeltaTime, 0f, 1f);
        follower.MotionOffset = offset;
    }
}
