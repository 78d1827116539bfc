/*
 * Resolves its references once in Awake, from its own object and its parents, and turns the
 * mover's speed and deviation into animator bools. An AIController among the parents marks the
 * rider as a rival, and only without one is the player's bike looked up.
 */
using Engine.Animation;
using Engine.Objects;
using BikeController = ThrottleRush.Player.Bike.Controller;

namespace ThrottleRush.Player.Biker;

/// <summary>Finds the rider's bike; its animation step would drive three animator bools but nothing calls it.</summary>
public sealed class AnimationManager : Component
{
    private static readonly int Standing = Animator.StringToHash("Standing");
    private static readonly int LeftTurn = Animator.StringToHash("LeftTurn");
    private static readonly int RightTurn = Animator.StringToHash("RightTurn");

    public Animator? anim;
    public BikeController? bike;
    public AIController? aiBike;
    public PathMover? pathMover;
    public bool isAI;

    protected override void Awake()
    {
        anim = GetComponent<Animator>();
        aiBike = GetComponentInParent<AIController>();
        isAI = aiBike is not null;
        pathMover = GetComponentInParent<PathMover>();
        if (!isAI)
            bike = GetComponentInParent<BikeController>();
    }

    public void Animate()
    {
        if (anim is null || pathMover is null)
            return;
        anim.SetBool(Standing, pathMover.speed <= 0f);
        // A deviation of exactly 0 clears both turn bools, and they are never true together.
        anim.SetBool(LeftTurn, pathMover.deviation < 0f);
        anim.SetBool(RightTurn, pathMover.deviation > 0f);
    }
}
