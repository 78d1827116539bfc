/*
 * Poses the rider in two stages that share fields. Update eases the lean, the hip offset and the
 * left foot's target from the mover's state and the pointer; OnAnimatorIK then writes the current
 * values to the animator. Awake must run first, since it finds the mover and records the left
 * foot's riding pose. The easing steps use a clamped dt-based fraction, so a long frame lands on
 * the goal instead of passing it.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Maths;
using Engine.Objects;
using Engine.Runtime;
using BikeController = ThrottleRush.Player.Bike.Controller;

namespace ThrottleRush.Player.Biker;

/// <summary>
/// Pins the rider's hands and feet to the bike through the animator's IK, seats the hips, turns the
/// spine and hips with the steering, lifts the player's hips in the air and puts the left foot down at a stop.
/// </summary>
public sealed class HandsIK : Component
{
    private const float MovementThreshold = 1f;
    private const float DeviationFollowRate = 10f;
    private const float AirborneLift = 0.15f;
    private const float StandstillSpeed = 0.01f;

    public Transform? leftHandTarget;
    public Transform? rightHandTarget;
    public Transform? leftFootTarget;
    public Transform? rightFootTarget;
    public Transform? leftKneeHint;
    public Transform? rightKneeHint;
    public Transform? hipTarget;
    public float bodyPositionWeight = 1f;
    public float bodyRotationWeight = 1f;
    public Vector3 headPos;
    public Vector3 spineRot;
    public float spineTurnAmount = 20f;
    public float hipTurnAmount = 5f;
    public float spineTurnSmoothness = 5f;
    /// <summary>
    /// Used as an offset added to the hip target's position, not as an angle; Y is the lift.
    /// </summary>
    public Vector3 hipTurn;
    public Animator? animator;
    public BikeController? bike;
    public AIController? aiBike;
    public PathMover? pathMover;
    public Transform? idleLeftFootTarget;
    public Vector3 originalLeftFootLocalPos;
    public Vector3 originalLeftFootLocalEuler;
    public float footSmooth = 5f;
    /// <summary>
    /// Must be set before Awake, which uses it to choose which controller to look up.
    /// </summary>
    public bool isAI;
    public PointerMoveTest pointerTest;
    public float previousDeviation;
    public float smoothedDeviationDelta;

    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        if (isAI)
            aiBike = GetComponentInParent<AIController>();
        else
            bike = GetComponentInParent<BikeController>();
        pathMover = GetComponentInParent<PathMover>();
        // Update moves this very transform, so its riding pose has to be saved now or the foot
        // could not return to it.
        if (leftFootTarget is not null)
        {
            originalLeftFootLocalPos = leftFootTarget.LocalPosition;
            originalLeftFootLocalEuler = leftFootTarget.LocalEulerAngles;
        }
    }

    protected override void Update()
    {
        // Without its controller or mover the rider keeps its last lean and foot pose, which
        // OnAnimatorIK goes on applying.
        if ((isAI ? aiBike : (Component?)bike) is null || pathMover is null)
            return;
        var dt = Time.DeltaTime;
        // Call this once per frame: it stores the pointer position, so a second call would measure
        // no movement.
        var moved = pointerTest.Moved(MovementThreshold);

        var change = pathMover.deviation - previousDeviation;
        previousDeviation = pathMover.deviation;
        // Smooths the per-frame change in deviation, not the deviation itself. At dt = 0.02 the
        // fraction is 0.2, so a change of 1 starting from 0 gives 0.2.
        smoothedDeviationDelta += (change - smoothedDeviationDelta) * Math.Clamp(dt * DeviationFollowRate, 0f, 1f);

        var spineTarget = moved ? spineTurnAmount : 0f;
        // The sign of the smoothed change picks the hip's side, with 0 counting as positive; with
        // the pointer still, spine and hips ease back to 0.
        var hipTarget = moved ? (smoothedDeviationDelta >= 0f ? hipTurnAmount : -hipTurnAmount) : 0f;
        var ease = Math.Clamp(spineTurnSmoothness * dt, 0f, 1f);
        spineRot.Z += (spineTarget - spineRot.Z) * ease;
        hipTurn.X += (hipTarget - hipTurn.X) * ease;
        // A rival's Y and Z offsets are left as they were set; the player's Z fades to 0.
        if (!isAI)
        {
            hipTurn.Y += ((pathMover.isGrounded ? 0f : AirborneLift) - hipTurn.Y) * ease;
            hipTurn.Z += (0f - hipTurn.Z) * ease;
        }
        RestLeftFoot(dt);
    }

    /// <summary>
    /// Eases the left foot between its riding pose and the idle pose. With footSmooth 5 and dt =
    /// 0.02 it covers a tenth of the remaining way each frame.
    /// </summary>
    private void RestLeftFoot(float dt)
    {
        if (leftFootTarget is null || pathMover is null)
            return;
        // Without an idle target the foot stays in its riding pose even at a stop. The idle pose
        // is read in local space, so both targets need the same parent to line up.
        var resting = MathF.Abs(pathMover.speed) < StandstillSpeed && idleLeftFootTarget is not null;
        var goalPosition = resting ? idleLeftFootTarget!.LocalPosition : originalLeftFootLocalPos;
        var goalEuler = resting ? idleLeftFootTarget!.LocalEulerAngles : originalLeftFootLocalEuler;
        var t = Math.Clamp(dt * footSmooth, 0f, 1f);
        leftFootTarget.LocalPosition += (goalPosition - leftFootTarget.LocalPosition) * t;
        leftFootTarget.LocalEulerAngles += (goalEuler - leftFootTarget.LocalEulerAngles) * t;
    }

    protected override void OnAnimatorIK(int layerIndex)
    {
        if (animator is null)
            return;
        Goal(AvatarIKGoal.LeftHand, leftHandTarget);
        Goal(AvatarIKGoal.RightHand, rightHandTarget);
        Goal(AvatarIKGoal.LeftFoot, leftFootTarget);
        Goal(AvatarIKGoal.RightFoot, rightFootTarget);
        Hint(AvatarIKHint.LeftKnee, leftKneeHint);
        Hint(AvatarIKHint.RightKnee, rightKneeHint);
        if (hipTarget is not null)
        {
            // At weight 1 the body sits exactly on the target plus the offset; at 0 the
            // animation's own position stays.
            animator.BodyPosition = Vector3.Lerp(animator.BodyPosition, hipTarget.Position + hipTurn, Math.Clamp(bodyPositionWeight, 0f, 1f));
            animator.BodyRotation = Quaternion.Slerp(animator.BodyRotation, hipTarget.Rotation, bodyRotationWeight);
        }
        animator.SetBoneLocalRotation(HumanBodyBones.Spine, Euler.FromDegrees(spineRot));
        // Despite its name, headPos holds angles in degrees.
        animator.SetBoneLocalRotation(HumanBodyBones.Head, Euler.FromDegrees(headPos));
    }

    /// <summary>
    /// Pins one limb at full weight. A null target leaves that limb's weights untouched, and the
    /// caller has already checked the animator.
    /// </summary>
    private void Goal(AvatarIKGoal goal, Transform? target)
    {
        if (target is null)
            return;
        animator!.SetIKPositionWeight(goal, 1f);
        animator.SetIKRotationWeight(goal, 1f);
        animator.SetIKPosition(goal, target.Position);
        animator.SetIKRotation(goal, target.Rotation);
    }

    private void Hint(AvatarIKHint hint, Transform? target)
    {
        if (target is null)
            return;
        animator!.SetIKHintPositionWeight(hint, 1f);
        animator.SetIKHintPosition(hint, target.Position);
    }
}
