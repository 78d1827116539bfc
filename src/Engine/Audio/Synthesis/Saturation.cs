namespace Engine.Audio.Synthesis;

/// <summary>Soft clipping: more drive rounds the wave off and adds warm overtones, at the same peak level.</summary>
public static class Saturation
{
    public static float Drive(float input, float drive) =>
        drive <= 0f ? input : SoftClip(input * (1f + drive)) / SoftClip(1f + drive);

    /// <summary>A cheap curve shaped like tanh: straight through 0, bending smoothly to ±1 at ±3.</summary>
    public static float SoftClip(float x)
    {
        x = Math.Clamp(x, -3f, 3f);
        var x2 = x * x;
        return x * (27f + x2) / (27f + 9f * x2);
    }
}
