/*
 * Synthesizes four one-shot effects for the ride. Each method is independent: it makes a canvas of
 * fixed length in seconds, layers tones and noise on it at chosen start times, and returns the
 * result as a buffer. Where a reverb or delay is used it comes after the last Play call, so that
 * it covers the whole sound. The canvas has to be long enough for the latest layer and its tail.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;

namespace ThrottleRush.Content.Audio;

/// <summary>What the ride sounds like besides the engine: the crash, a cone knocked over, the shield and the nitro.</summary>
internal static class RideSounds
{
    /// <summary>A heavy smash into a tree: a deep thud, a crunch that darkens, a crack of wood and debris raining down.</summary>
    public static SampleBuffer Crash()
    {
        var canvas = new SampleCanvas(1.5f);
        // The pitch sweep multiplies the 46 Hz base, so the thud drops from about 101 Hz to 46 Hz
        // in 0.12 s.
        canvas.Play(new Tone { Pitch = new Sweep(2.2f, 1f, 0.12f), Envelope = Envelope.Hit(0.5f), Drive = 1.2f }, 0f, 46f, 0f);
        canvas.Play(new Tone
        {
            Wave = Waveform.Noise, Filter = FilterMode.LowPass, Cutoff = new Sweep(6000f, 250f, 0.6f), Resonance = 0.2f,
            Envelope = Envelope.Hit(0.75f, 0.002f), Drive = 0.6f, Gain = 1.2f,
        }, 0f, 0f, 0f, seed: 3);
        canvas.Play(new Tone
        {
            Wave = Waveform.Noise, Filter = FilterMode.BandPass, Cutoff = Sweep.Hold(850f), Resonance = 0.75f, Envelope = Envelope.Hit(0.1f), Gain = 3f,
        }, 0.004f, 0f, 0f, seed: 5);
        // The seed is constant, and the loop draws start, length, pitch and pan from this one
        // source in that order. An added or reordered draw changes all the debris after it.
        var random = new NoiseSource(11);
        for (var i = 0; i < 14; i++)
        {
            // The power crowds the debris towards the start: a draw of 0.5 lands at 0.39 s, not
            // 0.56 s. Draws from 0 to 1 give starts from 0.06 to 1.06 s.
            var at = 0.06f + 1f * MathF.Pow(random.NextUnit(), 1.6f);
            var debris = Instruments.Tick with { Envelope = Envelope.Hit(0.02f + 0.04f * random.NextUnit()) };
            // Later pieces are quieter: the gain falls from about 2.3 at 0.06 s to 0.09 at 1.06 s.
            // It would turn negative past 1.1 s, so widen the start range and this constant
            // together. Each piece gets its own seed, 20 to 33.
            canvas.Play(debris, at, 900f + 3500f * random.NextUnit(), 0f, 2.2f * (1.1f - at), random.Next() * 0.7f, (uint)(i + 20));
        }
        canvas.Apply(new Reverb(size: 0.35f, damping: 0.5f, mix: 0.15f));
        return canvas.ToBuffer(0.95f);
    }

    /// <summary>A hollow plastic bonk that bounces twice.</summary>
    public static SampleBuffer ConeHit()
    {
        // The ratios are multiples of the played pitch, so a 330 Hz bonk also sounds at 759 and
        // 1815 Hz. These higher parts are not whole multiples and die sooner, which makes it sound
        // hollow.
        var bonk = new Instrument(
            new Tone { Wave = Waveform.Triangle, Pitch = new Sweep(1.25f, 1f, 0.05f), Filter = FilterMode.LowPass, Cutoff = Sweep.Hold(2500f), Envelope = Envelope.Hit(0.16f) },
            new Tone { Ratio = 2.3f, Envelope = Envelope.Hit(0.08f), Gain = 0.4f },
            Instruments.Tick with { Ratio = 5.5f, Envelope = Envelope.Hit(0.02f), Gain = 1.5f });
        var canvas = new SampleCanvas(0.55f);
        canvas.Play(bonk, 0f, 330f, 0f);
        // The bounces come 0.14 s and then 0.10 s apart, each lower, quieter and further right
        // than the last.
        canvas.Play(bonk, 0.14f, 300f, 0f, 0.45f, 0.15f);
        canvas.Play(bonk, 0.24f, 285f, 0f, 0.2f, 0.25f);
        canvas.Play(Instruments.Tick with { Envelope = Envelope.Hit(0.15f, 0.01f), Resonance = 0.2f }, 0.02f, 1200f, 0f, 0.5f);
        return canvas.ToBuffer(0.85f);
    }

    /// <summary>A shimmering force field: a chord swelling open under bells climbing an A major arpeggio.</summary>
    public static SampleBuffer Shield()
    {
        var canvas = new SampleCanvas(1.6f);
        var swell = new Tone
        {
            Wave = Waveform.Saw, Detune = 18f, Filter = FilterMode.LowPass, Cutoff = new Sweep(400f, 5000f, 0.5f), Resonance = 0.4f,
            Envelope = new Envelope(0.05f, 0.3f, 0.6f, 0.5f), VibratoRate = 7f, VibratoDepth = 0.1f,
        };
        // All four notes start together and are held for 0.45 s while the filter opens from 400 to
        // 5000 Hz; the pans set them apart.
        foreach (var (name, pan) in new[] { ("A3", -0.3f), ("E4", 0.3f), ("A4", -0.1f), ("C#5", 0.1f) })
            canvas.Play(swell, 0f, Pitch.Hz(name), 0.45f, 0.35f, pan);
        var arpeggio = new[] { "A5", "C#6", "E6", "A6", "C#7" };
        // Five bells enter 0.05 s apart and pan evenly from -0.6 to 0.6. A longer arpeggio needs a
        // smaller pan step to stay within -1 to 1.
        for (var i = 0; i < arpeggio.Length; i++)
            canvas.Play(Instruments.Bell, 0.05f * i, Pitch.Hz(arpeggio[i]), 0f, 0.5f, -0.6f + 0.3f * i);
        canvas.Apply(new Reverb(size: 0.75f, mix: 0.35f));
        return canvas.ToBuffer(0.85f);
    }

    /// <summary>A pop, then a jet spooling up: a resonant saw and a rush of air both sweeping high.</summary>
    public static SampleBuffer Nitro()
    {
        var canvas = new SampleCanvas(1.6f);
        // The pop falls from 180 to 60 Hz in 0.05 s, before the slower sweeps have climbed far.
        canvas.Play(new Tone { Pitch = new Sweep(3f, 1f, 0.05f), Envelope = Envelope.Hit(0.22f), Drive = 0.8f }, 0f, 60f, 0f);
        canvas.Play(new Tone
        {
            Wave = Waveform.Noise, Filter = FilterMode.BandPass, Cutoff = new Sweep(300f, 5000f, 0.7f), Resonance = 0.5f,
            Envelope = new Envelope(0.05f, 0.3f, 0.7f, 0.5f), Gain = 2.5f,
        }, 0f, 0f, 0.6f, seed: 7);
        // The pitch rises fivefold, from 90 to 450 Hz, over the same 0.8 s in which the filter
        // opens, so tone and brightness climb together.
        canvas.Play(new Tone
        {
            Wave = Waveform.Saw, Detune = 12f, Pitch = new Sweep(1f, 5f, 0.8f), Filter = FilterMode.LowPass, Cutoff = new Sweep(400f, 4000f, 0.8f),
            Resonance = 0.6f, Envelope = new Envelope(0.02f, 0.2f, 0.6f, 0.45f), Drive = 1f, Gain = 0.7f,
        }, 0.02f, 90f, 0.7f);
        canvas.Play(new Tone
        {
            Wave = Waveform.Noise, Filter = FilterMode.HighPass, Cutoff = Sweep.Hold(4000f), Envelope = new Envelope(0.2f, 0.4f, 0.3f, 0.5f), Gain = 0.5f,
        }, 0.1f, 0f, 0.6f, seed: 9);
        // The held layers and their releases end by about 1.2 s, which leaves the rest of the 1.6
        // s canvas for the echoes.
        canvas.Apply(new Delay(0.09f, feedback: 0.25f, mix: 0.2f));
        return canvas.ToBuffer(0.9f);
    }
}
