/*
 * Measures the recorded mix of a ride, which the RideRecording fixture makes once and the tests
 * share. The recording marks the top speed, the crash and the finish as positions in sample
 * frames, and Window cuts out a stretch from such a mark, an offset and a length in seconds. The
 * tests compare loudness, pitch and spectrum between these stretches, and write the figures to the
 * output. As the recording is shared, tests must only read it.
 */
using System.Buffers.Binary;
using Engine.Audio;
using Xunit.Abstractions;

namespace Game.Tests.Audio;

/// <summary>What a short ride sounds like as the mixer gives it to the sound card: the engine, the crash and the fanfare.</summary>
public sealed class RideMixTests(RideRecording ride, ITestOutputHelper output) : IClassFixture<RideRecording>
{
    /// <summary>
    /// Seconds in one measured stretch: short enough to catch a brief dropout, and long enough for
    /// a spectrum of the engine's low notes.
    /// </summary>
    private const float Window = 0.3f;

    [Fact]
    public void The_ride_is_written_as_a_16_bit_stereo_wav_file()
    {
        var folder = Path.Combine(Path.GetTempPath(), "throttle-rush-sounds");
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, "ride.wav");

        WavFile.Write(file, ride.Stereo, channels: 2);
        // The samples interleave left and right, so half their number is the number of frames.
        output.WriteLine($"The ride's mix, {ride.Stereo.Length / 2 / (float)AudioFormat.SampleRate:F1} s: {file}");

