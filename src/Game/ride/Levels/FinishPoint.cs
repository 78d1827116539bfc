using Engine.Objects;
using Engine.Physics;

namespace ThrottleRush;

/// <summary>The finish line: the player's bike crossing it ends the race, once per level.</summary>
public sealed class FinishPoint : Component
{
    public const string playerTag = "Player";
    public const string aiTag = "AI";

    public bool isPlayer;

    protected override void OnTriggerEnter(Collider other)
    {
        var body = other.AttachedRigidbody?.GameObject ?? other.GameObject;
        if (!body.CompareTag(playerTag) && body.Layer != GameLayers.Player)
            return;
        if (isPlayer)
            return;
        isPlayer = true;
        Events.Gameplay.onFinishLineReached?.Invoke();
    }
}
