/*
 * Turns a RiderLook into a rider whose limbs can be posed by turning bones. Build finds or makes
 * the look's baked design, then instantiates it and returns the root with a map from bone to
 * transform. Design first lays out the bones from Skeleton, then hangs coloured meshes on them,
 * with RiderGear adding the suit's pattern and the helmet through the same local Add. RiderPose
 * later takes its limb lengths from the distances between these bones, so moving a joint here also
 * changes how arms and legs reach.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Rendering;

namespace ThrottleRush.Content.Models;

/// <summary>
/// Builds a rider about 1.7 units tall: a helmet of its look's shape, a riding suit with its pattern
/// and armour in the trim colour, gloves and boots, each limb's mesh on its own bone. Each look's meshes are
/// made once and shared by every rider wearing it.
/// </summary>
public static class RiderModel
{
    /// <summary>
    /// The one colour that does not come from the look: all riders walk on the same dark sole.
    /// </summary>
    private static readonly Color Sole = new(0.08f, 0.08f, 0.09f);

    // Where each bone sits standing, in the rider's space, and its parent.
    private static readonly (HumanBodyBones Bone, HumanBodyBones? Parent, Vector3 At)[] Skeleton =
    [
        (HumanBodyBones.Hips, null, new(0f, 0.95f, 0f)),
        (HumanBodyBones.Spine, HumanBodyBones.Hips, new(0f, 1.04f, 0f)),
        (HumanBodyBones.Chest, HumanBodyBones.Spine, new(0f, 1.2f, 0f)),
        (HumanBodyBones.Neck, HumanBodyBones.Chest, new(0f, 1.43f, 0f)),
        (HumanBodyBones.Head, HumanBodyBones.Neck, new(0f, 1.5f, 0f)),
        (HumanBodyBones.LeftUpperArm, HumanBodyBones.Chest, new(-0.22f, 1.41f, 0f)),
        (HumanBodyBones.LeftLowerArm, HumanBodyBones.LeftUpperArm, new(-0.22f, 1.12f, 0f)),
        (HumanBodyBones.LeftHand, HumanBodyBones.LeftLowerArm, new(-0.22f, 0.86f, 0f)),
        (HumanBodyBones.RightUpperArm, HumanBodyBones.Chest, new(0.22f, 1.41f, 0f)),
        (HumanBodyBones.RightLowerArm, HumanBodyBones.RightUpperArm, new(0.22f, 1.12f, 0f)),
        (HumanBodyBones.RightHand, HumanBodyBones.RightLowerArm, new(0.22f, 0.86f, 0f)),
        (HumanBodyBones.LeftUpperLeg, HumanBodyBones.Hips, new(-0.1f, 0.9f, 0f)),
        (HumanBodyBones.LeftLowerLeg, HumanBodyBones.LeftUpperLeg, new(-0.1f, 0.48f, 0f)),
        (HumanBodyBones.LeftFoot, HumanBodyBones.LeftLowerLeg, new(-0.1f, 0.08f, 0f)),
        (HumanBodyBones.RightUpperLeg, HumanBodyBones.Hips, new(0.1f, 0.9f, 0f)),
        (HumanBodyBones.RightLowerLeg, HumanBodyBones.RightUpperLeg, new(0.1f, 0.48f, 0f)),
        (HumanBodyBones.RightFoot, HumanBodyBones.RightLowerLeg, new(0.1f, 0.08f, 0f)),
    ];

    // Built on the main thread only, like every object.
    private static readonly Dictionary<RiderLook, ModelDesign> Designs = [];

    /// <summary>
    /// Every call gives a new root and new bones, so riders sharing a look can still be posed
    /// apart; only the design behind them is reused.
    /// </summary>
    public static RiderParts Build(RiderLook look)
    {
        // RiderLook is a record, so the key compares by its values: a second look with equal name,
        // colours, shape and pattern finds the first one's design, while a change in any of them
        // bakes another.
        if (!Designs.TryGetValue(look, out var design))
            Designs[look] = design = Design(look);
        // One material answers for every piece because Add files them all under Surface.Trim, with
        // colours carried as tints. The bones are then found by enum name, so each HumanBodyBones
        // value needs a row in Skeleton.
        var (root, nodes) = design.Instantiate(_ => ModelMaterials.Trim);
        return new RiderParts(root, Enum.GetValues<HumanBodyBones>().ToDictionary(b => b, b => nodes[b.ToString()]));
    }

    /// <summary>
    /// Skeleton's rows are read in order and each looks up its parent's part, so a parent has to be
    /// listed before its children or the lookup throws.
    /// </summary>
    private static ModelDesign Design(RiderLook look)
    {
        var sketch = new ModelSketch($"Rider {look.Name}");
        var parts = new Dictionary<HumanBodyBones, int>();
        foreach (var (bone, parent, at) in Skeleton)
            parts[bone] = sketch.Part(bone.ToString(), parent is { } p ? parts[p] : ModelSketch.Root, at);

        // Positions are in the rider's space, not the bone's: the right fist sits at y 0.81, just
        // under its hand bone at 0.86. With row vectors the product applies scale, then turn, then
        // move, so neither scale nor turn shifts the piece's centre.
        void Add(HumanBodyBones bone, Mesh mesh, Vector3 at, Color tint, Quaternion? turn = null, Vector3? scale = null) =>
            sketch.Add(parts[bone], Surface.Trim, mesh,
                Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(turn ?? Quaternion.Identity) * Matrix4x4.CreateTranslation(at),
                tint);
        // A ball of radius 1, so the scale given to Add is directly its half-size on each axis:
        // 0.05, 0.05, 0.04 makes an elbow pad 0.1 wide and 0.08 deep.
        var pad = Primitives.Sphere(1f, 8, 5);

        // Torso: pelvis and belt, belly, chest with the suit's pattern, back protector and shoulder armour.
        Add(HumanBodyBones.Hips, Primitives.ChamferBox(new(0.3f, 0.18f, 0.2f), 0.045f), new(0f, 0.93f, 0f), look.Suit);
        // The belt is 0.01 wider and deeper than the pelvis, so it stands 0.005 proud all round
        // instead of sharing the pelvis's faces.
        Add(HumanBodyBones.Hips, Primitives.ChamferBox(new(0.31f, 0.035f, 0.21f), 0.012f), new(0f, 1f, 0f), look.Trim);
        Add(HumanBodyBones.Spine, Primitives.ChamferBox(new(0.27f, 0.22f, 0.18f), 0.05f), new(0f, 1.1f, 0f), look.Suit);
        Add(HumanBodyBones.Chest, Primitives.ChamferBox(new(0.36f, 0.27f, 0.22f), 0.06f), new(0f, 1.32f, 0f), look.Suit);
        RiderGear.Suit(Add, look, pad);

        Add(HumanBodyBones.Neck, Primitives.Cylinder(0.055f, 0.1f, 10), new(0f, 1.47f, 0f), look.Suit);
        RiderGear.Helmet(Add, look);

        // Both arms come from one set of numbers: side is -1 on the left and 1 on the right, and
        // multiplies only the x offsets.
        foreach (var (side, upper, lower, hand) in new[]
        {
            (-1f, HumanBodyBones.LeftUpperArm, HumanBodyBones.LeftLowerArm, HumanBodyBones.LeftHand),
            (1f, HumanBodyBones.RightUpperArm, HumanBodyBones.RightLowerArm, HumanBodyBones.RightHand),
        })
        {
            var x = side * 0.22f;
            var sleeve = RiderGear.Sleeve(look, side);
            // At least 1.10 to 1.44 in height, the capsule runs past the elbow at 1.12 and the
            // shoulder at 1.41, so bending the arm does not open a gap.
            Add(upper, Primitives.Capsule(0.058f, 0.34f, 8, 2), new(x, 1.27f, 0f), sleeve);
            Add(upper, Primitives.ChamferBox(new(0.02f, 0.2f, 0.05f), 0.008f), new(x + side * 0.055f, 1.28f, 0f), look.Trim);
            Add(lower, Primitives.Capsule(0.05f, 0.3f, 8, 2), new(x, 1.0f, 0f), sleeve);
            // Centred at the elbow's height but owned by the lower arm, the pad turns with the
            // forearm; negative z puts it at the back, as the rider faces +Z.
            Add(lower, pad, new(x, 1.12f, -0.035f), look.Trim, scale: new(0.05f, 0.05f, 0.04f));
            Add(lower, Primitives.Cone(0.062f, 0.09f, 8, 0.05f), new(x, 0.92f, 0f), look.Gloves);
            // The fist: knuckles forward and down from the wrist, the thumb toward the front.
            Add(hand, Primitives.ChamferBox(new(0.065f, 0.1f, 0.095f), 0.022f), new(x, 0.81f, 0.005f), look.Gloves);
            Add(hand, Primitives.Capsule(0.02f, 0.07f, 6, 2), new(x - side * 0.01f, 0.83f, 0.05f), look.Gloves);
            Add(hand, Primitives.ChamferBox(new(0.07f, 0.035f, 0.07f), 0.01f), new(x + side * 0.005f, 0.85f, 0.005f), look.Trim);
        }

        foreach (var (side, upper, lower, foot) in new[]
        {
            (-1f, HumanBodyBones.LeftUpperLeg, HumanBodyBones.LeftLowerLeg, HumanBodyBones.LeftFoot),
            (1f, HumanBodyBones.RightUpperLeg, HumanBodyBones.RightLowerLeg, HumanBodyBones.RightFoot),
        })
        {
            var x = side * 0.1f;
            Add(upper, Primitives.Capsule(0.078f, 0.5f, 8, 2), new(x, 0.68f, 0f), look.Suit);
            // Adding side * 0.075 moves the stripe outward on either leg: x is 0.175 on the right
            // and -0.175 on the left.
            Add(upper, Primitives.ChamferBox(new(0.02f, 0.28f, 0.06f), 0.008f), new(x + side * 0.075f, 0.7f, 0f), look.Trim);
            Add(lower, Primitives.Capsule(0.062f, 0.42f, 8, 2), new(x, 0.3f, 0f), look.Suit);
            Add(lower, pad, new(x, 0.47f, 0.05f), look.Trim, scale: new(0.06f, 0.065f, 0.04f));
            // The boot's shaft reaches down to 0.065, below the ankle at 0.08, and so overlaps the
            // foot piece that turns on its own bone.
            Add(lower, Primitives.ChamferBox(new(0.14f, 0.27f, 0.15f), 0.035f), new(x, 0.2f, 0f), look.Boots);
            Add(foot, Primitives.ChamferBox(new(0.115f, 0.09f, 0.27f), 0.03f), new(x, 0.055f, 0.055f), look.Boots);
            // Half of 0.022 is 0.011, so the sole's underside lies exactly at y 0, the ground the
            // root stands on.
            Add(foot, Primitives.ChamferBox(new(0.12f, 0.022f, 0.28f), 0.008f), new(x, 0.011f, 0.055f), Sole);
        }
        return sketch.Bake();
    }
}
