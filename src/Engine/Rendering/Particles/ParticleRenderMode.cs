namespace Engine.Rendering.Particles;

/// <summary>How each particle is drawn.</summary>
public enum ParticleRenderMode
{
    /// <summary>A square facing the camera, turned by the particle's rotation.</summary>
    Billboard,

    /// <summary>A streak along its velocity, as long as the way it travels in the effect's stretch time.</summary>
    Stretched,

    /// <summary>The effect's mesh, scaled by the particle's size and tumbling about its own axis.</summary>
    Mesh,
}
