namespace Engine.Animation;

/// <summary>Code attached to an animator state, told each time a layer enters it. One instance serves every
/// animator that shares the controller, so it keeps no per-animator state.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }
}
