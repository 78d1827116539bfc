using Engine.Objects;

namespace Engine.Rendering;

/// <summary>A perspective view from its object: vertical field of view in degrees, clip distances and a clear colour.</summary>
public sealed class Camera : Component
{
    public float FieldOfView { get; set; } = 60f;
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;
    public Color ClearColor { get; set; } = new(0.19f, 0.30f, 0.47f);

    /// <summary>Enabled cameras draw in order of depth; the highest draws last, over the others.</summary>
    public float Depth { get; set; }

    /// <summary>Full-screen passes over what this camera has drawn (and the cameras before it), in this order.</summary>
    public List<ImageEffect> ImageEffects { get; } = [];

    protected internal override void OnEnable() => RenderWorld.Cameras.Add(this);
    protected internal override void OnDisable() => RenderWorld.Cameras.Remove(this);
}
