using Engine.Objects;
using Engine.Physics;

namespace ThrottleRush;

/// <summary>A zone that changes how far the player may ride sideways (a plaza widens the road).</summary>
public sealed class DeviationTrigger : Component
{
    public float deviationValue = 3f;

    protected override void OnTriggerEnter(Collider other)
    {
        var body = other.AttachedRigidbody?.GameObject ?? other.GameObject;
        if (body.Layer != GameLayers.Player)
            return;
        if (LevelManager.Instance?.PlayerBike?.pathMover is { } mover)
            mover.maxDeviation = deviationValue;
    }
}