        var bytes = File.ReadAllBytes(file);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        // Fixed offsets in the header: channels at 22, sample rate at 24, bits per sample at 34.
        // The data follows from byte 44 with two bytes for each value.
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
        Assert.Equal(AudioFormat.SampleRate, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34)));
        Assert.Equal(44 + 2 * ride.Stereo.Length, bytes.Length);
    }

    [Fact]
    public void Every_moment_of_the_ride_is_clearly_heard_and_nothing_clips()
    {
        var quietest = float.MaxValue;
        // Stretches follow one another without overlap, and a last one that would run past the
        // finish is skipped, because the engine is meant to fade from there on.
        for (var from = 0; from + AudioFormat.Frames(Window) <= ride.FinishAt; from += AudioFormat.Frames(Window))
            quietest = Math.Min(quietest, SoundCheck.Rms(ride.Window(from, 0f, Window)));
        // Unlike the loudness check, the peak covers the whole recording, with the fanfare too.
        var peak = SoundCheck.Peak(ride.Stereo);
        output.WriteLine($"quietest stretch before the finish: RMS {quietest:F3}; peak {peak:F3}");

        Assert.True(quietest > 0.04f, $"RMS {quietest}");
        Assert.True(peak < 0.99f, $"peak {peak}");
        Assert.All(ride.Stereo, s => Assert.True(float.IsFinite(s)));
    }

    [Fact]
    public void The_engine_pitch_follows_the_revolutions_from_idle_to_top_speed()
    {
        // A tenth of a second is skipped after each mark, so the measured stretch starts a little
        // into the state it stands for.
        var idle = SoundCheck.DominantFrequency(ride.Window(0, 0.1f, Window));
        var top = SoundCheck.DominantFrequency(ride.Window(ride.TopSpeedAt, 0.1f, Window));
        output.WriteLine($"idle: {ride.IdleRpm:F0} RPM, {idle:F1} Hz; top speed: {ride.TopRpm:F0} RPM, {top:F1} Hz");

        // Two firings a revolution: the pulses come at RPM / 30 hertz.
        Assert.InRange(idle, 0.9f * ride.IdleRpm / 30f, 1.1f * ride.IdleRpm / 30f);
        // For example, 6000 RPM should give 200 Hz, and anything from 180 to 220 passes.
        Assert.InRange(top, 0.9f * ride.TopRpm / 30f, 1.1f * ride.TopRpm / 30f);
        Assert.True(top > 3f * idle, $"{top} Hz at top speed against {idle} Hz at idle");
    }

    [Fact]
    public void The_crash_is_louder_than_the_riding_before_it_and_broadband()
    {
        // The negative offset takes the stretch that ends just where the crash begins, so riding
        // and crash are equally long and their spectra comparable.
        var before = ride.Window(ride.CrashAt, -Window, Window);
        var crash = ride.Window(ride.CrashAt, 0f, Window);
        var (riding, smash) = (SoundCheck.Spectrum(before), SoundCheck.Spectrum(crash));
        var louder = SoundCheck.Rms(crash) / SoundCheck.Rms(before);
        var lows = SoundCheck.BandPower(smash, 30f, 300f) / SoundCheck.BandPower(riding, 30f, 300f);
        var highs = SoundCheck.BandPower(smash, 3000f, 10000f) / SoundCheck.BandPower(riding, 3000f, 10000f);
        // Flatness is high for noise and low for a sound made of a few tones, so a strong rise
        // shows a broadband crash and not merely a louder engine.
        var (flatBefore, flatCrash) = (SoundCheck.Flatness(riding, 100f, 10000f), SoundCheck.Flatness(smash, 100f, 10000f));
        output.WriteLine($"crash against riding: RMS x{louder:F2}, 30-300 Hz x{lows:F1}, 3-10 kHz x{highs:F1}, flatness {flatBefore:F3} -> {flatCrash:F3}");

        // Otherwise the stretch before the crash wouldn't be riding after top speed had been
        // reached.
        Assert.True(ride.CrashAt > ride.TopSpeedAt);
        Assert.True(louder > 1.3f, $"x{louder}");
        Assert.True(lows > 2.0, $"lows x{lows}");
        Assert.True(highs > 3.0, $"highs x{highs}");
        Assert.True(flatCrash > 4 * flatBefore, $"flatness {flatBefore} -> {flatCrash}");
    }

    [Fact]
    public void After_the_finish_the_engine_fades_and_the_fanfare_plays()
    {
        var before = SoundCheck.Spectrum(ride.Window(ride.FinishAt, -1f, 1f));
        // From 1.6 to 3.1 s after the finish, which skips the fading engine and falls where the
        // fanfare holds its chord.
        var fanfareWindow = ride.Window(ride.FinishAt, 1.6f, 1.5f);
        var fanfare = SoundCheck.Spectrum(fanfareWindow);
        output.WriteLine($"place {ride.Place}; fanfare RMS {SoundCheck.Rms(fanfareWindow):F3}; " +
            $"C major over off-key notes: {ChordOverOffKey(before):F1} before the finish, {ChordOverOffKey(fanfare):F1} after");

        Assert.InRange(ride.Place, 1, 3);
        Assert.False(ride.EngineStillPlaying);
        Assert.True(SoundCheck.Rms(fanfareWindow) > 0.05f);
        Assert.True(ChordOverOffKey(fanfare) > 100.0);
        // The same measure on the last second of riding must stay low, which shows that the high
        // value comes from the fanfare and not from the engine.
        Assert.True(ChordOverOffKey(before) < 10.0);
    }

    /// <summary>The power at the held chord's C5, E5 and G5 over that at C#5 and F#5, which are not in it.</summary>
    private static double ChordOverOffKey(double[] spectrum)
    {
        // A band of 1.5% either way is well under the 6% between neighbouring semitones, so C5 (up
        // to 531 Hz) and C#5 (from 546 Hz) don't overlap.
        static double Note(double[] s, float hz) => SoundCheck.BandPower(s, hz * 0.985f, hz * 1.015f);
        // The tiny term in the divisor avoids dividing by zero when the off-key bands hold no
        // power.
        return (Note(spectrum, 523.3f) + Note(spectrum, 659.3f) + Note(spectrum, 784f)) /
            (Note(spectrum, 554.4f) + Note(spectrum, 740f) + 1e-9);
    }
}
