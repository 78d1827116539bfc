using System.Numerics;

namespace Engine.Animation;

/// <summary>
/// The inverse-kinematics requests of one frame and their application to a humanoid rig: the body (hips) pose
/// first, then bone rotations set outright, then each limb toward its goal. Requests last one frame; each
/// frame starts from the animated pose with every weight 0.
/// </summary>
internal sealed class HumanIK
{
    // Per goal, in the goal's order: the limb's upper, lower and end bones.
    private static readonly (HumanBodyBones Upper, HumanBodyBones Lower, HumanBodyBones End)[] Limbs =
    [
        (HumanBodyBones.LeftUpperLeg, HumanBodyBones.LeftLowerLeg, HumanBodyBones.LeftFoot),
        (HumanBodyBones.RightUpperLeg, HumanBodyBones.RightLowerLeg, HumanBodyBones.RightFoot),
        (HumanBodyBones.LeftUpperArm, HumanBodyBones.LeftLowerArm, HumanBodyBones.LeftHand),
        (HumanBodyBones.RightUpperArm, HumanBodyBones.RightLowerArm, HumanBodyBones.RightHand),
    ];

    private readonly LimbGoal[] _goals = new LimbGoal[Limbs.Length];
    private readonly Quaternion[] _boneRotations = new Quaternion[HumanBones.Count];
    private readonly bool[] _boneSet = new bool[HumanBones.Count];
    private Vector3 _bodyPosition;
    private Quaternion _bodyRotation = Quaternion.Identity;
    private bool _bodyMoved;
    private bool _bodyTurned;

    public Vector3 BodyPosition
    {
        get => _bodyPosition;
        set
        {
            _bodyPosition = value;
            _bodyMoved = true;
        }
    }

    public Quaternion BodyRotation
    {
        get => _bodyRotation;
        set
        {
            _bodyRotation = Quaternion.Normalize(value);
            _bodyTurned = true;
        }
    }

    public ref LimbGoal Goal(int goal) => ref _goals[goal];

    public void SetBoneLocalRotation(HumanBodyBones bone, Quaternion rotation)
    {
        _boneRotations[(int)bone] = rotation;
        _boneSet[(int)bone] = true;
    }

    /// <summary>Clears the requests; goals start at where the animated limbs' ends are, the body where the hips are.</summary>
    public void Begin(HumanBones bones)
    {
        for (var i = 0; i < Limbs.Length; i++)
        {
            var end = bones[Limbs[i].End];
            var joint = bones[Limbs[i].Lower];
            _goals[i] = new LimbGoal
            {
                Position = end?.Position ?? Vector3.Zero,
                Rotation = end?.Rotation ?? Quaternion.Identity,
                HintPosition = joint?.Position ?? Vector3.Zero,
            };
        }
        Array.Clear(_boneSet);
        var hips = bones[HumanBodyBones.Hips]!;
        _bodyPosition = hips.Position;
        _bodyRotation = hips.Rotation;
        _bodyMoved = _bodyTurned = false;
    }

    public void Apply(HumanBones bones)
    {
        var hips = bones[HumanBodyBones.Hips]!;
        if (_bodyMoved)
            hips.Position = _bodyPosition;
        if (_bodyTurned)
            hips.Rotation = _bodyRotation;
        for (var i = 0; i < _boneSet.Length; i++)
            if (_boneSet[i] && bones[(HumanBodyBones)i] is { } bone)
                bone.LocalRotation = _boneRotations[i];
        for (var i = 0; i < Limbs.Length; i++)
            if (bones[Limbs[i].Upper] is { } upper && bones[Limbs[i].Lower] is { } lower && bones[Limbs[i].End] is { } end)
                TwoBoneIK.Solve(upper, lower, end, _goals[i]);
    }
}
