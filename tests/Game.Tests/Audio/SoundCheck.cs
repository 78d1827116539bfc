using Engine.Audio;
using ThrottleRush.Content.Audio;

namespace Game.Tests.Audio;

/// <summary>The game's bank on an audio system of its own, mixed offline, and measures of what comes out.</summary>
public sealed class SoundCheck
{
    public SoundCheck() => Audio.Load(GameSounds.Bank);

    public AudioSystem Audio { get; } = new();

    public float[] Render(float seconds)
    {
        var samples = new float[AudioFormat.Frames(seconds) * AudioFormat.Channels];
        Audio.Mixer.Render(samples);
        return samples;
    }

    /// <summary>The engine loop held at each revolution count in turn; returns the left channel of each, after the glide has settled.</summary>
    public float[] Engine(float rpm, float seconds = 0.2f)
    {
        var engine = Audio.CreateInstance(SoundPaths.Engine);
        engine.SetParameter("RPM", rpm);
        engine.Start();
        Render(0.1f);
        var stereo = Render(seconds);
        engine.Stop(allowFadeOut: false);
        Render(0.01f);
        return Left(stereo);
    }

    public static float[] Left(float[] stereo) => [.. Enumerable.Range(0, stereo.Length / 2).Select(i => stereo[2 * i])];

    public static float Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var s in samples)
            sum += s * s;
        return samples.IsEmpty ? 0f : (float)Math.Sqrt(sum / samples.Length);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
            peak = Math.Max(peak, MathF.Abs(s));
        return peak;
    }

    /// <summary>
    /// The repetition rate of a sound, by autocorrelation: the shortest lag (between 20 and 1000 Hz)
    /// at which the sound matches itself nearly as well as at its best lag.
    /// </summary>
    public static float DominantFrequency(float[] mono)
    {
        const int shortest = AudioFormat.SampleRate / 1000;
        const int longest = AudioFormat.SampleRate / 20;
        var n = mono.Length - longest;
        var match = new double[longest + 1];
        for (var lag = shortest; lag <= longest; lag++)
        {
            double product = 0, a = 0, b = 0;
            for (var i = 0; i < n; i++)
            {
                product += mono[i] * mono[i + lag];
                a += mono[i] * mono[i];
                b += mono[i + lag] * mono[i + lag];
            }
            match[lag] = product / Math.Sqrt(a * b + 1e-12);
        }
        var best = match.Max();
        for (var lag = shortest + 1; lag < longest; lag++)
            if (match[lag] >= 0.85 * best && match[lag] >= match[lag - 1] && match[lag] >= match[lag + 1])
                return AudioFormat.SampleRate / (float)lag;
        return 0f;
    }
}
