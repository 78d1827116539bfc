/*
 * Checks the parts that sounds are built from, each on its own and without a mixer: oscillators,
 * noise, envelopes, filters, tones, note patterns, the sample canvas and the WAV writer. Most
 * tests fill an array sample by sample and measure it by counting upward zero crossings for pitch,
 * or with the fixture's Rms and Peak for level. Expected numbers follow from the arithmetic of the
 * waveform or the layout, so a changed constant in a test usually means recomputing the others
 * beside it.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;

namespace Engine.Tests.Audio;

public sealed class SynthesisTests
{
    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Triangle)]
    public void OscillatorsRunAtTheirFrequencyWithinFullScale(Waveform waveform)
    {
        var oscillator = new Oscillator(waveform);
        var samples = new float[AudioFormat.SampleRate];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = oscillator.Next(441f);

        // One second at 441 Hz holds 441 cycles; one more or less is allowed, as a crossing at the
        // very start or end may not be counted.
        Assert.InRange(UpwardCrossings(samples), 440, 442);
        Assert.InRange(AudioFixture.Peak(samples), 0.9f, 1.1f);
        Assert.InRange(samples.Average(), -0.01f, 0.01f);
    }

    [Fact]
    public void NoiseIsEvenlySpreadAndTheSameForTheSameSeed()
    {
        var a = new NoiseSource(7);
        var b = new NoiseSource(7);
        // ToArray draws the values once; left lazy, each assertion would draw new ones from the
        // source.
        var values = Enumerable.Range(0, 10000).Select(_ => a.Next()).ToArray();

        Assert.All(values, v => Assert.InRange(v, -1f, 1f));
        Assert.InRange(values.Average(), -0.03f, 0.03f);
        // An even spread over -1 to 1 has an RMS of 1/√3, about 0.577.
        Assert.InRange(AudioFixture.Rms(values), 0.55f, 0.6f);
        Assert.Equal(values.Take(100), Enumerable.Range(0, 100).Select(_ => b.Next()));
    }

    [Theory]
    [InlineData(0.05f, 1f, 0.5f)]   // half way up the attack
    [InlineData(0.1f, 1f, 1f)]      // the top
    [InlineData(0.6f, 1f, 0.5f)]    // sustained
    [InlineData(1.1f, 1f, 0.125f)]  // half way through the release, bending down
    [InlineData(1.25f, 1f, 0f)]     // over
    [InlineData(0.6f, 0.05f, 0f)]   // released during the attack, long gone
    public void EnvelopesRiseHoldAndRelease(float time, float gate, float level)
    {
        // In the release case the sustained 0.5 is scaled by the square of what remains: half way
        // through, 0.5 × 0.5² = 0.125.
        var envelope = new Envelope(Attack: 0.1f, Decay: 0.2f, Sustain: 0.5f, Release: 0.2f);

        Assert.Equal(level, envelope.At(time, gate), 0.001f);
    }

    [Fact]
    public void AStruckEnvelopeRingsOutHoweverShortItIsHeld()
    {
        var hit = Envelope.Hit(0.5f);

        Assert.True(hit.At(0.25f, gate: 0.01f) > 0.2f);
        // The hold of 0.01 s does not lengthen the ring: the total stays 0.001 s above the 0.5 s
        // asked for.
        Assert.Equal(0.501f, hit.Length(0.01f), 0.0001f);
    }

    [Theory]
    [InlineData(FilterMode.LowPass, 200f, true)]
    [InlineData(FilterMode.LowPass, 8000f, false)]
    [InlineData(FilterMode.HighPass, 200f, false)]
    [InlineData(FilterMode.HighPass, 8000f, true)]
    [InlineData(FilterMode.BandPass, 1000f, true)]
    [InlineData(FilterMode.BandPass, 8000f, false)]
    public void FiltersPassTheirBandAndCutTheRest(FilterMode mode, float frequency, bool passes)
    {
        var filter = new Filter(mode);
        filter.Tune(1000f, resonance: 0.5f);
        var oscillator = new Oscillator(Waveform.Sine);
        var output = new float[AudioFormat.SampleRate / 2];
        for (var i = 0; i < output.Length; i++)
            output[i] = filter.Process(oscillator.Next(frequency));

        // Only the second half is measured, after the filter has settled. Dividing by 1/√2, the
        // RMS of a full sine, makes 1 mean that the tone passed unchanged.
        var level = AudioFixture.Rms(output.AsSpan(output.Length / 2)) / (1f / MathF.Sqrt(2f));

        if (passes)
            Assert.True(level > 0.6f, $"level {level}");
        else
            Assert.True(level < 0.2f, $"level {level}");
    }

    [Fact]
    public void ATonesPitchSweepEndsOnItsNote()
    {
        var drum = new Tone { Pitch = new Sweep(4f, 1f, 0.05f), Envelope = new Envelope(0.001f, 0.1f, 1f, 0.01f) };
        var samples = new float[AudioFormat.Frames(0.5f)];

        drum.Render(samples, 100f, gate: 0.49f);

        // Between 0.2 s and 0.4 s the sweep is over, so 100 Hz gives about 20 cycles. The first
        // 0.02 s would hold only 2 at that pitch; at least 5 shows it started higher.
        Assert.InRange(UpwardCrossings(samples.AsSpan(AudioFormat.Frames(0.2f), AudioFormat.Frames(0.2f))), 19, 21);
        Assert.True(UpwardCrossings(samples.AsSpan(0, AudioFormat.Frames(0.02f))) >= 5);
    }

    [Fact]
    public void StepPatternsReadNotesHoldsRestsChordsAndHits()
    {
        // A dash lengthens the note before it, a dot rests, a plus stacks notes on one step and
        // the bar line takes no step. So A4 starts at step 0 and lasts 2, and the hits fall on
        // steps 6 and 7 as note 60, the small x at 0.6.
        var (notes, steps) = StepPattern.Parse("A4 - . C4+E4 - - | x X .");

        Assert.Equal(9, steps);
        Assert.Equal(
            [new Note(0, 2, 69), new Note(3, 3, 60), new Note(3, 3, 64), new Note(6, 1, 60, 0.6f), new Note(7, 1, 60, 1f)],
            notes);
    }

    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("C#4", 61)]
    [InlineData("Bb1", 34)]
    [InlineData("B-1", 11)]
    public void NoteNamesAreReadAndWritten(string name, int note)
    {
        Assert.Equal(note, Pitch.Note(name));
        // Compares numbers and not text, since one note can be spelled two ways, such as Bb and
        // A#.
        Assert.Equal(note, Pitch.Note(Pitch.Name(note)));
        Assert.Equal(440f, Pitch.Hz("A4"), 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALoopingCanvasWrapsWhatRunsPastItsEnd(bool loops)
    {
        var canvas = new SampleCanvas(1000, loops);
        var note = Enumerable.Repeat(1f, 300).ToArray();

        // Of the 300 samples from frame 900, 100 fit; a looping canvas puts the other 200 at
        // frames 0 to 199, so frame 200 stays empty either way.
        canvas.Add(900, note);

        Assert.Equal(1f, canvas.Left[999]);
        Assert.Equal(loops ? 1f : 0f, canvas.Left[0]);
        Assert.Equal(loops ? 1f : 0f, canvas.Right[199]);
        Assert.Equal(0f, canvas.Left[200]);
    }

    [Fact]
    public void ALoopingCanvasHearsTheEchoesOfItsEndAtItsStart()
    {
        var canvas = new SampleCanvas(AudioFormat.Frames(1f), loops: true);
        // The burst at 0.9 s echoes 0.2 s later, at 1.1 s, which on a one-second loop is 0.1 s and
        // so inside the stretch measured.
        canvas.Add(AudioFormat.Frames(0.9f), Enumerable.Repeat(0.5f, 100).ToArray());

        canvas.Apply(new Delay(0.2f, feedback: 0.5f, mix: 0.5f));

        Assert.True(AudioFixture.Peak(canvas.Left[..AudioFormat.Frames(0.2f)]) > 0.05f);
    }

    [Fact]
    public void AFinishedCanvasIsScaledToItsPeak()
    {
        var canvas = new SampleCanvas(100, loops: false);
        // Pan 0.5 leaves the right side full and halves the left. The peak of 0.5 is raised to
        // 0.8, a factor of 1.6, so the left of frame 11, at index 22, becomes -0.25 × 1.6 = -0.4.
        canvas.Add(10, [0.25f, -0.5f], pan: 0.5f);

        var buffer = canvas.ToBuffer(peak: 0.8f);

        Assert.Equal(2, buffer.Channels);
        Assert.Equal(100, buffer.Frames);
        Assert.Equal(0.8f, AudioFixture.Peak(buffer.Samples), 0.0001f);
        Assert.Equal(-0.4f, buffer.Samples[22], 0.0001f); // the left side, half as loud
    }

    [Fact]
    public void AWavFileHoldsTheSamplesAsSixteenBitStereo()
    {
        var path = Path.Combine(Path.GetTempPath(), $"throttle-rush-{Guid.NewGuid():N}.wav");
        try
        {
            WavFile.Write(path, [0f, 1f, -1f, 0.5f], channels: 2);
            var bytes = File.ReadAllBytes(path);

            Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
            // A header of 44 bytes and four samples of 2 bytes. The samples start at byte 44, so 1
            // is read at 46 and -1 at 48.
            Assert.Equal(44 + 8, bytes.Length);
            Assert.Equal(2, BitConverter.ToInt16(bytes, 22));
            Assert.Equal(AudioFormat.SampleRate, BitConverter.ToInt32(bytes, 24));
            Assert.Equal(short.MaxValue, BitConverter.ToInt16(bytes, 46));
            // Full scale is 32767 both ways, so -1 does not become short.MinValue.
            Assert.Equal(-short.MaxValue, BitConverter.ToInt16(bytes, 48));
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Counts steps from below zero to zero or above. A wave that starts at zero gets no count for
    /// its start.
    /// </summary>
    private static int UpwardCrossings(ReadOnlySpan<float> samples)
    {
        var crossings = 0;
        for (var i = 1; i < samples.Length; i++)
            if (samples[i - 1] < 0f && samples[i] >= 0f)
                crossings++;
        return crossings;
    }
}
