/*
 * Builds the mesh design of a second motorcycle, taller and with its lamp on the steering part.
 * Design sets up a BikeSketch with the axles and head, hangs wheels, engine, bodywork, exhaust and
 * controls on it, and ends with Bake, which turns the collected shapes into the returned
 * ModelDesign. Shapes join only because their model-space coordinates agree, so the axles, engine
 * barrel and exhaust points recur in several calls.
 */
using System.Numerics;
using Engine.Rendering;
using static ThrottleRush.Content.Models.Bikes.BikeColors;

namespace ThrottleRush.Content.Models.Bikes;

/// <summary>A tall, slim dirt bike: knobbly tyres, a high beak mudguard, number board, shrouds, one long flat seat, a high pipe.</summary>
internal static class TrailBike
{
    public static ModelDesign Design()
    {
        // Each axle's height equals its own wheel's radius, 0.33 behind and 0.35 in front, so both
        // tyres reach down to y = 0 despite their different sizes.
        var b = new BikeSketch("Trail Bike", rearAxle: new(0f, 0.33f, -0.72f), frontAxle: new(0f, 0.35f, 0.76f), headTop: new(0f, 1.1f, 0.46f));

        // RimSurface stays at its default, Trim, whose material is white, so the rim's colour
        // comes from RimTint and not from the livery.
        b.Wheel(b.FrontWheel, b.FrontAxle, new WheelSpec(0.35f, 0.085f, 0.09f, WheelKind.Wire) { Knobbly = true, RimTint = Motor, BrakeDiscs = 1 });
        b.Wheel(b.RearWheel, b.RearAxle, new WheelSpec(0.33f, 0.1f, 0.12f, WheelKind.Wire) { Knobbly = true, RimTint = Motor, BrakeDiscs = 1 });
        b.Fork(0.08f, 0.022f, 0.034f, Gold, Motor, split: 0.5f);
        b.Hull(b.Steering, Surface.Paint, Plain, 0.4f,
            (0.5f, 0.84f, 0.14f, 0.03f), (0.72f, 0.82f, 0.17f, 0.03f), (0.96f, 0.75f, 0.13f, 0.025f), (1.1f, 0.68f, 0.09f, 0.02f));
        b.Box(b.Steering, Surface.Accent, new(0f, 1f, 0.61f), new(0.24f, 0.22f, 0.03f), Plain, 0.03f, BikeSketch.Pitch(-20f));
        // The lens sits at z = 0.63, just ahead of the number board at 0.61, and shares its part
        // so that they turn together.
        b.Lens(b.Steering, Surface.Glow, new(0f, 0.97f, 0.63f), 0.04f, 0.02f, Headlight);

        // Frame, a single-cylinder engine, swingarm and shock.
        b.Pipes(b.Body, Surface.Trim, 0.02f, Metal, new(0.06f, 1.02f, 0.44f), new(0.1f, 0.9f, 0.2f), new(0.1f, 0.62f, -0.15f), new(0.1f, 0.45f, -0.18f));
        b.Pipe(b.Body, Surface.Trim, 0.022f, Metal, new(0f, 1f, 0.46f), new(0f, 0.6f, 0.42f), new(0.04f, 0.27f, 0.22f), new(0.06f, 0.25f, -0.12f), new(0.1f, 0.45f, -0.18f));
        b.Plate(b.Body, Surface.Trim, 0f, 0.2f, 0.03f, Motor, (-0.12f, 0.3f), (0.2f, 0.26f), (0.32f, 0.45f), (0.22f, 0.64f), (-0.08f, 0.6f));
        b.Rod(b.Body, Surface.Trim, new(0f, 0.55f, 0.12f), new(0f, 0.8f, 0.24f), 0.06f, Motor);
        // The cylinder mesh stands along y and is turned to lie across the bike. Its 0.24 length
        // reaches x = 0.12 on each side, 0.02 past the engine block.
        b.Shape(b.Body, Surface.Trim, Primitives.Cylinder(0.085f, 0.24f, 14), new(0f, 0.4f, 0.04f), Alloy, BikeSketch.Turn(Vector3.UnitY, Vector3.UnitX));
        for (var i = 1; i <= 4; i++)
        {
            // Cooling fins spaced along the barrel, whose end points are repeated here from the
            // rod above. The fractions run from 0.36 to 0.84, so the fins go from y = 0.64 to y =
            // 0.76 and leave both ends bare.
            var at = Vector3.Lerp(new(0f, 0.55f, 0.12f), new(0f, 0.8f, 0.24f), 0.2f + i * 0.16f);
            // The short offset follows the barrel's slope, which sets each fin square to it, and
            // the 0.08 radius stands 0.02 out from the barrel's 0.06.
            b.Rod(b.Body, Surface.Trim, at, at + new Vector3(0f, 0.015f, 0.007f), 0.08f, Alloy, segments: 12);
        }
        // The rear edge, from y = 0.29 to 0.37, is centred on the rear axle's 0.33.
        b.Plates(b.Body, Surface.Trim, 0.09f, 0.04f, 0.01f, Alloy, (-0.14f, 0.5f), (-0.72f, 0.37f), (-0.72f, 0.29f), (-0.14f, 0.38f));
        b.Rod(b.Body, Surface.Trim, new(0f, 0.86f, -0.24f), new(0f, 0.46f, -0.36f), 0.032f, Gold);

        // Bodywork: shrouds, slim tank, the long seat, side panels and the rear mudguard.
        b.Plates(b.Body, Surface.Paint, 0.14f, 0.04f, 0.015f, Plain, (0.42f, 1.02f), (0.46f, 0.82f), (0.25f, 0.68f), (0.05f, 0.78f), (0.1f, 1f));
        // The strip lies at the shroud's outer face, about x = 0.16, and stands slightly proud of
        // it so the two surfaces do not coincide.
        b.Plates(b.Body, Surface.Accent, 0.162f, 0.006f, 0f, Plain, (0.4f, 0.99f), (0.42f, 0.9f), (0.1f, 0.96f), (0.12f, 0.99f));
        b.Hull(b.Body, Surface.Paint, Plain, 0.42f, (-0.05f, 0.95f, 0.22f, 0.12f), (0.2f, 1f, 0.26f, 0.16f), (0.42f, 0.98f, 0.2f, 0.12f));
        b.Hull(b.Body, Surface.Trim, Seat, 0.4f, (-0.78f, 1.07f, 0.14f, 0.05f), (-0.4f, 1.05f, 0.24f, 0.07f), (-0.05f, 1.04f, 0.24f, 0.07f), (0.12f, 1.07f, 0.18f, 0.05f));
        b.Plates(b.Body, Surface.Paint, 0.12f, 0.04f, 0.015f, Plain, (-0.16f, 1f), (-0.2f, 0.74f), (-0.46f, 0.8f), (-0.7f, 1f));
        b.Hull(b.Body, Surface.Paint, Plain, 0.4f, (-1.04f, 1.07f, 0.1f, 0.025f), (-0.76f, 1.02f, 0.2f, 0.04f), (-0.5f, 0.98f, 0.22f, 0.05f));
        b.Decal((-0.72f, 0.7f), (0.46f, 1.03f));

        // High pipe to a can by the seat.
        b.Pipe(b.Body, Surface.Trim, 0.022f, Metal, new(0.02f, 0.7f, 0.3f), new(0.08f, 0.52f, 0.34f), new(0.14f, 0.44f, 0.2f), new(0.16f, 0.56f, -0.1f), new(0.17f, 0.72f, -0.3f));
        b.Rod(b.Body, Surface.Trim, new(0.17f, 0.71f, -0.28f), new(0.18f, 0.9f, -0.78f), 0.055f, Alloy, 0.045f);
        // The dark tip starts exactly where the can ends, and the effects point below sits 0.01
        // behind it.
        b.Rod(b.Body, Surface.Trim, new(0.18f, 0.9f, -0.78f), new(0.181f, 0.91f, -0.81f), 0.03f, Motor);
        b.Box(b.Body, Surface.Glow, new(0f, 1.04f, -0.97f), new(0.06f, 0.03f, 0.03f), TailLight, 0.008f);

        // Wide bars with a crossbar pad, pegs, seat.
        b.Handlebar(0.017f, 0.12f, Metal, new(0f, 1.2f, 0.44f), new(0.14f, 1.21f, 0.43f), new(0.26f, 1.24f, 0.41f), new(0.42f, 1.26f, 0.38f));
        b.Box(b.Steering, Surface.Accent, new(0f, 1.23f, 0.43f), new(0.16f, 0.045f, 0.045f), Plain, 0.01f);
        b.Pegs(new Vector3(0.15f, 0.44f, -0.1f), 5f, Alloy);
        b.KneeHints(new Vector3(0.26f, 0.9f, 0.45f));
        // At z = -0.32 the pad is centred near y = 1.05 and about 0.07 thick, so 1.085 is its top.
        b.Seat(-0.32f, 1.085f, 12f);
        b.Effects(new(0.181f, 0.91f, -0.82f), new(0.02f, 0.36f, -1f), 1.12f, 0f);
        return b.Bake();
    }
}
