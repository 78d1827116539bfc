using System.Diagnostics;
using Engine.Runtime;

namespace Bench;

/// <summary>
/// Steps a world at a fixed clock and measures the steady frames: time per frame and bytes allocated.
/// With a sound card, each frame includes its pull of the frame's sound, and the pulls' own bytes are reported too.
/// </summary>
public static class FrameSampler
{
    public const float Frame = 1f / 60f;

    /// <summary>Frame-time median and 99th percentile under the given prefix, and GC bytes per frame.</summary>
    public static IEnumerable<Figure> Sample(World world, string prefix, int warmUpFrames, int frames, SoundCard? sound = null)
    {
        for (var i = 0; i < warmUpFrames; i++)
        {
            world.Step(Frame);
            sound?.Pull();
        }
        sound?.Reset();

        var milliseconds = new double[frames];
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            world.Step(Frame);
            sound?.Pull();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

        Array.Sort(milliseconds);
        yield return new Figure($"{prefix}_frame_ms_median", Percentile(milliseconds, 0.5), "ms");
        yield return new Figure($"{prefix}_frame_ms_p99", Percentile(milliseconds, 0.99), "ms");
        yield return new Figure("gc_bytes_per_frame", (double)bytes / frames, "B");
        if (sound is not null)
            yield return new Figure("audio_gc_bytes_per_frame", (double)sound.AllocatedBytes / frames, "B");
    }

    private static double Percentile(double[] sorted, double p) =>
        sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(p * sorted.Length) - 1)];
}
