using Engine.Audio;
using Engine.Audio.Synthesis;

namespace ThrottleRush.Content.Audio;

/// <summary>
/// The menu's loop: a relaxed 100 beats a minute in F major, sixteen bars (38.4 s). Pads and a
/// rippling electric piano carry the chords, a round bass walks the roots, a laid-back kit keeps
/// time and a soft square lead sings the tune through an echo.
/// </summary>
internal static class MenuMusic
{
    private const float Tempo = 100f;
    private const int Bars = 16;

    // One chord and one bass root a bar.
    private static readonly string[] Chords =
    [
        "F3+A3+C4+E4", "E3+A3+C4+G4", "D3+F3+A3+C4", "D3+F3+Bb3+A3",
        "F3+A3+C4+E4", "E3+A3+C4+G4", "D3+F3+Bb3+A3", "E3+G3+C4+D4",
        "D3+F3+A3+C4", "D3+F3+Bb3+A3", "F3+A3+C4+E4", "E3+G3+C4+D4",
        "D3+F3+A3+C4", "D3+F3+Bb3+A3", "D3+G3+Bb3+F4", "E3+G3+C4+Bb3",
    ];

    private static readonly string[] Roots =
        ["F2", "A2", "D2", "Bb1", "F2", "A2", "Bb1", "C2", "D2", "Bb1", "F2", "C2", "D2", "Bb1", "G1", "C2"];

    // Eighth notes, a bar a line.
    private const string Tune = """
        A4 - C5 - F5 - E5 C5 | E5 - - - C5 - A4 - | D5 - F5 - A5 - G5 F5 | F5 - - - D5 - - - |
        A4 - C5 - F5 - G5 A5 | G5 - E5 - C5 - E5 - | F5 - D5 - Bb4 - D5 - | E5 - - - - - . . |
        F5 - E5 D5 - - A4 - | D5 - - - F5 - D5 - | C5 - A4 - C5 - F5 - | E5 - - - G5 - - - |
        A5 - G5 F5 - - D5 - | F5 - - - Bb5 - A5 G5 | G5 - F5 - D5 - Bb4 - | C5 - - - E5 - G5 - |
        """;

    private const string Kick = "X . . . . . . . X . x . . . . .";
    private const string Clap = ". . . . X . . . . . . . X . . .";
    private const string Hats = "x . X . x . X . x . X . x . X x";
    private const string BassRhythm = "R - - . . . R . R - - . . R - .";

    public static SampleBuffer Render()
    {
        var frames = (int)Math.Round(Bars * 4 * 60.0 / Tempo * AudioFormat.SampleRate);
        SampleCanvas drums = null!, bass = null!, pads = null!, keys = null!, lead = null!;
        Parallel.Invoke(
            () => drums = Layer(frames, Drums),
            () => bass = Layer(frames, Bass),
            () => pads = Layer(frames, Pads),
            () => keys = Layer(frames, Keys),
            () => lead = Lead(frames));
        lead.Apply(new Delay(60f / Tempo * 0.75f, feedback: 0.35f, mix: 0.3f));

        var room = new SampleCanvas(frames, loops: true);
        room.Mix(drums, 0.1f);
        room.Mix(pads, 0.4f);
        room.Mix(keys, 0.3f);
        room.Mix(lead, 0.35f);
        room.Apply(new Reverb(size: 0.75f, mix: 1f, dry: 0f));

        var mix = new SampleCanvas(frames, loops: true);
        mix.Mix(drums, 0.9f);
        mix.Mix(bass, 0.8f);
        mix.Mix(pads, 0.5f);
        mix.Mix(keys, 0.45f);
        mix.Mix(lead, 0.75f);
        mix.Mix(room, 0.8f);
        mix.Apply(new Compressor(threshold: 0.3f * mix.Peak, attack: 0.0005f));
        return mix.ToBuffer(peak: 0.8f);
    }

    /// <summary>A layer played bar by bar in sixteenths.</summary>
    private static SampleCanvas Layer(int frames, Action<Sequencer, int, int> playBar)
    {
        var canvas = new SampleCanvas(frames, loops: true);
        var steps = new Sequencer(canvas, Tempo);
        for (var bar = 0; bar < Bars; bar++)
            playBar(steps, bar, bar * steps.StepsPerBar);
        return canvas;
    }

    private static void Drums(Sequencer steps, int bar, int at)
    {
        steps.Play(Instruments.Kick, Kick, at, 0.9f, hitPitch: Pitch.Note("G1"));
        steps.Play(Instruments.Clap, Clap, at, 0.45f);
        steps.Play(Instruments.ClosedHat, Hats, at, 0.22f, pan: 0.3f);
        if (bar % 4 == 3)
            steps.Play(Instruments.OpenHat, ". . . . . . . . . . . . . . X .", at, 0.2f, pan: 0.3f);
    }

    private static void Bass(Sequencer steps, int bar, int at) =>
        steps.Play(Instruments.SoftBass, BassRhythm.Replace("R", Roots[bar], StringComparison.Ordinal), at, 0.8f);

    /// <summary>Each bar's chord held the whole bar, its notes spread a little across.</summary>
    private static void Pads(Sequencer steps, int bar, int at)
    {
        var (notes, _) = StepPattern.Parse(Chords[bar]);
        for (var i = 0; i < notes.Count; i++)
            steps.Play(Instruments.Pad, notes[i] with { Length = steps.StepsPerBar + 1 }, at, 0.5f, pan: -0.3f + 0.2f * i);
    }

    private static SampleCanvas Lead(int frames)
    {
        var canvas = new SampleCanvas(frames, loops: true);
        new Sequencer(canvas, Tempo, stepsPerBeat: 2).Play(Instruments.MenuLead, Tune, gain: 0.5f);
        return canvas;
    }

    /// <summary>The chord's notes an octave up, rising and falling in eighths, left and right in turn.</summary>
    private static void Keys(Sequencer steps, int bar, int at)
    {
        var notes = Chords[bar].Split('+').Select(n => Pitch.Note(n) + 12).ToArray();
        int[] order = [0, 1, 2, 3, 2, 1, 2, 3];
        for (var i = 0; i < order.Length; i++)
            steps.Play(Instruments.Keys, new Note(2 * i, 2, notes[order[i]], i % 2 == 0 ? 0.9f : 0.7f), at, 0.28f, pan: i % 2 == 0 ? -0.35f : 0.35f);
    }
}
