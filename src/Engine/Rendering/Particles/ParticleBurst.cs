namespace Engine.Rendering.Particles;

/// <summary>A number of particles let out at once, <paramref name="Time"/> seconds into each cycle of an effect.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
