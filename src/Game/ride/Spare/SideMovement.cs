using System.Numerics;
using Engine.Objects;
using Engine.Paths;

namespace ThrottleRush.Player.Bike;

/// <summary>The sideways half of <see cref="Locomotion"/> on its own: the offset across the spline and a lean.</summary>
public sealed class SideMovement : Component
{
    private const float LeanPerSwipe = 50f;
    private const float MaxLean = 30f;

    public SplineFollower? splineFollower;
    public Transform? bikeVisual;
    public float maxOffset = 2f;
    public float sideSpeed = 5f;
    private float targetOffsetX;

    public void HandleSideMovement(float swipeDelta)
    {
        SplineMoves.Sidestep(ref targetOffsetX, swipeDelta, maxOffset, sideSpeed, splineFollower);

        // A known quirk, kept on purpose because it shows: the lean is a figure in degrees, but the
        // Euler conversion takes it as radians, so the bike rolls about 57 times further than the
        // figure says (and wraps past half a turn).
        var lean = Math.Clamp(LeanPerSwipe * swipeDelta, -MaxLean, MaxLean);
        bikeVisual?.LocalRotation = Quaternion.CreateFromYawPitchRoll(0f, 0f, -lean);
    }
}
