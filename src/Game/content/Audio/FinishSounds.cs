using Engine.Audio;
using Engine.Audio.Synthesis;

namespace ThrottleRush.Content.Audio;

/// <summary>The end of a race: the winner's fanfare, the loser's trombone and the confetti.</summary>
internal static class FinishSounds
{
    /// <summary>Four seconds of C major brass: a triplet call, a held chord over timpani, a snare roll and a cymbal, bells on top.</summary>
    public static SampleBuffer LevelComplete()
    {
        var canvas = new SampleCanvas(4f);
        (string Notes, float At, float Hold)[] calls =
        [
            ("G3+G4", 0f, 0.13f), ("C4+C5", 0.167f, 0.13f), ("E4+E5", 0.333f, 0.13f), ("G4+C5+E5+G5", 0.5f, 0.4f),
            ("E4+E5", 1f, 0.2f), ("G4+C5+E5+G5", 1.25f, 0.2f), ("C5+E5+G5+C6", 1.5f, 1.8f),
        ];
        foreach (var (notes, at, hold) in calls)
        {
            var chord = notes.Split('+');
            // Fewer voices play each a little louder, so the call is as strong as the chords.
            var velocity = 1.1f / MathF.Sqrt(chord.Length);
            for (var i = 0; i < chord.Length; i++)
                canvas.Play(Instruments.Brass, at, Pitch.Hz(chord[i]), hold, velocity, -0.3f + 0.6f * i / chord.Length);
        }
        canvas.Play(Instruments.Brass, 1.5f, Pitch.Hz("C3"), 1.8f, 0.5f);
        canvas.Play(Instruments.Tom, 0.5f, Pitch.Hz("G2"), 0f, 0.9f);
        canvas.Play(Instruments.Tom, 1.5f, Pitch.Hz("C2"), 0f, 1f);
        for (var i = 0; i < 12; i++)
            canvas.Play(Instruments.Snare, 1.0f + i * 0.04f, 180f, 0f, 0.15f + 0.04f * i);
        canvas.Play(Instruments.Crash, 1.5f, 0f, 0f, 0.6f);
        string[] sparkle = ["C6", "E6", "G6", "C7", "G6", "C7"];
        for (var i = 0; i < sparkle.Length; i++)
            canvas.Play(Instruments.Bell, 1.55f + 0.12f * i, Pitch.Hz(sparkle[i]), 0f, 0.25f, i % 2 == 0 ? -0.5f : 0.5f);
        canvas.Apply(new Reverb(size: 0.7f, mix: 0.28f));
        canvas.Shape(t => t < 3.3f ? 1f : 1f - (t - 3.3f) / 0.7f);
        return canvas.ToBuffer(0.9f);
    }

    /// <summary>The sad trombone: four notes sliding down by semitones, each a "wah", the last one wobbling and drooping.</summary>
    public static SampleBuffer Failed()
    {
        var canvas = new SampleCanvas(2.4f);
        var wah = new Tone
        {
            Wave = Waveform.Saw, Filter = FilterMode.LowPass, CutoffFollowsPitch = true, Cutoff = new Sweep(1.5f, 4.5f, 0.15f), Resonance = 0.3f,
            Envelope = new Envelope(0.04f, 0.1f, 0.8f, 0.12f), Drive = 0.3f,
        };
        string[] notes = ["Bb3", "A3", "Ab3"];
        for (var i = 0; i < notes.Length; i++)
            canvas.Play(wah, 0.36f * i, Pitch.Hz(notes[i]), 0.26f);
        canvas.Play(wah with { VibratoRate = 5f, VibratoDepth = 0.35f, Pitch = new Sweep(1f, 0.94f, 1.1f) }, 1.08f, Pitch.Hz("G3"), 1.0f);
        canvas.Apply(new Reverb(size: 0.45f, mix: 0.2f));
        return canvas.ToBuffer(0.85f);
    }

    /// <summary>A party popper: a sharp pop and thump, then a crackle of paper and glints dying away.</summary>
    public static SampleBuffer ConfettiExplode()
    {
        var canvas = new SampleCanvas(1.3f);
        canvas.Play(new Tone { Wave = Waveform.Noise, Filter = FilterMode.HighPass, Cutoff = Sweep.Hold(1500f), Envelope = Envelope.Hit(0.06f), Gain = 1.4f }, 0f, 0f, 0f);
        canvas.Play(new Tone { Pitch = new Sweep(2.5f, 1f, 0.04f), Envelope = Envelope.Hit(0.15f) }, 0f, 90f, 0f, 0.9f);
        var random = new NoiseSource(23);
        for (var i = 0; i < 45; i++)
        {
            var at = 0.04f + 1.05f * MathF.Pow(random.NextUnit(), 1.8f);
            var crackle = Instruments.Tick with { Envelope = Envelope.Hit(0.005f + 0.01f * random.NextUnit()) };
            canvas.Play(crackle, at, 3000f + 6000f * random.NextUnit(), 0f, 1.6f * (1.15f - at), random.Next() * 0.8f, (uint)(i + 100));
        }
        for (var i = 0; i < 5; i++)
            canvas.Play(Instruments.Bell, 0.08f + 0.13f * i, 2800f + 900f * random.NextUnit(), 0f, 0.08f, random.Next() * 0.7f);
        canvas.Apply(new Reverb(size: 0.4f, mix: 0.18f));
        return canvas.ToBuffer(0.9f);
    }
}
