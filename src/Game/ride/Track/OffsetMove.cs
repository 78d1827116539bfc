/*
 * Adds speed times frame time to an offset each frame and writes it to the material copied in
 * Awake.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Runtime;

namespace ThrottleRush;

/// <summary>Scrolls its own copy of its material's texture: signs and water.</summary>
public sealed class OffsetMove : Component
{
    public float speedX = 0.1f;
    public float speedY = 0.1f;
    public Material? materialInstance;
    public Vector2 offset;

    protected override void Awake()
    {
        var renderer = GetComponent<MeshRenderer>();
        if (renderer?.Material is null)
            return;
        // Without the copy, other renderers sharing this material would scroll too.
        materialInstance = renderer.Material.Copy();
        renderer.Material = materialInstance;
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        // At 0.1 per second the offset gains 1 in ten seconds; it is not wrapped.
        offset.X += speedX * dt;
        offset.Y += speedY * dt;
        if (materialInstance is not null)
            materialInstance.MainTextureOffset = offset;
    }
}
