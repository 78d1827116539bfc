using System.Numerics;
using Engine.Objects;
using Engine.Paths;
using Engine.Runtime;

namespace ThrottleRush.Player.Bike;

/// <summary>
/// Hills for a <see cref="Locomotion"/> bike: downhill speeds it up, uphill slows it down, and
/// uphill costs a little extra. Meant for the fixed step, whose length it uses.
/// </summary>
public sealed class Physics : Component
{
    private SplineFollower? splineFollower;
    private Locomotion? bikeLocomotion;
    public float slopeEffectStrength = 5f;
    public float gravityDrag = 2f;

    protected override void Awake()
    {
        splineFollower = GetComponent<SplineFollower>();
        bikeLocomotion = GetComponent<Locomotion>();
    }

    public void ApplyGravityAndSlope()
    {
        if (splineFollower?.Spline is not { } spline || bikeLocomotion is null)
            return;
        var forward = spline.Path.Evaluate(splineFollower.Percent).Forward;
        var f = forward.Length() > 0.00001f ? Vector3.Normalize(forward) : Vector3.Zero;
        // Positive downhill, negative uphill.
        var slope = Vector3.Dot(f, -Vector3.UnitY);
        var change = slopeEffectStrength * slope + gravityDrag * (slope < 0f ? slope : 0f);
        bikeLocomotion.OverrideSpeed(bikeLocomotion.GetCurrentSpeed() + Time.FixedDeltaTime * change);
    }
}
