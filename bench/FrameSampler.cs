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

    /// <summary>
    /// Under the run's name: the simulation's frame-time median and 99th percentile, GC bytes per
    /// frame, and the sound pulls' bytes per frame when there is a sound card.
    /// </summary>
    public static IEnumerable<Figure> Sample(World world, string run, int warmUpFrames, int frames, SoundCard? sound = null)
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
        yield return new Figure($"{run}_sim_frame_ms_median", Percentile(milliseconds, 0.5), "ms");
        yield return new Figure($"{run}_sim_frame_ms_p99", Percentile(milliseconds, 0.99), "ms");
        yield return new Figure($"{run}_gc_bytes_per_frame", (double)bytes / frames, "B");
        if (sound is not null)
            yield return new Figure($"{run}_audio_gc_bytes_per_frame", (double)sound.AllocatedBytes / frames, "B");
    }

    private static double Percentile(double[] sorted, double p) =>
        sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(p * sorted.Length) - 1)];
}
