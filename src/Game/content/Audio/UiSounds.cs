/*
 * Synthesizes the short sounds of the game's screens. Each method stands alone and keeps no state:
 * it builds a canvas of fixed length, plays tones or shared instruments on it at set start times,
 * adds any echo or reverb last and returns a buffer. Transition differs in rendering to a plain
 * array first, so that its pan can move during the sound. Changes made to shared instruments
 * through "with" give copies, so other sounds that use the same instrument keep theirs.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;

namespace ThrottleRush.Content.Audio;

/// <summary>The screens' sounds: taps, transitions, money, rewards and refusals.</summary>
internal static class UiSounds
{
    /// <summary>A short crisp tick.</summary>
    public static SampleBuffer Click()
    {
        var canvas = new SampleCanvas(0.08f);
        canvas.Play(Instruments.Tick with { Resonance = 0.3f, Envelope = Envelope.Hit(0.012f), Gain = 2f }, 0f, 4000f, 0f);
        // A tiny pitch drop, from 1950 to 1500 Hz in 10 ms, gives the tick some body under the
        // noise.
        canvas.Play(new Tone { Pitch = new Sweep(1.3f, 1f, 0.01f), Envelope = Envelope.Hit(0.03f), Gain = 0.5f }, 0f, 1500f, 0f);
        return canvas.ToBuffer(0.7f);
    }

    /// <summary>A whoosh of air sweeping up and across from left to right.</summary>
    public static SampleBuffer Transition()
    {
        var air = new Tone
        {
            Wave = Waveform.Noise, Filter = FilterMode.BandPass, Cutoff = new Sweep(400f, 4000f, 0.55f), Resonance = 0.55f,
            Envelope = new Envelope(0.25f, 0.35f, 0f, 0f), Gain = 3f,
        };
        // Play takes one pan for a whole sound, so the whoosh is first rendered here without any
        // and placed on the canvas piece by piece below. Attack and decay add up to 0.6 s, which
        // fits the 0.7 s array.
        var whoosh = new float[AudioFormat.Frames(0.7f)];
        air.Render(whoosh, 0f, 0f);
        // Goes into the same array as the air, so both move across together; its pitch climbs from
        // 1200 to 2400 Hz.
        new Tone { Wave = Waveform.Sine, Pitch = new Sweep(1f, 2f, 0.5f), Envelope = new Envelope(0.25f, 0.3f, 0f, 0f), Gain = 0.1f }
            .Render(whoosh, 1200f, 0f);
        var canvas = new SampleCanvas(0.7f);
        const int chunk = 512;
        for (var start = 0; start < whoosh.Length; start += chunk)
        {
            // Runs from -0.8 at the start through 0 halfway to just under 0.8. Multiplying by 1.6f
            // first keeps this in floating point; start / whoosh.Length on its own would be an
            // integer division and give 0.
            var pan = -0.8f + 1.6f * start / whoosh.Length;
            // The last piece may be short, and Math.Min keeps the slice inside the array: 1300
            // samples would go as 512, 512 and 276.
            canvas.Add(start, whoosh.AsSpan(start, Math.Min(chunk, whoosh.Length - start)), 1f, pan);
        }
        return canvas.ToBuffer(0.75f);
    }

    /// <summary>A buzzy "nope": two square beeps falling a third.</summary>
    public static SampleBuffer Alert()
    {
        // The detuned saw at half the pitch adds a rough octave below the square.
        var beep = new Instrument(
            new Tone { Wave = Waveform.Square, Filter = FilterMode.LowPass, Cutoff = Sweep.Hold(3000f), Envelope = new Envelope(0.003f, 0.05f, 0.7f, 0.04f) },
            new Tone { Wave = Waveform.Saw, Ratio = 0.5f, Detune = 20f, Filter = FilterMode.LowPass, Cutoff = Sweep.Hold(1500f), Envelope = new Envelope(0.003f, 0.05f, 0.7f, 0.04f), Gain = 0.5f });
        var canvas = new SampleCanvas(0.45f);
        canvas.Play(beep, 0f, Pitch.Hz("E5"), 0.1f);
        // The first beep is held for 0.1 s and released over 0.04 s, so this one enters just as it
        // fades out. It ends near 0.35 s, inside the 0.45 s canvas.
        canvas.Play(beep, 0.13f, Pitch.Hz("C5"), 0.18f);
        return canvas.ToBuffer(0.75f);
    }

    /// <summary>"Go": a bright plucked arpeggio over a rising whoosh and a soft thump.</summary>
    public static SampleBuffer PlayButton()
    {
        var canvas = new SampleCanvas(0.9f);
        string[] notes = ["C5", "G5", "C6", "E6"];
        // The notes start 0.05 s apart and pan evenly from -0.3 to 0.3.
        for (var i = 0; i < notes.Length; i++)
            canvas.Play(Instruments.Pluck, 0.05f * i, Pitch.Hz(notes[i]), 0f, 0.6f, -0.3f + 0.2f * i);
        canvas.Play(new Tone
        {
            Wave = Waveform.Noise, Filter = FilterMode.BandPass, Cutoff = new Sweep(800f, 6000f, 0.3f), Resonance = 0.4f,
            Envelope = new Envelope(0.12f, 0.2f, 0f, 0f), Gain = 1.5f,
        }, 0f, 0f, 0f, 0.6f);
        canvas.Play(Instruments.Kick, 0f, 70f, 0f, 0.5f);
        canvas.Apply(new Reverb(size: 0.5f, mix: 0.25f));
        return canvas.ToBuffer(0.85f);
    }

    /// <summary>A prize: bells climbing a pentatonic scale into a ringing chord.</summary>
    public static SampleBuffer Reward()
    {
        var canvas = new SampleCanvas(1.6f);
        string[] scale = ["C6", "D6", "E6", "G6", "A6", "C7"];
        for (var i = 0; i < scale.Length; i++)
            canvas.Play(Instruments.Bell, 0.06f * i, Pitch.Hz(scale[i]), 0f, 0.45f, -0.5f + 0.2f * i);
        // The last climbing bell starts at 0.3 s, so the chord lands on 0.4 s after a slightly
        // longer gap, over the pad that began at 0.35 s.
        foreach (var note in new[] { "C6", "E6", "G6" })
            canvas.Play(Instruments.Bell, 0.4f, Pitch.Hz(note), 0f, 0.5f);
        canvas.Play(Instruments.Pad with { Envelope = new Envelope(0.1f, 0.3f, 0.5f, 0.6f) }, 0.35f, Pitch.Hz("C5"), 0.3f, 0.5f);
        // The echo comes before the reverb so that the repeats ring in the room too; swapped, the
        // delay would repeat the reverb's tail.
        canvas.Apply(new Delay(0.12f, feedback: 0.3f, mix: 0.25f));
        canvas.Apply(new Reverb(size: 0.7f, mix: 0.3f));
        return canvas.ToBuffer(0.85f);
    }

    /// <summary>The classic coin: a short square note leaping up a fourth.</summary>
    public static SampleBuffer Coin()
    {
        var coin = new Tone { Wave = Waveform.Square, Filter = FilterMode.LowPass, Cutoff = Sweep.Hold(6000f), Envelope = new Envelope(0.001f, 0.3f, 0.4f, 0.25f) };
        var canvas = new SampleCanvas(0.5f);
        // Overrides the long envelope with a 0.01 s release, so the B5 is cut off as the E6 enters
        // at 0.07 s and only the upper note rings.
        canvas.Play(coin with { Envelope = new Envelope(0.001f, 0.02f, 0.9f, 0.01f) }, 0f, Pitch.Hz("B5"), 0.07f, 0.8f);
        canvas.Play(coin, 0.07f, Pitch.Hz("E6"), 0.1f, 0.8f);
        canvas.Apply(new Delay(0.08f, feedback: 0.2f, mix: 0.15f));
        return canvas.ToBuffer(0.7f);
    }

    /// <summary>One light "tink", gentle enough to repeat down a leaderboard.</summary>
    public static SampleBuffer CoinSound()
    {
        // At A6, 1760 Hz, the upper parts lie at 2640 and 7392 Hz. The higher a part, the faster
        // it dies, which leaves a plain soft tone after the strike.
        var tink = new Instrument(
            new Tone { Envelope = Envelope.Hit(0.2f) },
            new Tone { Wave = Waveform.Triangle, Ratio = 1.5f, Envelope = Envelope.Hit(0.1f), Gain = 0.3f },
            new Tone { Ratio = 4.2f, Envelope = Envelope.Hit(0.04f), Gain = 0.15f });
        var canvas = new SampleCanvas(0.3f);
        canvas.Play(tink, 0f, Pitch.Hz("A6"), 0f);
        return canvas.ToBuffer(0.6f);
    }

    /// <summary>A swish of fabric and a soft wooden "pling" a fifth apart.</summary>
    public static SampleBuffer ClothSelection()
    {
        var canvas = new SampleCanvas(0.6f);
        canvas.Play(new Tone
        {
            Wave = Waveform.Noise, Filter = FilterMode.BandPass, Cutoff = new Sweep(900f, 2500f, 0.2f), Resonance = 0.3f,
            Envelope = Envelope.Hit(0.14f, 0.06f), Gain = 2f,
        }, 0f, 0f, 0f, 0.8f, -0.2f);
        // The second tone sits two octaves up and lasts 0.06 s against 0.3 s, so it is heard as
        // the knock of the mallet.
        var marimba = new Instrument(new Tone { Envelope = Envelope.Hit(0.3f) }, new Tone { Ratio = 4f, Envelope = Envelope.Hit(0.06f), Gain = 0.2f });
        canvas.Play(marimba, 0.08f, Pitch.Hz("D5"), 0f, 0.6f, 0.1f);
        canvas.Play(marimba, 0.16f, Pitch.Hz("A5"), 0f, 0.5f, 0.2f);
        return canvas.ToBuffer(0.7f);
    }

    /// <summary>"Ka-ching": a drawer's clunk, a bright till bell and a jingle of coins.</summary>
    public static SampleBuffer Purchase()
    {
        var canvas = new SampleCanvas(1.1f);
        canvas.Play(Instruments.Tick with { Resonance = 0.4f, Envelope = Envelope.Hit(0.05f), Gain = 2f }, 0f, 600f, 0f);
        canvas.Play(new Tone { Pitch = new Sweep(1.5f, 1f, 0.03f), Envelope = Envelope.Hit(0.08f) }, 0f, 150f, 0f, 0.6f);
        canvas.Play(Instruments.Bell, 0.09f, Pitch.Hz("E6"), 0f, 0.6f, -0.1f);
        // Struck at the same moment as the E6 and a fifth above it, so the two blend into one
        // bell.
        canvas.Play(Instruments.Bell, 0.09f, Pitch.Hz("B6"), 0f, 0.5f, 0.1f);
        var random = new NoiseSource(41);
        // The jitter of up to 0.02 s is smaller than the 0.05 s spacing, so the coins stay in
        // order: the first falls at 0.12-0.14 s, the second at 0.17-0.19 s. Pitches are drawn from
        // 2500 to 4000 Hz and not from a scale.
        for (var i = 0; i < 6; i++)
            canvas.Play(Instruments.Bell, 0.12f + 0.05f * i + 0.02f * random.NextUnit(), 2500f + 1500f * random.NextUnit(), 0f, 0.15f, random.Next() * 0.6f);
        canvas.Apply(new Reverb(size: 0.4f, mix: 0.18f));
        return canvas.ToBuffer(0.8f);
    }

    /// <summary>Powering up: a square arpeggio racing up two octaves as its filter opens, with an echo.</summary>
    public static SampleBuffer Upgrade()
    {
        var canvas = new SampleCanvas(1f);
        // With CutoffFollowsPitch the sweep counts in multiples of the note's pitch, not in Hz as
        // elsewhere here: C5, about 523 Hz, opens from 1570 to 4186 Hz. Higher notes therefore
        // keep the same brightness.
        var step = new Tone
        {
            Wave = Waveform.Square, Filter = FilterMode.LowPass, CutoffFollowsPitch = true, Cutoff = new Sweep(3f, 8f, 0.1f),
            Envelope = new Envelope(0.002f, 0.05f, 0.6f, 0.08f), Gain = 0.6f,
        };
        string[] notes = ["C5", "E5", "G5", "C6", "E6", "G6"];
        // Each note is louder than the one before, from 0.5 to 1.0, and the last is held for 0.3 s
        // instead of 0.04 s so that the run comes to rest on it.
        for (var i = 0; i < notes.Length; i++)
            canvas.Play(step, 0.045f * i, Pitch.Hz(notes[i]), i == notes.Length - 1 ? 0.3f : 0.04f, 0.5f + 0.1f * i);
        canvas.Play(new Tone
        {
            Wave = Waveform.Noise, Filter = FilterMode.BandPass, Cutoff = new Sweep(500f, 5000f, 0.3f), Resonance = 0.5f,
            Envelope = new Envelope(0.2f, 0.15f, 0f, 0f), Gain = 1.2f,
        }, 0f, 0f, 0f, 0.4f);
        canvas.Apply(new Delay(0.11f, feedback: 0.3f, mix: 0.25f));
        return canvas.ToBuffer(0.8f);
    }
}
