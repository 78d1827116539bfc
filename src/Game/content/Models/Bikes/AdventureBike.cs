/*
 * Shapes the adventure bike as a fixed list of parts on a BikeSketch, then bakes them into a
 * ModelDesign. Parts hang on the body, the steering or a wheel, which decides what they move with.
 * Each part also names a surface, which BikeModel swaps for a material per bike, so no livery
 * colour belongs here. BikeModel calls Design once and shares the result, and it looks up the
 * rider and effect anchors in it by name. Coordinates have +Z forward and the ground at y = 0.
 */
using System.Numerics;
using Engine.Rendering;
using static ThrottleRush.Content.Models.Bikes.BikeColors;

namespace ThrottleRush.Content.Models.Bikes;

/// <summary>A tall touring bike for any road: a beak and a tall screen, a big tank, crash bars, panniers.</summary>
internal static class AdventureBike
{
    public static ModelDesign Design()
    {
        // The axle heights equal the wheel radii below, 0.32 at the rear and 0.34 in front, which
        // rests both tyres on y = 0. Change a radius and its axle together.
        var b = new BikeSketch("Adventure Bike", rearAxle: new(0f, 0.32f, -0.72f), frontAxle: new(0f, 0.34f, 0.78f), headTop: new(0f, 1.12f, 0.48f));

        b.Wheel(b.FrontWheel, b.FrontAxle, new WheelSpec(0.34f, 0.09f, 0.1f, WheelKind.Wire) { Knobbly = true, BrakeDiscs = 2 });
        b.Wheel(b.RearWheel, b.RearAxle, new WheelSpec(0.32f, 0.1f, 0.14f, WheelKind.Wire) { Knobbly = true, BrakeDiscs = 1 });
        b.Fork(0.09f, 0.034f, 0.026f, Motor, Chrome, split: 0.4f);
        // The front mudguard hangs on the steering so that it turns with the wheel. Its sections
        // arch over the tyre's top, at 0.34 + 0.34 = 0.68.
        b.Hull(b.Steering, Surface.Trim, Motor, 0.4f,
            (0.58f, 0.7f, 0.12f, 0.03f), (0.7f, 0.74f, 0.13f, 0.035f), (0.84f, 0.745f, 0.13f, 0.035f), (0.98f, 0.71f, 0.12f, 0.03f));

        // Frame, engine with its jutting cylinders, crash bars, skid plate, swingarm.
        b.Pipes(b.Body, Surface.Trim, 0.02f, Metal, new(0.08f, 1.02f, 0.44f), new(0.13f, 0.88f, 0.1f), new(0.13f, 0.62f, -0.2f), new(0.11f, 0.45f, -0.2f));
        b.Plate(b.Body, Surface.Trim, 0f, 0.3f, 0.03f, Motor, (-0.2f, 0.32f), (0.15f, 0.26f), (0.42f, 0.38f), (0.4f, 0.66f), (0.1f, 0.8f), (-0.2f, 0.7f));
        foreach (var side in BikeSketch.Sides)
        {
            // Each cylinder ends at x = 0.27, where its cover begins: the cover is centred on 0.3
            // and 0.06 wide.
            b.Rod(b.Body, Surface.Trim, new(side * 0.12f, 0.52f, 0.26f), new(side * 0.27f, 0.52f, 0.28f), 0.08f, Alloy, 0.075f);
            b.Box(b.Body, Surface.Trim, new(side * 0.3f, 0.52f, 0.28f), new(0.06f, 0.15f, 0.18f), Motor, 0.02f);
        }
        // The crash bars swing out to x = 0.36, just past the cylinder covers' outer face at 0.33,
        // so they stay the widest part there.
        b.Pipes(b.Body, Surface.Trim, 0.017f, Metal, new(0.12f, 0.88f, 0.34f), new(0.28f, 0.74f, 0.42f), new(0.36f, 0.56f, 0.42f), new(0.34f, 0.38f, 0.34f),
            new(0.22f, 0.3f, 0.2f), new(0.12f, 0.3f, 0.05f));
        // The cylinder primitive stands along Y; the turn lays it across the bike as the engine
        // casing.
        b.Shape(b.Body, Surface.Trim, Primitives.Cylinder(0.11f, 0.32f, 16), new(0f, 0.42f, 0.02f), Alloy, BikeSketch.Turn(Vector3.UnitY, Vector3.UnitX));
        b.Hull(b.Body, Surface.Trim, Alloy, 0.4f, (-0.12f, 0.26f, 0.24f, 0.05f), (0.3f, 0.26f, 0.28f, 0.05f), (0.48f, 0.35f, 0.22f, 0.04f));
        b.Plates(b.Body, Surface.Trim, 0.11f, 0.05f, 0.012f, Motor, (-0.15f, 0.52f), (-0.72f, 0.36f), (-0.72f, 0.28f), (-0.15f, 0.4f));

        // Bodywork: beak, cowl and screen, the tank with its knee panels, a long seat, the rack and panniers.
        b.Hull(b.Body, Surface.Paint, Plain, 0.4f, (0.5f, 0.88f, 0.17f, 0.06f), (0.76f, 0.82f, 0.19f, 0.05f), (1f, 0.72f, 0.12f, 0.03f));
        b.Hull(b.Body, Surface.Paint, Plain, 0.42f, (0.4f, 1.02f, 0.38f, 0.3f), (0.6f, 0.99f, 0.34f, 0.27f), (0.74f, 0.94f, 0.2f, 0.18f));
        b.Hull(b.Body, Surface.Trim, Screen, 0.4f, (0.56f, 1.3f, 0.28f, 0.03f), (0.64f, 1.18f, 0.32f, 0.04f), (0.72f, 1.05f, 0.26f, 0.04f));
        b.Hull(b.Body, Surface.Paint, Plain, 0.42f,
            (-0.18f, 1f, 0.36f, 0.16f), (0.02f, 1.04f, 0.46f, 0.26f), (0.24f, 1.03f, 0.46f, 0.26f), (0.44f, 0.99f, 0.38f, 0.2f));
        b.Hull(b.Body, Surface.Accent, Plain, 0.42f, (-0.08f, 0.86f, 0.42f, 0.14f), (0.3f, 0.86f, 0.5f, 0.16f), (0.44f, 0.86f, 0.42f, 0.12f));
        b.Hull(b.Body, Surface.Trim, Seat, 0.4f, (-0.78f, 1.03f, 0.22f, 0.06f), (-0.5f, 1.01f, 0.3f, 0.08f), (-0.16f, 0.99f, 0.34f, 0.08f));
        b.Hull(b.Body, Surface.Paint, Plain, 0.42f, (-0.98f, 0.97f, 0.16f, 0.06f), (-0.7f, 0.93f, 0.26f, 0.12f), (-0.3f, 0.88f, 0.3f, 0.16f));
        b.Pipes(b.Body, Surface.Trim, 0.014f, Metal, new(0.2f, 0.92f, -0.45f), new(0.22f, 0.96f, -0.96f), new(0f, 0.98f, -1.02f));
        foreach (var side in BikeSketch.Sides)
        {
            b.Box(b.Body, Surface.Trim, new(side * 0.3f, 0.72f, -0.74f), new(0.16f, 0.34f, 0.4f), Alloy, 0.025f);
            // The lid's underside, at 0.88, sinks 0.01 into the pannier, whose top is at 0.89,
            // which leaves no gap. It is also 0.01 wider and longer, for a slight lip.
            b.Box(b.Body, Surface.Trim, new(side * 0.3f, 0.9f, -0.74f), new(0.17f, 0.04f, 0.41f), Motor, 0.01f);
        }
        // The decal's corners, as z and y, span the flank from the tank's rear to just short of
        // the beak's tip at z = 1.
        b.Decal((-0.16f, 0.82f), (0.98f, 1.16f));

        // Lights, hand guards and mirrors.
        foreach (var side in BikeSketch.Sides)
            b.Lens(b.Body, Surface.Glow, new(side * 0.055f, 0.96f, 0.75f), 0.045f, 0.03f, Headlight);
        b.Box(b.Body, Surface.Glow, new(0f, 0.95f, -1.0f), new(0.1f, 0.05f, 0.03f), TailLight, 0.01f);
        b.Box(b.Body, Surface.Glow, new(0.1f, 0.93f, -0.99f), new(0.04f, 0.03f, 0.03f), Indicator, 0.008f);
        b.Box(b.Body, Surface.Glow, new(-0.1f, 0.93f, -0.99f), new(0.04f, 0.03f, 0.03f), Indicator, 0.008f);

        // Exhaust up under the seat.
        b.Pipe(b.Body, Surface.Trim, 0.026f, Metal, new(0.27f, 0.5f, 0.3f), new(0.2f, 0.34f, 0.18f), new(0.18f, 0.34f, -0.1f), new(0.2f, 0.46f, -0.25f));
        // The silencer starts at z = -0.22, ahead of the pipe's end at -0.25, so the two overlap
        // and the joint is hidden.
        b.Rod(b.Body, Surface.Trim, new(0.2f, 0.45f, -0.22f), new(0.22f, 0.62f, -0.55f), 0.07f, Alloy, 0.06f);
        b.Rod(b.Body, Surface.Trim, new(0.22f, 0.62f, -0.55f), new(0.222f, 0.63f, -0.58f), 0.04f, Motor);

        // Wide bars with hand guards, pegs, seat.
        b.Handlebar(0.017f, 0.12f, Metal, new(0f, 1.2f, 0.42f), new(0.12f, 1.21f, 0.41f), new(0.24f, 1.24f, 0.38f), new(0.4f, 1.25f, 0.34f));
        foreach (var side in BikeSketch.Sides)
        {
            // Guards and mirrors hang on the steering to follow the bars, while the headlights
            // above stay with the cowl on the body.
            b.Box(b.Steering, Surface.Accent, new(side * 0.37f, 1.26f, 0.4f), new(0.05f, 0.08f, 0.14f), Plain, 0.015f);
            b.Rod(b.Steering, Surface.Trim, new(side * 0.2f, 1.24f, 0.38f), new(side * 0.26f, 1.38f, 0.36f), 0.008f, Motor, segments: 4);
            b.Box(b.Steering, Surface.Trim, new(side * 0.27f, 1.4f, 0.36f), new(0.09f, 0.05f, 0.02f), Motor, 0.008f);
        }
        b.Pegs(new Vector3(0.15f, 0.46f, -0.12f), 5f, Alloy);
        b.KneeHints(new Vector3(0.28f, 0.9f, 0.45f));
        // The hip point lies just over the saddle: the seat hull is centred near y = 1 at this z
        // and is 0.08 thick. Move it along with that hull.
        b.Seat(-0.36f, 1.05f, 10f);
        // The exhaust point sits 0.01 behind the silencer's dark end cap at z = -0.58, with the
        // flame pointing back and slightly up. The 1.12 matches the front tyre's foremost reach,
        // 0.78 + 0.34.
        b.Effects(new(0.222f, 0.63f, -0.59f), new(0.06f, 0.5f, -1f), 1.12f, 0f);
        return b.Bake();
    }
}
