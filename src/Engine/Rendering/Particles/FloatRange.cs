namespace Engine.Rendering.Particles;

/// <summary>A value drawn at random between two ends for each particle; one number reads as both ends.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    internal float Pick(ref ParticleRandom random) => Min == Max ? Min : random.Range(Min, Max);
}
