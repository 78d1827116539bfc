/*
 * Builds the mesh design of one motorcycle out of hand-placed shapes. Design creates a BikeSketch
 * from three frame points, adds wheels, fork, body, lights, exhaust and rider points to it, and
 * returns what Bake makes of them. Positions are in model space, with y up, z forward and x to the
 * side, even for shapes on the steering part. Many coordinates are repeated between calls, so a
 * moved shape usually takes its neighbours with it.
 */
using System.Numerics;
using static ThrottleRush.Content.Models.Bikes.BikeColors;

namespace ThrottleRush.Content.Models.Bikes;

/// <summary>A supersport: full fairing with a pointed nose, low clip-on bars, rear-set pegs, a high tail.</summary>
internal static class SportsBike
{
    /// <summary>
    /// Each call sketches and bakes anew, so copies share meshes only when they are made from the
    /// same returned design.
    /// </summary>
    public static ModelDesign Design()
    {
        // Both axles stand at y = 0.3, the radius of both wheels, so the tyres reach down to y =
        // 0. Change a radius and its axle height together.
        var b = new BikeSketch("Sports Bike", rearAxle: new(0f, 0.3f, -0.68f), frontAxle: new(0f, 0.3f, 0.7f), headTop: new(0f, 1f, 0.43f));

        // The rim defaults to trim tinted Alloy. On the accent surface a tint shades the livery's
        // colour, so Alloy is replaced by Plain.
        b.Wheel(b.FrontWheel, b.FrontAxle, new WheelSpec(0.3f, 0.1f, 0.12f, WheelKind.Cast) { RimSurface = Surface.Accent, RimTint = Plain, BrakeDiscs = 2 });
        b.Wheel(b.RearWheel, b.RearAxle, new WheelSpec(0.3f, 0.11f, 0.19f, WheelKind.Cast) { RimSurface = Surface.Accent, RimTint = Plain, BrakeDiscs = 1 });
        b.Fork(0.085f, 0.024f, 0.035f, Gold, Motor, split: 0.5f);
        // The front mudguard arches over the wheel: the tyre tops out at 0.3 + 0.3 = 0.6, and the
        // section at z = 0.72 sits at 0.65. It is on the steering part, like the wheel's fork.
        b.Hull(b.Steering, Surface.Paint, Plain, 0.4f,
            (0.48f, 0.57f, 0.14f, 0.03f), (0.6f, 0.635f, 0.15f, 0.035f), (0.72f, 0.65f, 0.15f, 0.035f), (0.84f, 0.62f, 0.14f, 0.03f), (0.92f, 0.56f, 0.12f, 0.025f));

        // Motor, frame and swingarm.
        b.Plate(b.Body, Surface.Trim, 0f, 0.28f, 0.03f, Motor, (-0.22f, 0.3f), (0.1f, 0.2f), (0.42f, 0.33f), (0.42f, 0.6f), (0.1f, 0.78f), (-0.22f, 0.68f));
        // The swingarm's rear edge runs from y = 0.26 to 0.34, centred on the rear axle's 0.3, so
        // it follows any change to that axle.
        b.Plates(b.Body, Surface.Trim, 0.11f, 0.04f, 0.01f, Alloy, (-0.14f, 0.52f), (-0.7f, 0.34f), (-0.7f, 0.26f), (-0.14f, 0.38f));

        // Bodywork: the fairing with its pointed nose, the belly pan, the tank, the seat on its tail.
        b.Plates(b.Body, Surface.Trim, 0.13f, 0.04f, 0.012f, Metal, (0.05f, 0.75f), (0.05f, 0.5f), (-0.12f, 0.38f), (-0.22f, 0.45f), (-0.22f, 0.68f));
        b.Hull(b.Body, Surface.Paint, Plain, 0.42f,
            (0.12f, 0.8f, 0.38f, 0.34f), (0.4f, 0.8f, 0.42f, 0.38f), (0.6f, 0.82f, 0.34f, 0.28f), (0.77f, 0.77f, 0.22f, 0.16f), (0.9f, 0.72f, 0.08f, 0.06f));
        b.Plates(b.Body, Surface.Paint, 0.18f, 0.05f, 0.018f, Plain, (-0.02f, 0.86f), (0.34f, 0.68f), (0.42f, 0.46f), (0.1f, 0.3f), (-0.1f, 0.46f));
        // A dark core between the side panels, so there is no view through the fairing.
        b.Plate(b.Body, Surface.Trim, 0f, 0.3f, 0.02f, Motor, (-0.05f, 0.84f), (0.3f, 0.7f), (0.3f, 0.45f), (-0.05f, 0.45f));
        b.Hull(b.Body, Surface.Accent, Plain, 0.42f,
            (0.0f, 0.36f, 0.28f, 0.12f), (0.36f, 0.36f, 0.34f, 0.14f), (0.52f, 0.45f, 0.26f, 0.1f));
        b.Hull(b.Body, Surface.Trim, Screen, 0.4f,
            (0.32f, 1.01f, 0.28f, 0.05f), (0.5f, 0.98f, 0.3f, 0.05f), (0.7f, 0.9f, 0.2f, 0.04f));
        b.Hull(b.Body, Surface.Paint, Plain, 0.42f,
            (-0.22f, 0.93f, 0.26f, 0.12f), (-0.05f, 0.99f, 0.34f, 0.2f), (0.18f, 1f, 0.36f, 0.22f), (0.36f, 0.96f, 0.3f, 0.16f));
        b.Hull(b.Body, Surface.Paint, Plain, 0.42f,
            (-0.98f, 1f, 0.06f, 0.05f), (-0.8f, 0.95f, 0.18f, 0.12f), (-0.5f, 0.86f, 0.26f, 0.14f), (-0.2f, 0.8f, 0.3f, 0.18f), (0.02f, 0.78f, 0.3f, 0.2f));
        // An accent line along the tail: at z = -0.5 it is 0.275 wide against the tail's 0.26, so
        // only a thin edge shows on each side.
        b.Hull(b.Body, Surface.Accent, Plain, 0.42f,
            (-0.8f, 0.935f, 0.19f, 0.03f), (-0.5f, 0.845f, 0.275f, 0.035f), (-0.2f, 0.78f, 0.315f, 0.04f));
        b.Hull(b.Body, Surface.Trim, Seat, 0.4f,
            (-0.6f, 0.935f, 0.14f, 0.04f), (-0.42f, 0.92f, 0.24f, 0.06f), (-0.2f, 0.905f, 0.28f, 0.07f));
        b.Decal((-0.1f, 0.44f), (0.88f, 0.86f));

        // Lights, mirrors and dash.
        foreach (var side in BikeSketch.Sides)
        {
            // Mirroring across x = 0 reverses yaw and roll but not pitch, so side multiplies only
            // those two angles, which are in radians.
            b.Box(b.Body, Surface.Glow, new Vector3(side * 0.07f, 0.77f, 0.79f), new Vector3(0.1f, 0.05f, 0.09f), Headlight, 0.012f,
                Quaternion.CreateFromYawPitchRoll(side * 0.5f, -0.3f, side * 0.2f));
            b.Rod(b.Body, Surface.Trim, new Vector3(side * 0.16f, 0.92f, 0.58f), new Vector3(side * 0.24f, 1.0f, 0.55f), 0.008f, Motor, segments: 4);
            // The mirror covers the end of its stalk at (0.24, 1.0, 0.55), so the two move
            // together.
            b.Box(b.Body, Surface.Trim, new Vector3(side * 0.25f, 1.01f, 0.55f), new Vector3(0.09f, 0.045f, 0.02f), Motor, 0.008f);
        }
        b.Box(b.Body, Surface.Trim, new Vector3(0f, 0.69f, 0.84f), new Vector3(0.08f, 0.05f, 0.08f), Motor, 0.01f);
        b.Box(b.Body, Surface.Glow, new Vector3(0f, 0.96f, -0.93f), new Vector3(0.1f, 0.04f, 0.03f), TailLight, 0.01f);
        b.Box(b.Body, Surface.Trim, new Vector3(0f, 1.0f, 0.38f), new Vector3(0.16f, 0.04f, 0.08f), Motor, 0.01f, BikeSketch.Pitch(-30f));

        // Exhaust: a header under the engine to a short can below the tail.
        b.Pipe(b.Body, Surface.Trim, 0.025f, Metal, new(0.06f, 0.35f, 0.44f), new(0.08f, 0.22f, 0.32f), new(0.12f, 0.2f, 0.0f), new(0.17f, 0.3f, -0.22f));
        // The can starts at z = -0.2, inside the pipe that runs on to -0.22, which hides the
        // joint.
        b.Rod(b.Body, Surface.Trim, new(0.17f, 0.3f, -0.2f), new(0.19f, 0.44f, -0.58f), 0.065f, Alloy, 0.055f);
        b.Rod(b.Body, Surface.Trim, new(0.19f, 0.44f, -0.58f), new(0.193f, 0.45f, -0.62f), 0.045f, Motor);

        // Clip-on bars, rear-set pegs, the rider's seat.
        b.Handlebar(0.016f, 0.12f, Metal, new(0.05f, 1.0f, 0.44f), new(0.12f, 0.99f, 0.42f), new(0.31f, 0.965f, 0.37f));
        b.Pegs(new Vector3(0.14f, 0.42f, -0.26f), 10f, Alloy);
        b.KneeHints(new Vector3(0.24f, 0.85f, 0.5f));
        b.Seat(-0.32f, 0.915f, 20f);
        // The first point lies 0.01 behind the exhaust tip at z = -0.62 and must follow it.
        b.Effects(new(0.193f, 0.45f, -0.63f), new(0.04f, 0.2f, -1f), 1.0f, 0f);
        return b.Bake();
    }
}
