namespace Engine.Audio.Synthesis;

/// <summary>Plays step patterns and notes onto a canvas at a tempo: steps of a beat's fraction, four beats a bar.</summary>
public sealed class Sequencer(SampleCanvas canvas, float beatsPerMinute, int stepsPerBeat = 4)
{
    /// <summary>How many differently seeded takes of a noisy note a pattern rings the changes on.</summary>
    private const int NoiseVariants = 3;

    public float StepSeconds { get; } = 60f / beatsPerMinute / stepsPerBeat;

    public int StepsPerBar { get; } = 4 * stepsPerBeat;

    /// <summary>The share of its steps a note is held before its release.</summary>
    public float Legato { get; init; } = 0.85f;

    /// <summary>Plays a pattern from a step; returns the pattern's length in steps.</summary>
    public int Play(Instrument instrument, string pattern, int atStep = 0, float gain = 1f, float pan = 0f, float transpose = 0f, float hitPitch = 60f)
    {
        var (notes, steps) = StepPattern.Parse(pattern, hitPitch);
        foreach (var note in notes)
            Play(instrument, note, atStep, gain, pan, transpose);
        return steps;
    }

    public void Play(Instrument instrument, Note note, int atStep = 0, float gain = 1f, float pan = 0f, float transpose = 0f)
    {
        var step = atStep + note.Step;
        canvas.Play(instrument, step * StepSeconds, Pitch.Hz(note.Pitch + transpose), note.Length * StepSeconds * Legato,
            note.Velocity * gain, pan, (uint)(step % NoiseVariants + 1));
    }
}
