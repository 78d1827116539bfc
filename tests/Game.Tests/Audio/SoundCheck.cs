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

    /// <summary>
    /// The power spectrum of a sound, averaged over half-overlapping Hann-windowed stretches of
    /// <paramref name="size"/> samples (a power of two); bin k is k x 44100 / size hertz.
    /// </summary>
    public static double[] Spectrum(float[] mono, int size = 4096)
    {
        var power = new double[size / 2];
        var re = new double[size];
        var im = new double[size];
        var stretches = 0;
        for (var start = 0; start + size <= mono.Length; start += size / 2, stretches++)
        {
            for (var i = 0; i < size; i++)
            {
                re[i] = mono[start + i] * (0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (size - 1)));
                im[i] = 0;
            }
            Fft(re, im);
            for (var k = 0; k < power.Length; k++)
                power[k] += re[k] * re[k] + im[k] * im[k];
        }
        for (var k = 0; k < power.Length; k++)
            power[k] /= Math.Max(1, stretches);
        return power;
    }

    /// <summary>The summed power of the bins from <paramref name="low"/> to <paramref name="high"/> hertz.</summary>
    public static double BandPower(double[] spectrum, float low, float high)
    {
        var sum = 0.0;
        for (var k = Bin(spectrum, low); k <= Bin(spectrum, high); k++)
            sum += spectrum[k];
        return sum;
    }

    /// <summary>
    /// How evenly the power spreads over the bins between two frequencies: the geometric mean over
    /// the arithmetic mean, near 1 for noise and near 0 for a few tones.
    /// </summary>
    public static double Flatness(double[] spectrum, float low, float high)
    {
        double logSum = 0, sum = 0;
        var (from, to) = (Bin(spectrum, low), Bin(spectrum, high));
        for (var k = from; k <= to; k++)
        {
            logSum += Math.Log(spectrum[k] + 1e-20);
            sum += spectrum[k];
        }
        var n = to - from + 1;
        return Math.Exp(logSum / n) / (sum / n + 1e-20);
    }

    private static int Bin(double[] spectrum, float hertz) =>
        Math.Clamp((int)Math.Round(hertz * 2 * spectrum.Length / AudioFormat.SampleRate), 0, spectrum.Length - 1);

    /// <summary>An in-place radix-2 transform.</summary>
    private static void Fft(double[] re, double[] im)
    {
        var n = re.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }
        for (var length = 2; length <= n; length <<= 1)
        {
            var angle = -2 * Math.PI / length;
            for (var i = 0; i < n; i += length)
            {
                for (var k = 0; k < length / 2; k++)
                {
                    var (wr, wi) = (Math.Cos(angle * k), Math.Sin(angle * k));
                    var (ar, ai) = (re[i + k], im[i + k]);
                    var (br, bi) = (re[i + k + length / 2], im[i + k + length / 2]);
                    var (tr, ti) = (br * wr - bi * wi, br * wi + bi * wr);
                    re[i + k] = ar + tr;
                    im[i + k] = ai + ti;
                    re[i + k + length / 2] = ar - tr;
                    im[i + k + length / 2] = ai - ti;
                }
            }
        }
    }
}
