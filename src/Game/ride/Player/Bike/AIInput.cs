/*
 * Eases a steering value towards a random target and redraws that target each time a random
 * interval runs out. OnEnable draws the first target and interval, and GetDeviationInput, meant to
 * be called once a frame, advances the timer and the easing. The throttle flag gates it all: while
 * IsAccelerating is false the value is held at 0.
 */
using Engine.Objects;
using Engine.Runtime;

namespace ThrottleRush.Player.Bike;

/// <summary>A rival's steering: small random swipes that keep it near its lane, and a throttle its controller sets.</summary>
public sealed class AIInput : Component
{
    public float minSwipeSpeed = 0.01f;
    public float maxSwipeSpeed = 0.03f;
    public float minChangeInterval = 1.2f;
    public float maxChangeInterval = 2.5f;
    public float swipeLerpSpeed = 2f;
    public float zeroSwipeProbability = 0.15f;
    public float swipeStrengthBias = 2f;

    public bool IsAccelerating { get; set; }
    public float swipeDelta;
    private float currentSwipeTarget;
    private float timeSinceDirectionChange;
    private float directionChangeInterval;

    public bool IsTouching => IsAccelerating;
    public float DragDelta => swipeDelta;

    protected override void OnEnable()
    {
        timeSinceDirectionChange = 0f;
        directionChangeInterval = GameRandom.Range(minChangeInterval, maxChangeInterval);
        ChooseNewSwipeTarget();
    }

    public float GetDeviationInput()
    {
        // The timer and the target stand still here, so steering resumes from 0 towards the old
        // target.
        if (!IsAccelerating)
        {
            swipeDelta = 0f;
            return 0f;
        }
        var dt = Time.DeltaTime;
        timeSinceDirectionChange += dt;
        if (timeSinceDirectionChange >= directionChangeInterval)
        {
            ChooseNewSwipeTarget();
            timeSinceDirectionChange = 0f;
            directionChangeInterval = GameRandom.Range(minChangeInterval, maxChangeInterval);
        }
        swipeDelta += (currentSwipeTarget - swipeDelta) * Math.Clamp(dt * swipeLerpSpeed, 0f, 1f);
        return Screen.Width > 0 ? swipeDelta / Screen.Width * 100f : 0f;
    }

    private void ChooseNewSwipeTarget()
    {
        if (GameRandom.Value < zeroSwipeProbability)
        {
            currentSwipeTarget = 0f;
            return;
        }
        // The power skews draws towards weak swipes, and the minimum keeps them off zero: v = -0.5
        // gives 0.25, then 0.25 * 0.02 + 0.01 = 0.015, so the target is -0.015.
        var v = GameRandom.Range(-1f, 1f);
        var sign = v >= 0f ? 1f : -1f;
        var m = MathF.Pow(MathF.Abs(v), swipeStrengthBias);
        currentSwipeTarget = Math.Clamp(sign * (m * (maxSwipeSpeed - minSwipeSpeed) + minSwipeSpeed), -maxSwipeSpeed, maxSwipeSpeed);
    }
}
