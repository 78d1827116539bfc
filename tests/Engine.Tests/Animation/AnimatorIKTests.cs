/*
 * Covers the Animator's IK pass on a standing humanoid rig: limb goals and weights, knee hints,
 * the body pose, bone rotations set from code, and which layers and components are asked. The
 * constructor gives the controller one still state with the IK pass on and puts an IKRequests
 * component on the rig. A test typically assigns its Goals delegate, steps the world and reads the
 * bones back through the rig. The delegate runs again on each frame's pass, so requests are made
 * afresh and not carried over.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Maths;
using Engine.Objects;
using Engine.Tests.Support;

namespace Engine.Tests.Animation;

public sealed class AnimatorIKTests : IDisposable
{
    // Where the standing rig's left arm begins (see HumanoidRig).
    private static readonly Vector3 LeftShoulder = new(-0.2f, 1.5f, 0);

    private readonly TestWorld _world = new();
    private readonly AnimatorController _controller = new();
    private readonly HumanoidRig _rig;
    private readonly IKRequests _requests;

    public AnimatorIKTests()
    {
        _controller.BaseLayer.IKPass = true;
        // The clip keys only the spine and holds it unturned, so the expected results are the
        // rig's own standing pose plus what the IK pass adds.
        _controller.BaseLayer.AddState("Stand", new AnimationClip("Stand", WrapMode.Loop)
            .Rotation("Hips/Spine", Interpolation.Linear, (0f, Quaternion.Identity), (1f, Quaternion.Identity)));
        _rig = new HumanoidRig(_controller);
        _requests = _rig.Root.AddComponent<IKRequests>();
    }

    public void Dispose() => _world.Dispose();

    private Vector3 At(HumanBodyBones bone) => _rig[bone].Position;

    /// <summary>
    /// Replaces whatever Goals held. The hint cast needs both enums to number their limbs alike,
    /// LeftFoot with LeftKnee for one; reordering either would send the hint to another limb.
    /// </summary>
    private void Reach(AvatarIKGoal goal, Vector3 position, float weight = 1f, Vector3? hint = null) =>
        _requests.Goals = animator =>
        {
            animator.SetIKPosition(goal, position);
            animator.SetIKPositionWeight(goal, weight);
            if (hint is { } h)
            {
                animator.SetIKHintPosition((AvatarIKHint)(int)goal, h);
                animator.SetIKHintPositionWeight((AvatarIKHint)(int)goal, 1f);
            }
        };

    [Theory]
    [InlineData(-0.2f, 1.1f, 0.3f)]
    [InlineData(-0.5f, 1.3f, 0.2f)]
    [InlineData(0f, 1.5f, 0.4f)]
    [InlineData(-0.2f, 1.7f, 0.2f)]
    [InlineData(-0.3f, 1.45f, -0.2f)]
    public void A_hand_reaches_a_goal_within_its_reach(float x, float y, float z)
    {
        // The goals lie about 0.23 to 0.5 from the left shoulder at (-0.2, 1.5, 0): ahead, to the
        // side, above and, in the last row, behind it.
        var goal = new Vector3(x, y, z);
        Reach(AvatarIKGoal.LeftHand, goal);

        _world.Step();

        Near.Equal(goal, At(HumanBodyBones.LeftHand), 1e-3f);
        // The bones keep their lengths.
        Assert.Equal(HumanoidRig.UpperArm, Vector3.Distance(At(HumanBodyBones.LeftUpperArm), At(HumanBodyBones.LeftLowerArm)), 4);
        Assert.Equal(HumanoidRig.LowerArm, Vector3.Distance(At(HumanBodyBones.LeftLowerArm), At(HumanBodyBones.LeftHand)), 4);
        Near.Equal(LeftShoulder, At(HumanBodyBones.LeftUpperArm));
    }

    [Fact]
    public void A_goal_out_of_reach_stretches_the_arm_straight_toward_it()
    {
        var toward = Vector3.Normalize(new Vector3(0.3f, -0.2f, 1f));
        // The goal is 3 units from the right shoulder along a unit vector, so elbow and hand are
        // expected on that same line, at the upper arm's length and the whole arm's length.
        Reach(AvatarIKGoal.RightHand, new Vector3(0.2f, 1.5f, 0) + 3f * toward);

        _world.Step();

        var shoulder = At(HumanBodyBones.RightUpperArm);
        Near.Equal(shoulder + HumanoidRig.UpperArm * toward, At(HumanBodyBones.RightLowerArm), 1e-3f);
        Near.Equal(shoulder + (HumanoidRig.UpperArm + HumanoidRig.LowerArm) * toward, At(HumanBodyBones.RightHand), 1e-3f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void A_knee_bends_toward_its_hint(float side)
    {
        // The foot drawn up 0.4 toward the hip: the leg must fold, forwards or backwards as the hint says.
        var foot = new Vector3(-0.1f, 0.45f, 0);
        // The hint stands one unit in front of or behind the leg. Multiplying Z by the side below
        // lets one check serve both rows, and X staying at -0.1 shows that the knee did not swing
        // sideways.
        Reach(AvatarIKGoal.LeftFoot, foot, hint: new Vector3(-0.1f, 0.7f, side));

        _world.Step();

        Near.Equal(foot, At(HumanBodyBones.LeftFoot), 1e-3f);
        var knee = At(HumanBodyBones.LeftLowerLeg);
        Assert.True(knee.Z * side > 0.2f, $"knee at {knee}");
        Assert.Equal(-0.1f, knee.X, 3);
    }

    [Fact]
    public void Without_weight_a_goal_leaves_the_animated_pose()
    {
        _world.Step();
        var pose = AllBones().Select(b => _rig[b].Position).ToArray();

        // The hint keeps its full weight while the goal has none: a hint alone must not bend the
        // arm.
        Reach(AvatarIKGoal.LeftHand, new Vector3(1, 2, 3), weight: 0f, hint: new Vector3(0, 0, -5));
        // Added with += so that the delegate from Reach still runs; a plain assignment would drop
        // it.
        _requests.Goals += animator => animator.SetIKRotationWeight(AvatarIKGoal.LeftHand, 0f);
        _world.Step();

        foreach (var (bone, before) in AllBones().Zip(pose))
            Near.Equal(before, _rig[bone].Position);
    }

    [Fact]
    public void A_part_weight_moves_the_hand_part_way_and_the_same_every_frame()
    {
        var hand = At(HumanBodyBones.LeftHand);
        var goal = new Vector3(-0.2f, 1.2f, 0.3f);
        Reach(AvatarIKGoal.LeftHand, goal, weight: 0.5f);

        _world.Step();
        var first = At(HumanBodyBones.LeftHand);
        // If each frame blended from the last result, the hand would go half, then three quarters
        // of the way, and creep to the goal; thirty more frames show that it starts from the
        // animated pose each time.
        _world.Steps(30);

        Near.Equal(Vector3.Lerp(hand, goal, 0.5f), first, 1e-3f);
        Near.Equal(first, At(HumanBodyBones.LeftHand), 1e-5f);
    }

    [Fact]
    public void The_end_bone_turns_to_the_goal_rotation_by_its_weight()
    {
        var turn = Euler.FromDegrees(0, 0, 80);
        _requests.Goals = animator =>
        {
            animator.SetIKRotation(AvatarIKGoal.RightFoot, turn);
            animator.SetIKRotationWeight(AvatarIKGoal.RightFoot, 0.5f);
        };

        _world.Step();

        Near.Equal(Euler.FromDegrees(0, 0, 40), _rig[HumanBodyBones.RightFoot].Rotation, 0.01f);
    }

    [Fact]
    public void The_body_pose_moves_and_turns_the_hips_and_everything_they_carry()
    {
        var place = new Vector3(0, 0.8f, 0.3f);
        var turn = Euler.FromDegrees(0, 90, 0);
        _requests.Goals = animator =>
        {
            animator.BodyPosition = place;
            animator.BodyRotation = turn;
        };

        _world.Step();

        Near.Equal(place, At(HumanBodyBones.Hips));
        Near.Equal(turn, _rig[HumanBodyBones.Hips].Rotation);
        // The left hip, 0.1 to the left of the hips, turns with them a quarter to the right: to where ahead was.
        Near.Equal(place + new Vector3(0, -0.05f, 0.1f), At(HumanBodyBones.LeftUpperLeg));
    }

    [Fact]
    public void A_hand_goal_is_met_after_the_body_moves_and_the_spine_turns()
    {
        var goal = new Vector3(-0.1f, 1.3f, 0.4f);
        _requests.Goals = animator =>
        {
            // Reading BodyPosition gives this frame's animated hips, not last frame's result:
            // after three steps the hips are at (0, 0.9, 0.05), one offset from (0, 1, 0) and not
            // three.
            animator.BodyPosition = animator.BodyPosition + new Vector3(0, -0.1f, 0.05f);
            animator.SetBoneLocalRotation(HumanBodyBones.Spine, Euler.FromDegrees(20, 0, 10));
            animator.SetIKPosition(AvatarIKGoal.LeftHand, goal);
            animator.SetIKPositionWeight(AvatarIKGoal.LeftHand, 1f);
        };

        _world.Steps(3);

        Near.Equal(goal, At(HumanBodyBones.LeftHand), 1e-3f);
        Near.Equal(Euler.FromDegrees(20, 0, 10), _rig[HumanBodyBones.Spine].LocalRotation);
        Near.Equal(new Vector3(0, 0.9f, 0.05f), At(HumanBodyBones.Hips));
    }

    [Fact]
    public void A_bone_rotation_set_outright_wins_over_the_clip()
    {
        var spine = Euler.FromDegrees(0, 0, 25);
        var head = Euler.FromDegrees(-15, 0, 0);
        _requests.Goals = animator =>
        {
            animator.SetBoneLocalRotation(HumanBodyBones.Spine, spine);
            animator.SetBoneLocalRotation(HumanBodyBones.Head, head);
        };

        _world.Steps(2);

        Near.Equal(spine, _rig[HumanBodyBones.Spine].LocalRotation);
        Near.Equal(head, _rig[HumanBodyBones.Head].LocalRotation);

        // The clip keys the spine but not the head, so the head's return shows that a rotation set
        // from code is undone even where no clip writes the bone.
        _requests.Goals = null;
        _world.Step();
        Near.Equal(Quaternion.Identity, _rig[HumanBodyBones.Spine].LocalRotation);
        Near.Equal(Quaternion.Identity, _rig[HumanBodyBones.Head].LocalRotation);
    }

    [Fact]
    public void Each_layer_with_the_IK_pass_asks_for_goals_every_frame()
    {
        // Arms is layer 1 and has no IK pass, so it is missing from the record: each of the three
        // frames notes 0, then 2.
        _controller.AddLayer("Arms");
        _controller.AddLayer("Legs").IKPass = true;

        _world.Steps(3);

        Assert.Equal([0, 2, 0, 2, 0, 2], _requests.Layers);
    }

    [Fact]
    public void A_disabled_component_is_not_asked_and_a_failing_one_does_not_stop_the_rest()
    {
        _rig.Root.AddComponent<IKRequests>().Goals = _ => throw new InvalidOperationException("bad goal");
        // Added after the throwing component, so its record shows that the pass went on past the
        // exception; two steps on one IK layer give two zeros.
        var late = _rig.Root.AddComponent<IKRequests>();
        _requests.Enabled = false;

        _world.Steps(2);

        Assert.Empty(_requests.Layers);
        Assert.Equal([0, 0], late.Layers);
    }

    [Fact]
    public void The_bones_are_found_by_name_under_the_animator()
    {
        Assert.True(_rig.Animator.IsHuman);
        foreach (var bone in AllBones())
            Assert.Equal(bone.ToString(), _rig.Animator.GetBoneTransform(bone)!.Name);
        Assert.False(new GameObject("Prop").AddComponent<Animator>().IsHuman);
    }

    /// <summary>
    /// The values come in the same order on each call, which lets the weight test pair bones with
    /// positions recorded earlier.
    /// </summary>
    private static HumanBodyBones[] AllBones() => Enum.GetValues<HumanBodyBones>();
}
