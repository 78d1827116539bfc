using Engine.Animation;

namespace ThrottleRush.Tools;

/// <summary>On entering its state, the rider stops turning right.</summary>
public sealed class ResetAnimator : StateBehaviour
{
    private static readonly int RightTurn = Animator.StringToHash("RightTurn");

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        animator.SetBool(RightTurn, false);
}
