/*
 * Supplies audio tests with a loaded audio system and the means to measure its output. Creating
 * the fixture loads a new bank of sine tones into a system of its own, and the constants hold the
 * paths of the bank's events and buses. Render pulls mixed samples from the mixer, which Rms, Peak
 * and Loudness reduce to numbers.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

/// <summary>A small bank of plain test tones, a mixer to play it through, and measures of what comes out.</summary>
public sealed class AudioFixture
{
    public const string Beep = "event:/Test/Beep";
    public const string Hum = "event:/Test/Hum";
    public const string Siren = "event:/Test/Siren";

    /// <summary>The beep, heard by distance: silent from 10 away.</summary>
    public const string Chirp = "event:/Test/Chirp";
    public const string Music = "bus:/Master/Music";
    public const string Sfx = "bus:/Master/SFX";
    public const float BeepSeconds = 0.25f;
    public const float HumFadeOut = 0.5f;

    /// <summary>"Hz" glides at 1000 a second between 100 and 2000.</summary>
    public const float SirenSeekSpeed = 1000f;

    public AudioFixture() => Audio.Load(Bank());

    public AudioSystem Audio { get; } = new();
    public AudioMixer Mixer => Audio.Mixer;

    /// <summary>
    /// Builds a new bank on each call. The hum loops over 220 × 0.1 = 22 whole cycles, so its end
    /// meets its start without a jump.
    /// </summary>
    public static AudioBank Bank() =>
        new AudioBank()
            .AddBus(Music)
            .AddBus(Sfx)
            .Add(new AudioEvent(Beep, Sfx, Sound.Rendered(() => SineBuffer(880f, BeepSeconds))))
            .Add(new AudioEvent(Chirp, Sfx, Sound.Rendered(() => SineBuffer(880f, BeepSeconds))) { MaxDistance = 10f })
            .Add(new AudioEvent(Hum, Music, Sound.Rendered(() => SineBuffer(220f, 0.1f))) { Looping = true, FadeOut = HumFadeOut })
            .Add(new AudioEvent(Siren, Sfx, Sound.Live(() => new SineGenerator()))
            {
                // Hz has to stay the first parameter, since the generator reads parameters[0].
                // Gliding across the whole range takes (2000 - 100) / 1000 = 1.9 s.
                Looping = true,
                Parameters = [new AudioParameter("Hz", 100f, 2000f, 200f, SirenSeekSpeed)],
            });

    /// <summary>Mixes the next seconds of sound.</summary>
    public float[] Render(float seconds)
    {
        // The length counts single values, not frames: each frame holds one per channel.
        var samples = new float[AudioFormat.Frames(seconds) * AudioFormat.Channels];
        Mixer.Render(samples);
        return samples;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var s in samples)
            sum += s * s;
        // An empty span would divide 0 by 0 and give NaN, so it reads as silence instead.
        return samples.IsEmpty ? 0f : (float)Math.Sqrt(sum / samples.Length);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
            peak = Math.Max(peak, MathF.Abs(s));
        return peak;
    }

    /// <summary>The loudness of each consecutive window of the given seconds.</summary>
    public static float[] Loudness(float[] stereo, float window)
    {
        // The window has to come to at least one frame, or the division below is by zero. That
        // division rounds down, so a last stretch shorter than a window is left out.
        var size = AudioFormat.Frames(window) * AudioFormat.Channels;
        return [.. Enumerable.Range(0, stereo.Length / size).Select(i => Rms(stereo.AsSpan(i * size, size)))];
    }

    private static SampleBuffer SineBuffer(float frequency, float seconds)
    {
        var samples = new float[AudioFormat.Frames(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = 0.5f * MathF.Sin(MathF.Tau * frequency * i / AudioFormat.SampleRate);
        return new SampleBuffer(samples, 1);
    }

    /// <summary>A sine at the frequency of its one parameter.</summary>
    private sealed class SineGenerator : ISampleGenerator
    {
        /// <summary>
        /// Position within the cycle, from 0 up to 1, kept between calls so that consecutive blocks
        /// join and a change of frequency alters the pitch without a jump in the wave.
        /// </summary>
        private float _phase;

        public void Generate(Span<float> mono, ReadOnlySpan<float> parameters)
        {
            for (var i = 0; i < mono.Length; i++)
            {
                mono[i] = 0.5f * MathF.Sin(MathF.Tau * _phase);
                _phase = (_phase + parameters[0] / AudioFormat.SampleRate) % 1f;
            }
        }
    }
}
