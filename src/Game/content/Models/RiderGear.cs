using System.Numerics;
using Engine.Animation;
using Engine.Rendering;

namespace ThrottleRush.Content.Models;

/// <summary>The helmet shape a rider wears.</summary>
public enum HelmetShape
{
    /// <summary>A round full-face shell with a visor and a stripe over the top.</summary>
    Plain,
    /// <summary>The full-face shell with a rear spoiler.</summary>
    Racing,
    /// <summary>A row of spikes along the top, front to back.</summary>
    Crest,
    /// <summary>A peak over goggles and a long chin guard, for the dirt.</summary>
    Motocross,
    /// <summary>A long teardrop tail, as for time trials.</summary>
    Aero,
    /// <summary>Open-faced, goggles pushed up on the brow.</summary>
    Open,
    /// <summary>Two horns curving up from the top.</summary>
    Horned,
}

/// <summary>What is laid over the front of a riding suit.</summary>
public enum SuitPattern
{
    /// <summary>A square chest panel.</summary>
    Panel,
    /// <summary>Twin racing stripes from the collar down to the belt.</summary>
    Stripes,
    /// <summary>A star on the chest.</summary>
    Star,
    /// <summary>A dirt jersey: a broad band across the chest and elbow guards.</summary>
    Jersey,
    /// <summary>A lightning bolt across the chest.</summary>
    Bolt,
    /// <summary>A chevron pointing down the chest.</summary>
    Chevron,
    /// <summary>Two-tone: the left half of the torso and the left sleeve in the trim colour.</summary>
    Halves,
}

/// <summary>The parts of a rider's look that differ in shape: the helmet and the suit's pattern.</summary>
internal static class RiderGear
{
    /// <summary>Places a mesh on a bone: at a point of the standing rider, tinted, turned and scaled.</summary>
    public delegate void Piece(HumanBodyBones bone, Mesh mesh, Vector3 at, Color tint, Quaternion? turn = null, Vector3? scale = null);

    // The helmet shell's middle and radii, standing.
    private static readonly Vector3 Shell = new(0f, 1.59f, 0.01f);
    private static readonly Vector3 ShellRadii = new(0.135f, 0.14f, 0.15f);
    private const float ChestFront = 0.112f;
    private static readonly Color Balaclava = Color.FromHex("#2A2F3A");

    private static readonly Mesh Ball = Primitives.Sphere(1f, 14, 9);
    private static readonly Mesh Spike = Primitives.Cone(0.026f, 0.07f, 8);

    /// <summary>The colour of a sleeve: the suit's, or the trim's on the left of a two-tone suit.</summary>
    public static Color Sleeve(RiderLook look, float side) => look.Pattern == SuitPattern.Halves && side < 0f ? look.Trim : look.Suit;

    public static void Helmet(Piece add, RiderLook look)
    {
        const HumanBodyBones head = HumanBodyBones.Head;
        add(head, Ball, Shell, look.Helmet, scale: ShellRadii);
        if (look.Headgear != HelmetShape.Open)
            add(head, Ball, Shell + new Vector3(0f, -0.06f, 0.05f), look.Helmet, scale: new(0.11f, 0.085f, 0.11f));
        if (look.Headgear is not (HelmetShape.Motocross or HelmetShape.Open))
            add(head, Ball, Shell + new Vector3(0f, 0.005f, 0.03f), look.Visor, scale: new(0.141f, 0.06f, 0.132f));
        if (look.Headgear is not HelmetShape.Crest)
            add(head, Ball, Shell + new Vector3(0f, 0.004f, -0.006f), look.Stripe, scale: new(0.035f, 0.143f, 0.148f));

        switch (look.Headgear)
        {
            case HelmetShape.Racing:
                add(head, Primitives.ChamferBox(new(0.15f, 0.022f, 0.07f), 0.008f), Shell + new Vector3(0f, 0.11f, -0.12f), look.Stripe, Pitch(-18f));
                foreach (var side in Sides)
                    add(head, Primitives.Box(new(0.012f, 0.05f, 0.05f)), Shell + new Vector3(side * 0.07f, 0.085f, -0.12f), look.Stripe);
                break;
            case HelmetShape.Crest:
                for (var i = 0; i < 5; i++)
                {
                    // Round the top of the shell, from the brow back.
                    var angle = (-40f + 30f * i) * MathF.PI / 180f;
                    var normal = new Vector3(0f, MathF.Cos(angle), -MathF.Sin(angle));
                    add(head, Spike, Shell + normal * ShellRadii + normal * 0.03f, look.Stripe, Turn(normal), new(1f, 1f - 0.1f * MathF.Abs(i - 1.5f), 1f));
                }
                break;
            case HelmetShape.Motocross:
                add(head, Primitives.ChamferBox(new(0.09f, 0.06f, 0.13f), 0.02f), Shell + new Vector3(0f, -0.085f, 0.12f), look.Helmet, Pitch(20f));
                add(head, Primitives.ChamferBox(new(0.2f, 0.014f, 0.15f), 0.005f), Shell + new Vector3(0f, 0.09f, 0.14f), look.Stripe, Pitch(-14f));
                Goggles(add, look, Shell + new Vector3(0f, 0.01f, 0.125f));
                break;
            case HelmetShape.Aero:
                add(head, Ball, Shell + new Vector3(0f, 0.01f, -0.13f), look.Helmet, Pitch(-12f), new(0.09f, 0.085f, 0.17f));
                add(head, Ball, Shell + new Vector3(0f, 0.02f, -0.15f), look.Stripe, Pitch(-12f), new(0.02f, 0.088f, 0.17f));
                break;
            case HelmetShape.Open:
                // A balaclava under the open shell, goggles pushed up on the brow.
                add(head, Ball, Shell + new Vector3(0f, -0.045f, 0.075f), Balaclava, scale: new(0.085f, 0.08f, 0.08f));
                Goggles(add, look, Shell + new Vector3(0f, 0.07f, 0.12f));
                break;
            case HelmetShape.Horned:
                foreach (var side in Sides)
                {
                    add(head, Primitives.Cone(0.035f, 0.08f, 8, 0.022f), Shell + new Vector3(side * 0.095f, 0.1f, 0f), look.Stripe, Roll(side * -40f));
                    add(head, Primitives.Cone(0.022f, 0.07f, 8), Shell + new Vector3(side * 0.128f, 0.145f, 0f), look.Stripe, Roll(side * -10f));
                }
                break;
        }
    }

