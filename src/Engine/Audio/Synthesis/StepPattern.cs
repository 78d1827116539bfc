namespace Engine.Audio.Synthesis;

/// <summary>
/// Notes written on a grid of steps, one token a step, separated by blanks: a note name ("A3"), a
/// chord of names joined by '+' ("C4+E4+G4"), "x" or "X" for a soft or accented hit, "-" to hold the
/// note before for another step, "." for a rest. Bar lines "|" are only for the eye.
/// </summary>
public static class StepPattern
{
    private const float SoftHit = 0.6f;

    /// <summary>The notes of a pattern and its length in steps; hits take <paramref name="hitPitch"/>.</summary>
    public static (List<Note> Notes, int Steps) Parse(string pattern, float hitPitch = 60f)
    {
        var notes = new List<Note>();
        var sounding = new List<int>();
        var step = 0;
        foreach (var token in pattern.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            switch (token)
            {
                case "|":
                    continue;
                case "-":
                    foreach (var index in sounding)
                        notes[index] = notes[index] with { Length = notes[index].Length + 1 };
                    break;
                case ".":
                    sounding.Clear();
                    break;
                case "x" or "X":
                    sounding.Clear();
                    sounding.Add(notes.Count);
                    notes.Add(new Note(step, 1, hitPitch, token == "X" ? 1f : SoftHit));
                    break;
                default:
                    sounding.Clear();
                    foreach (var name in token.Split('+'))
                    {
                        sounding.Add(notes.Count);
                        notes.Add(new Note(step, 1, Pitch.Note(name)));
                    }
                    break;
            }
            step++;
        }
        return (notes, step);
    }
}
