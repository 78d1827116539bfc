/*
 * Builds the futuristic bike by calling one BikeSketch with fixed measurements: wheels and fork
 * first, then the bodywork, then the rider and effect anchors, and finally Bake, which needs the
 * decal rectangle set before it. The neon has no geometry of its own to follow; each strip repeats
 * the position of the panel it lies on and is made slightly wider or set further out, so a change
 * to a panel must be carried over to its strip.
 */
using System.Numerics;
using static ThrottleRush.Content.Models.Bikes.BikeColors;

namespace ThrottleRush.Content.Models.Bikes;

/// <summary>A bike from tomorrow: one long wedge of a body, closed disc wheels, neon seams and twin thrusters.</summary>
internal static class FuturisticBike
{
    public static ModelDesign Design()
    {
        var b = new BikeSketch("Futuristic Bike", rearAxle: new(0f, 0.32f, -0.72f), frontAxle: new(0f, 0.32f, 0.74f), headTop: new(0f, 0.92f, 0.5f));

        b.Wheel(b.FrontWheel, b.FrontAxle, new WheelSpec(0.32f, 0.09f, 0.14f, WheelKind.Disc) { RimTint = Motor, GlowRings = true });
        b.Wheel(b.RearWheel, b.RearAxle, new WheelSpec(0.32f, 0.1f, 0.2f, WheelKind.Disc) { RimTint = Motor, GlowRings = true });
        b.Fork(0.1f, 0.035f, 0.035f, Motor, Motor);
        foreach (var side in BikeSketch.Sides)
        {
            b.Plate(b.Steering, Surface.Paint, side * 0.115f, 0.04f, 0.015f, Plain, (0.84f, 0.36f), (0.7f, 0.28f), (0.46f, 0.86f), (0.6f, 0.9f));
            // The painted plate's outer face is at 0.115 + 0.02 = 0.135 and this strip reaches
            // 0.142, so it shows only on the outside.
            b.Plate(b.Steering, Surface.Neon, side * 0.138f, 0.008f, 0f, Plain, (0.74f, 0.38f), (0.71f, 0.36f), (0.52f, 0.82f), (0.55f, 0.84f));
        }

        // The body: one wedge from tail to nose, a hump before the rider, the canopy, the skirt.
        b.Hull(b.Body, Surface.Paint, Plain, 0.45f,
            (-1f, 0.82f, 0.1f, 0.06f), (-0.8f, 0.8f, 0.26f, 0.2f), (-0.5f, 0.74f, 0.36f, 0.34f), (-0.2f, 0.68f, 0.4f, 0.46f),
            (0.25f, 0.68f, 0.4f, 0.46f), (0.55f, 0.72f, 0.34f, 0.34f), (0.8f, 0.72f, 0.22f, 0.18f), (0.98f, 0.67f, 0.06f, 0.06f));
        // These stations repeat the body's z and centre height but are 0.012 wider, so a thin line
        // stands 0.006 out of each flank.
        b.Hull(b.Body, Surface.Neon, Plain, 0.4f,
            (-0.8f, 0.8f, 0.272f, 0.02f), (-0.5f, 0.74f, 0.372f, 0.02f), (-0.2f, 0.68f, 0.412f, 0.02f),
            (0.25f, 0.68f, 0.412f, 0.02f), (0.55f, 0.72f, 0.352f, 0.02f), (0.8f, 0.72f, 0.232f, 0.02f));
        b.Hull(b.Body, Surface.Paint, Plain, 0.45f, (-0.02f, 0.92f, 0.3f, 0.12f), (0.22f, 0.98f, 0.32f, 0.16f), (0.48f, 0.92f, 0.24f, 0.1f));
        b.Hull(b.Body, Surface.Trim, Screen * 0.7f, 0.4f, (0.36f, 1.05f, 0.22f, 0.04f), (0.58f, 0.97f, 0.26f, 0.04f), (0.78f, 0.84f, 0.16f, 0.03f));
        b.Hull(b.Body, Surface.Accent, Plain, 0.45f, (-0.5f, 0.44f, 0.26f, 0.1f), (0.1f, 0.4f, 0.32f, 0.12f), (0.5f, 0.46f, 0.28f, 0.1f));
        b.Hull(b.Body, Surface.Trim, Seat, 0.4f, (-0.62f, 0.94f, 0.16f, 0.04f), (-0.35f, 0.93f, 0.26f, 0.06f), (-0.06f, 0.95f, 0.28f, 0.06f));
        // The top edge at 0.86 is where the hump's underside begins, which keeps the decal on the
        // main wedge.
        b.Decal((-0.55f, 0.52f), (0.55f, 0.86f));

        // Single-sided arm, thrusters, lights.
        b.Plate(b.Body, Surface.Trim, 0.13f, 0.05f, 0.015f, Motor, (-0.1f, 0.52f), (-0.74f, 0.38f), (-0.74f, 0.26f), (-0.1f, 0.4f));
        b.Plate(b.Body, Surface.Neon, 0.157f, 0.006f, 0f, Plain, (-0.15f, 0.47f), (-0.62f, 0.355f), (-0.62f, 0.335f), (-0.15f, 0.445f));
        foreach (var side in BikeSketch.Sides)
        {
            // The end radius is larger than the start, so the nozzle flares towards the rear.
            b.Rod(b.Body, Surface.Trim, new(side * 0.08f, 0.8f, -0.78f), new(side * 0.08f, 0.8f, -1.02f), 0.05f, Alloy, 0.062f, 12);
            // Half the lens's depth pokes out behind the nozzle's end, which keeps the glow
            // visible.
            b.Lens(b.Body, Surface.Neon, new(side * 0.08f, 0.8f, -1.02f), 0.048f, 0.01f, Plain, 12);
        }
        b.Box(b.Body, Surface.Glow, new(0f, 0.73f, 0.9f), new(0.2f, 0.03f, 0.08f), Headlight, 0.01f, BikeSketch.Pitch(-10f));
        // Yaw and roll change sign with the side and pitch does not, which makes the two lamps
        // mirror images.
        foreach (var side in BikeSketch.Sides)
            b.Box(b.Body, Surface.Glow, new(side * 0.1f, 0.79f, 0.76f), new(0.12f, 0.025f, 0.1f), Headlight, 0.008f,
                Quaternion.CreateFromYawPitchRoll(side * 0.6f, -0.2f, side * 0.35f));
        b.Plate(b.Body, Surface.Paint, 0f, 0.03f, 0.01f, Plain, (-0.7f, 0.9f), (-0.96f, 1.06f), (-1.03f, 1.04f), (-0.97f, 0.84f));
        b.Plate(b.Body, Surface.Neon, 0f, 0.034f, 0f, Plain, (-0.9f, 1.01f), (-0.96f, 1.045f), (-1.0f, 1.035f), (-0.95f, 0.99f));
        b.Box(b.Body, Surface.Glow, new(0f, 0.9f, -0.9f), new(0.14f, 0.02f, 0.03f), TailLight, 0.005f);

        b.Handlebar(0.018f, 0.12f, Motor, new(0f, 0.98f, 0.49f), new(0.12f, 0.98f, 0.47f), new(0.3f, 0.96f, 0.42f));
        b.Pegs(new Vector3(0.14f, 0.44f, -0.22f), 10f, Motor);
        b.KneeHints(new Vector3(0.25f, 0.86f, 0.5f));
        // With the hips at 1.07 the leg cannot reach the ground: the ankle stops near 0.32 and the
        // boot's pitch is capped at 1.1 radians.
        b.Seat(-0.32f, 0.97f, 18f);
        // A single flame on the centre line, 0.01 behind the nozzles, serves both thrusters.
        b.Effects(new(0f, 0.8f, -1.03f), -Vector3.UnitZ, 1.02f, 0f);
        return b.Bake();
    }
}
