using System.Numerics;
using Engine.Animation;
using Engine.Objects;
using Engine.Rendering;

namespace Engine.Tests.Animation;

/// <summary>
/// A humanoid of boxes standing at the origin, facing +Z, arms hanging: each bone a transform named as the
/// animator expects, with a box along it. Upper arms are 0.3 long and forearms 0.25; thighs and shins are
/// 0.45 each.
/// </summary>
internal sealed class HumanoidRig
{
    public const float UpperArm = 0.3f;
    public const float LowerArm = 0.25f;
    public const float Thigh = 0.45f;
    public const float Shin = 0.45f;

    private static readonly Material Skin = new("Rig", Color.White);

    public HumanoidRig(AnimatorController? controller = null)
    {
        Root = new GameObject("Rider");
        var hips = Bone("Hips", Root.Transform, new Vector3(0, 1f, 0), 0.1f);
        var spine = Bone("Spine", hips, new Vector3(0, 0.1f, 0), 0.2f);
        var chest = Bone("Chest", spine, new Vector3(0, 0.2f, 0), 0.25f);
        var neck = Bone("Neck", chest, new Vector3(0, 0.25f, 0), 0.1f);
        Bone("Head", neck, new Vector3(0, 0.1f, 0), 0.2f);
        foreach (var (side, x) in new[] { ("Left", -1f), ("Right", 1f) })
        {
            var upperArm = Bone(side + "UpperArm", chest, new Vector3(0.2f * x, 0.2f, 0), -UpperArm);
            var lowerArm = Bone(side + "LowerArm", upperArm, new Vector3(0, -UpperArm, 0), -LowerArm);
            Bone(side + "Hand", lowerArm, new Vector3(0, -LowerArm, 0), -0.08f);
            var upperLeg = Bone(side + "UpperLeg", hips, new Vector3(0.1f * x, -0.05f, 0), -Thigh);
            var lowerLeg = Bone(side + "LowerLeg", upperLeg, new Vector3(0, -Thigh, 0), -Shin);
            Bone(side + "Foot", lowerLeg, new Vector3(0, -Shin, 0), -0.05f);
        }
        Animator = Root.AddComponent<Animator>();
        Animator.Controller = controller;
    }

    public GameObject Root { get; }
    public Animator Animator { get; }

    public Transform this[HumanBodyBones bone] => Animator.GetBoneTransform(bone)!;

    /// <summary>A bone with a box reaching up (positive length) or down from it.</summary>
    private static Transform Bone(string name, Transform parent, Vector3 localPosition, float length)
    {
        var bone = new GameObject(name).Transform;
        bone.SetParent(parent, worldPositionStays: false);
        bone.LocalPosition = localPosition;
        var box = new GameObject(name + " box");
        box.Transform.SetParent(bone, worldPositionStays: false);
        box.Transform.LocalPosition = new Vector3(0, length / 2, 0);
        var renderer = box.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Box(new Vector3(0.06f, MathF.Abs(length), 0.06f));
        renderer.Material = Skin;
        return bone;
    }
}
