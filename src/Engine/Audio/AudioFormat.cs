namespace Engine.Audio;

/// <summary>The one format every sound is rendered and mixed in: 44.1 kHz, stereo, float samples in [-1, 1].</summary>
public static class AudioFormat
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    public static int Frames(float seconds) => (int)MathF.Round(seconds * SampleRate);

    public static float Seconds(int frames) => frames / (float)SampleRate;
}