    /// <summary>The suit's pattern over the chest; every suit has the back protector and shoulder pads.</summary>
    public static void Suit(Piece add, RiderLook look, Mesh pad)
    {
        const HumanBodyBones chest = HumanBodyBones.Chest;
        add(chest, Primitives.ChamferBox(new(0.22f, 0.3f, 0.06f), 0.025f), new(0f, 1.27f, -0.11f), look.Trim);
        foreach (var side in Sides)
            add(chest, pad, new(side * 0.2f, 1.41f, 0f), look.Trim, scale: new(0.075f, 0.07f, 0.075f));

        switch (look.Pattern)
        {
            case SuitPattern.Panel:
                add(chest, Primitives.ChamferBox(new(0.22f, 0.14f, 0.03f), 0.012f), new(0f, 1.33f, 0.1f), look.Trim);
                break;
            case SuitPattern.Stripes:
                foreach (var side in Sides)
                {
                    add(chest, Flat(0.045f, 0.26f), new(side * 0.05f, 1.32f, ChestFront), look.Trim);
                    add(HumanBodyBones.Spine, Flat(0.045f, 0.2f), new(side * 0.05f, 1.1f, 0.092f), look.Trim);
                }
                break;
            case SuitPattern.Star:
                foreach (var piece in StarPieces(0.09f))
                    add(chest, Primitives.Prism(piece, 0.012f), new(0f, 1.33f, ChestFront), look.Trim);
                break;
            case SuitPattern.Jersey:
                add(chest, Primitives.ChamferBox(new(0.37f, 0.07f, 0.226f), 0.02f), new(0f, 1.3f, 0f), look.Trim);
                foreach (var (side, forearm) in new[] { (-1f, HumanBodyBones.LeftLowerArm), (1f, HumanBodyBones.RightLowerArm) })
                    add(forearm, pad, new(side * 0.22f, 1.12f, 0.03f), look.Stripe, scale: new(0.055f, 0.06f, 0.045f));
                break;
            case SuitPattern.Bolt:
                // Three slanted bars make the zigzag.
                add(chest, Flat(0.045f, 0.12f), new(0.03f, 1.4f, ChestFront), look.Trim, Roll(25f));
                add(chest, Flat(0.12f, 0.04f), new(0f, 1.335f, ChestFront + 0.002f), look.Trim, Roll(-15f));
                add(chest, Flat(0.045f, 0.12f), new(-0.03f, 1.27f, ChestFront), look.Trim, Roll(25f));
                break;
            case SuitPattern.Chevron:
                foreach (var side in Sides)
                    add(chest, Flat(0.05f, 0.2f), new(side * 0.055f, 1.33f, ChestFront), look.Trim, Roll(side * 35f));
                break;
            case SuitPattern.Halves:
                add(chest, Primitives.ChamferBox(new(0.185f, 0.275f, 0.226f), 0.06f), new(-0.088f, 1.32f, 0f), look.Trim);
                add(HumanBodyBones.Spine, Primitives.ChamferBox(new(0.14f, 0.225f, 0.185f), 0.05f), new(-0.067f, 1.1f, 0f), look.Trim);
                break;
        }
    }

    private static readonly float[] Sides = [-1f, 1f];

    // Goggles: a strap round the shell and two lenses in a frame.
    private static void Goggles(Piece add, RiderLook look, Vector3 at)
    {
        const HumanBodyBones head = HumanBodyBones.Head;
        add(head, Ball, Shell with { Y = at.Y }, look.Stripe, scale: new(0.142f, 0.022f, 0.156f));
        add(head, Primitives.ChamferBox(new(0.17f, 0.055f, 0.04f), 0.015f), at, look.Stripe);
        foreach (var side in Sides)
            add(head, Ball, at + new Vector3(side * 0.038f, 0f, 0.018f), look.Visor, scale: new(0.032f, 0.022f, 0.012f));
    }

    // A thin piece laid flat on the front of the suit.
    private static Mesh Flat(float width, float height) => Primitives.ChamferBox(new(width, height, 0.012f), 0.004f);

    // A prism needs a convex outline, so a star is its middle and its five points, each on its own.
    private static IEnumerable<Vector2[]> StarPieces(float radius)
    {
        var inner = new Vector2[5];
        for (var i = 0; i < 5; i++)
            inner[i] = Direction(90f + 36f + 72f * i) * radius * 0.4f;
        yield return inner;
        for (var i = 0; i < 5; i++)
            yield return [Direction(90f + 72f * i) * radius, inner[(i + 4) % 5], inner[i]];
    }

    private static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f));

    private static Quaternion Pitch(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * MathF.PI / 180f);

    private static Quaternion Roll(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);

    // A cone stands along +Y: turned to stand along the direction.
    private static Quaternion Turn(Vector3 direction)
    {
        var axis = Vector3.Cross(Vector3.UnitY, direction);
        return axis.LengthSquared() < 1e-8f
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.UnitY, direction), -1f, 1f)));
    }
}
