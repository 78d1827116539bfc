/*
 * Builds the chopper as one run of calls on a fresh BikeSketch. The axles and head top given to
 * its constructor set the fork's line and the steering pivot; shapes are then hung on the sketch's
 * parts, in bike coordinates even where they turn with the bars. Rider and effect anchors follow,
 * and Bake comes last because it reads the decal rectangle stored on the way. Positions are
 * matched by hand, so moving one piece can mean moving its neighbours.
 */
using System.Numerics;
using Engine.Rendering;
using static ThrottleRush.Content.Models.Bikes.BikeColors;

namespace ThrottleRush.Content.Models.Bikes;

/// <summary>A long, low chopper: raked chrome fork, ape-hanger bars, a teardrop tank, a V-twin, drag pipes, a sissy bar.</summary>
internal static class ChopperBike
{
    public static ModelDesign Design()
    {
        // Each axle's height equals its wheel's radius below (0.32 rear, 0.33 front), which puts
        // the tyres on the ground at y = 0.
        var b = new BikeSketch("Chopper", rearAxle: new(0f, 0.32f, -0.78f), frontAxle: new(0f, 0.33f, 0.9f), headTop: new(0f, 1f, 0.42f));

        b.Wheel(b.FrontWheel, b.FrontAxle, new WheelSpec(0.33f, 0.07f, 0.08f, WheelKind.Wire) { RimTint = Chrome, BrakeDiscs = 1 });
        b.Wheel(b.RearWheel, b.RearAxle, new WheelSpec(0.32f, 0.12f, 0.24f, WheelKind.Wire) { RimTint = Chrome });
        b.Fork(0.08f, 0.03f, 0.026f, Chrome, Chrome, split: 0.3f);
        // The front fender belongs to the steering so that it turns with the wheel. Its underside
        // at the middle is 0.7 - 0.015 = 0.685, just over the tyre's top at 0.66.
        b.Hull(b.Steering, Surface.Paint, Plain, 0.4f, (0.74f, 0.665f, 0.12f, 0.03f), (0.9f, 0.7f, 0.13f, 0.03f), (1.06f, 0.665f, 0.12f, 0.03f));
        foreach (var side in BikeSketch.Sides)
            b.Rod(b.Steering, Surface.Trim, b.FrontAxle + new Vector3(side * 0.08f, 0f, 0f), new(side * 0.07f, 0.68f, 0.8f), 0.01f, Chrome, segments: 6);
        b.Ball(b.Steering, Surface.Trim, new(0f, 0.86f, 0.6f), new(0.085f, 0.085f, 0.07f), Chrome);
        b.Lens(b.Steering, Surface.Glow, new(0f, 0.86f, 0.66f), 0.068f, 0.02f, Headlight);

        // Frame, V-twin with its fins, air cleaner and primary cover.
        b.Pipes(b.Body, Surface.Trim, 0.022f, Motor, new(0.05f, 0.92f, 0.42f), new(0.09f, 0.5f, 0.3f), new(0.1f, 0.22f, 0.1f), new(0.1f, 0.22f, -0.3f),
            new(0.1f, 0.36f, -0.56f), new(0.08f, 0.32f, -0.78f));
        // The backbone ends at (0, 0.72, -0.32), where the next pair of tubes starts; keep the two
        // points equal or the frame comes apart.
        b.Pipe(b.Body, Surface.Trim, 0.024f, Motor, new(0f, 0.98f, 0.4f), new(0f, 0.84f, -0.08f), new(0f, 0.72f, -0.32f));
        b.Pipes(b.Body, Surface.Trim, 0.02f, Motor, new(0f, 0.72f, -0.32f), new(0.08f, 0.62f, -0.5f), new(0.1f, 0.52f, -0.68f), new(0.08f, 0.33f, -0.78f));
        foreach (var (root, head) in new (Vector3, Vector3)[] { (new(0f, 0.36f, 0.04f), new(0f, 0.72f, 0.24f)), (new(0f, 0.36f, -0.04f), new(0f, 0.72f, -0.2f)) })
        {
            b.Rod(b.Body, Surface.Trim, root, head, 0.065f, Motor);
            for (var i = 1; i <= 5; i++)
            {
                // Fins sit at 0.41 to 0.85 of the way up the barrel, which leaves the last one
                // just short of the head block centred on the end.
                var at = Vector3.Lerp(root, head, 0.3f + i * 0.11f);
                b.Rod(b.Body, Surface.Trim, at, at + Vector3.Normalize(head - root) * 0.018f, 0.092f, Alloy, segments: 12);
            }
            b.Shape(b.Body, Surface.Trim, Primitives.ChamferBox(new(0.14f, 0.07f, 0.16f), 0.02f), head, Chrome,
                BikeSketch.Turn(Vector3.UnitY, Vector3.Normalize(head - root)));
        }
        b.Plate(b.Body, Surface.Trim, 0f, 0.2f, 0.03f, Alloy, (-0.2f, 0.26f), (0.2f, 0.24f), (0.26f, 0.4f), (0f, 0.48f), (-0.24f, 0.42f));
        b.Shape(b.Body, Surface.Trim, Primitives.Cylinder(0.1f, 0.05f, 16), new(0.16f, 0.56f, 0.02f), Chrome, BikeSketch.Turn(Vector3.UnitY, Vector3.UnitX));
        b.Plate(b.Body, Surface.Trim, -0.16f, 0.05f, 0.02f, Chrome, (-0.5f, 0.3f), (-0.08f, 0.24f), (0.02f, 0.34f), (-0.08f, 0.44f), (-0.5f, 0.38f));

        // Teardrop tank, low seat, sissy bar and the fenders.
        b.Hull(b.Body, Surface.Paint, Plain, 0.45f, (-0.12f, 0.86f, 0.16f, 0.12f), (0.05f, 0.915f, 0.26f, 0.18f), (0.25f, 0.925f, 0.26f, 0.18f), (0.42f, 0.9f, 0.14f, 0.1f));
        b.Hull(b.Body, Surface.Trim, Leather, 0.4f, (-0.52f, 0.76f, 0.22f, 0.08f), (-0.32f, 0.68f, 0.34f, 0.08f), (-0.12f, 0.71f, 0.24f, 0.06f));
        b.Hoop(b.Body, Surface.Trim, 0.014f, Chrome, new(0f, 1.09f, -0.78f), new(0.06f, 1.08f, -0.78f), new(0.1f, 1f, -0.77f), new(0.1f, 0.58f, -0.66f));
        b.Box(b.Body, Surface.Trim, new(0f, 0.95f, -0.75f), new(0.17f, 0.14f, 0.05f), Leather, 0.02f);
        b.Hull(b.Body, Surface.Paint, Plain, 0.4f,
            (-1.14f, 0.47f, 0.28f, 0.035f), (-1.02f, 0.62f, 0.3f, 0.035f), (-0.78f, 0.7f, 0.3f, 0.035f), (-0.56f, 0.63f, 0.3f, 0.035f), (-0.46f, 0.57f, 0.28f, 0.03f));
        // The rectangle frames the tank alone: a side face at z = 0.16, y = 0.915 maps to (0.5,
        // 0.5), while the rear fender, behind z = -0.46, falls off the texture.
        b.Decal((-0.12f, 0.8f), (0.44f, 1.03f));

        // Twin drag pipes.
        b.Pipe(b.Body, Surface.Trim, 0.03f, Chrome, new(0.06f, 0.66f, 0.26f), new(0.16f, 0.52f, 0.3f), new(0.19f, 0.32f, 0.18f), new(0.21f, 0.3f, -0.3f), new(0.22f, 0.36f, -0.98f));
        // Both pipes run down the right side, so they use Pipe, not the mirroring Pipes.
        b.Pipe(b.Body, Surface.Trim, 0.03f, Chrome, new(0.06f, 0.66f, -0.22f), new(0.16f, 0.56f, -0.24f), new(0.2f, 0.44f, -0.32f), new(0.22f, 0.46f, -0.94f));

        b.Box(b.Body, Surface.Glow, new(0f, 0.5f, -1.15f), new(0.08f, 0.04f, 0.03f), TailLight, 0.01f);

        // Ape hangers, forward pegs, the low seat.
        b.Handlebar(0.016f, 0.13f, Chrome, new(0f, 1.02f, 0.44f), new(0.1f, 1.04f, 0.44f), new(0.15f, 1.3f, 0.4f), new(0.2f, 1.36f, 0.35f), new(0.38f, 1.33f, 0.22f));
        // The negative pitch lifts the toes by 20 degrees to suit pegs set ahead of the seat.
        b.Pegs(new Vector3(0.2f, 0.36f, 0.36f), -20f, Chrome);
        b.KneeHints(new Vector3(0.4f, 0.82f, 0.5f));
        // The hips land at 0.83, low enough for the standing foot to reach: the ankle is held at
        // its 0.095 minimum and the boot is almost flat.
        b.Seat(-0.3f, 0.73f, 0f);
        // The flame starts 0.01 behind the end of the lower pipe, so move the two together.
        b.Effects(new(0.22f, 0.36f, -0.99f), -Vector3.UnitZ, 1.24f, 0.05f);
        return b.Bake();
    }
}
