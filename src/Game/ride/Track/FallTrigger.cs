using Engine.Objects;
using Engine.Physics;

namespace ThrottleRush;

/// <summary>A fall zone: the player's bike entering it is put back further along the course.</summary>
public sealed class FallTrigger : Component
{
    public float aheadDistance = 10f;

    protected override void OnTriggerEnter(Collider other) => Fall(other);

    protected override void OnCollisionEnter(Collision collision) => Fall(collision.Collider);

    private void Fall(Collider other)
    {
        var body = other.AttachedRigidbody?.GameObject ?? other.GameObject;
        if (body.Layer == GameLayers.Player)
            Events.Gameplay.OnBikeFall?.Invoke(aheadDistance);
    }
}
