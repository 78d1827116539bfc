namespace Engine.Audio.Synthesis;

/// <summary>Soft clipping: more drive rounds the wave off and adds warm overtones, at the same peak level.</summary>
public static class Saturation
{
    public static float Drive(float input, float drive) =>
        drive <= 0f ? input : MathF.Tanh(input * (1f + drive)) / MathF.Tanh(1f + drive);
}
