/*
 * Pairs a sample array with its channel count, checked once here so the mixer can index whole
 * frames by position.
 */
namespace Engine.Audio;

/// <summary>Rendered samples, mono or interleaved stereo, at <see cref="AudioFormat.SampleRate"/>. Never changed once made.</summary>
public sealed class SampleBuffer
{
    private readonly float[] _samples;

    public SampleBuffer(float[] samples, int channels)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A sample buffer is mono or stereo.");
        // Five stereo samples would give 2 frames by integer division, leaving the last unheard.
        if (samples.Length % channels != 0)
            throw new ArgumentException("The samples do not fill whole frames.", nameof(samples));
        // Keeps the caller's array without copying, so it must not be written to afterwards.
        _samples = samples;
        Channels = channels;
    }

    public int Channels { get; }
    public int Frames => _samples.Length / Channels;
    public float Seconds => AudioFormat.Seconds(Frames);
    public ReadOnlySpan<float> Samples => _samples;
}
