using Engine.Objects;

namespace Engine.Physics;

/// <summary>A shape on an object that the physics world tests; a trigger reports overlaps instead of colliding.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
}
