/*
 * Sends trigger and solid contacts through one layer check, then invokes the bound calls and
 * restarts the animation; each passing contact fires it again.
 */
using Engine.Animation;
using Engine.Objects;
using Engine.Physics;
using Engine.Runtime;

namespace ThrottleRush;

/// <summary>A gate: a rider arriving plays its animation and the calls bound to it.</summary>
public sealed class AnimationTrigger : Component
{
    public const string playerTag = "Player";
    public const string aiTag = "AI";

    public Action? onTrigger;
    public Animation? animation;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsRider(other))
            return;
        Log.Info("Gate Trigger");
        Fire();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (IsRider(collision.Collider))
            Fire();
    }

    private static bool IsRider(Collider other)
    {
        // A collider on a child part is judged by its rigidbody's object; without a rigidbody, its
        // own object's layer decides.
        var layer = (other.AttachedRigidbody?.GameObject ?? other.GameObject).Layer;
        return layer == GameLayers.Player || layer == GameLayers.AI;
    }

    private void Fire()
    {
        // The bound calls run first, and run even when no animation is set.
        onTrigger?.Invoke();
        if (animation is not null)
        {
            // Each rider swings the gate anew.
            animation.Stop();
            animation.Play();
        }
    }
}
