namespace Engine.Audio.Synthesis;

/// <summary>A value gliding from one level to another over some seconds, evenly in ratio (as pitch and cutoff are heard), then holding.</summary>
public readonly record struct Sweep(float From, float To, float Seconds)
{
    public static Sweep Hold(float value) => new(value, value, 0f);

    public float At(float time) =>
        time >= Seconds || From == To ? To : From * MathF.Pow(To / From, Math.Max(time, 0f) / Seconds);
}
