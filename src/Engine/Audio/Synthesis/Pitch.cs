using System.Globalization;

namespace Engine.Audio.Synthesis;

/// <summary>Notes as numbers (MIDI: 60 is middle C, 69 the A at 440 Hz) and names ("C4", "F#3", "Bb2").</summary>
public static class Pitch
{
    private static readonly int[] Semitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G
    private static readonly string[] Names = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    public static float Hz(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    public static float Hz(string name) => Hz(Note(name));

    /// <summary>The note number of a name: a letter A-G, an optional '#' or 'b', and an octave.</summary>
    public static int Note(string name)
    {
        if (name.Length < 2 || name[0] is < 'A' or > 'G')
            throw new FormatException($"Not a note name: '{name}'.");
        var semitone = Semitones[name[0] - 'A'];
        var rest = name.AsSpan(1);
        if (rest[0] is '#' or 'b')
        {
            semitone += rest[0] == '#' ? 1 : -1;
            rest = rest[1..];
        }
        if (!int.TryParse(rest, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave))
            throw new FormatException($"Not a note name: '{name}'.");
        return 12 * (octave + 1) + semitone;
    }

    /// <summary>The name of a note number, sharps for the black keys: 61 is "C#4".</summary>
    public static string Name(int note) => Names[((note % 12) + 12) % 12] + (Math.Floor(note / 12.0) - 1).ToString(CultureInfo.InvariantCulture);
}
