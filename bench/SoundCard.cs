using Engine.Audio;

namespace Bench;

/// <summary>
/// The sound device's part in a headless ride: after every frame it pulls that frame's samples
/// from the world's mixer, as the device's callback would, and counts the bytes the mixing
/// allocates. It pulls on the frame's own thread, so the count is the mixer's alone.
/// </summary>
public sealed class SoundCard
{
    private readonly AudioMixer _mixer;
    private readonly float[] _buffer = new float[AudioFormat.Frames(FrameSampler.Frame) * AudioFormat.Channels];

    public SoundCard(AudioSystem audio)
    {
        audio.HasDevice = true;
        _mixer = audio.Mixer;
    }

    /// <summary>Bytes allocated by the pulls since the last <see cref="Reset"/>.</summary>
    public long AllocatedBytes { get; private set; }

    public void Pull()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        _mixer.Render(_buffer);
        AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public void Reset() => AllocatedBytes = 0;
}
