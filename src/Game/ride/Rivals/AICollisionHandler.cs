using Engine.Objects;

namespace ThrottleRush;

/// <summary>Marks the rival's collider object "AI"; holds the rival's controller.</summary>
public sealed class AICollisionHandler : Component
{
    public AIController? controller;

    protected override void Awake()
    {
        controller = GetComponentInParent<AIController>();
        GameObject.Tag = GameLayers.AITag;
    }
}
