/*
 * Renders the ride's music loop from note strings and returns it as one buffer. Render works out
 * the loop's length in frames, builds five layers in parallel, each on its own canvas, then mixes
 * them dry and through one common reverb. Layer walks the bars and hands each to a callback with
 * the bar's first step, while Lead plays the whole tune in one call. The layers share only
 * constants and two tables indexed by bar, which they just read, so they can run at once; mixing
 * has to wait until they have all finished.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;

namespace ThrottleRush.Content.Audio;

/// <summary>
/// The ride's loop: a driving 140 beats a minute in E minor, twenty-four bars (41.1 s) in three
/// sections. Four-on-the-floor drums with sixteenth hats, a pumping octave bass, syncopated chord
/// stabs, a plucked arpeggio in the second half and a soaring saw lead; fills and a crash mark
/// each section.
/// </summary>
internal static class RideMusic
{
    private const float Tempo = 140f;
    /// <summary>
    /// Chords and Roots need an entry for each bar, since Layer's callbacks index them by bar
    /// number and a shorter table would throw. The tune is written to the same length, and the
    /// fills and crashes count in groups of eight.
    /// </summary>
    private const int Bars = 24;

    /// <summary>
    /// The '+' matters: Arpeggio splits on it, while Stabs pastes the whole string into its rhythm.
    /// </summary>
    private static readonly string[] Chords =
    [
        "E3+G3+B3", "E3+G3+C4", "D3+G3+B3", "D3+F#3+A3", "E3+G3+B3", "E3+G3+C4", "D3+G3+B3", "D3+F#3+A3",
        "E3+A3+C4", "E3+G3+C4", "E3+G3+B3", "D3+F#3+A3", "E3+A3+C4", "E3+G3+C4", "D#3+F#3+B3", "D#3+F#3+B3",
        "E3+G3+B3", "E3+G3+C4", "D3+G3+B3", "D3+F#3+A3", "E3+G3+C4", "D3+F#3+A3", "E3+G3+B3", "E3+G3+B3",
    ];

    private static readonly string[] Roots =
    [
        "E2", "C2", "G1", "D2", "E2", "C2", "G1", "D2",
        "A1", "C2", "E2", "D2", "A1", "C2", "B1", "B1",
        "E2", "C2", "G1", "D2", "C2", "D2", "E2", "E2",
    ];

    // Eighth notes, a bar a line.
    private const string Tune = """
        E5 - G5 - B5 - A5 G5 | E5 - - - C5 - E5 - | D5 - G5 - B5 - D6 - | C6 - B5 - A5 - F#5 - |
        E5 - G5 - B5 - E6 - | D6 - C6 - B5 - G5 - | B5 - A5 - G5 - D5 - | F#5 - - - A5 - - - |
        A5 - - - E5 - A5 - | G5 - - - E5 - C5 - | B4 - E5 - G5 - B5 - | A5 - - - F#5 - D5 - |
        C6 - B5 - A5 - E5 - | G5 - E5 - G5 - C6 - | B5 - - - D#6 - - - | F#6 - - - - - . . |
        G5 G5 B5 - E6 - B5 - | C6 - B5 - G5 - E5 - | D5 - G5 - B5 - D6 - | F#6 - E6 - D6 - A5 - |
        G5 - E5 - C6 - B5 - | A5 - F#5 - D6 - C6 - | B5 - - - G5 - E5 - | E5 - - - - - . . |
        """;

    private const string Kick = "X . . . X . . . X . . . X . . .";
    private const string Snare = ". . . . X . . . . . . . X . . .";
    /// <summary>
    /// Takes the snare's place in the last bar of every eight; it keeps the hit on step 4 and
    /// crowds in from step 8.
    /// </summary>
    private const string Fill = ". . . . X . . . x . x x X x X X";
    private const string Hats = "x x X x x x X x x x X x x x X x";
    private const string OpenHats = ". . X . . . X . . . X . . . X .";
    private const string StabRhythm = "X . . X . . X . . X . . X . X .";
    /// <summary>
    /// R and O are placeholders that Bass swaps for the root and its octave before the pattern is
    /// played.
    /// </summary>
    private const string BassRhythm = "R . O . R . O . R . O . R . O R";

    public static SampleBuffer Render()
    {
        // 24 bars x 4 beats x 60 / 140 gives 41.14 s. Each canvas below gets this same length, so
        // the layers line up when mixed.
        var frames = (int)Math.Round(Bars * 4 * 60.0 / Tempo * AudioFormat.SampleRate);
        SampleCanvas drums = null!, bass = null!, stabs = null!, arpeggio = null!, lead = null!;
        // Invoke returns only after all five have run, so the null placeholders are never mixed;
        // if a layer throws, Invoke throws too and mixing is not reached.
        Parallel.Invoke(
            () => drums = Layer(frames, Drums),
            () => bass = Layer(frames, Bass, legato: 0.7f),
            () => stabs = Layer(frames, Stabs),
            () => arpeggio = Layer(frames, Arpeggio),
            () => lead = Lead(frames));
        // Three quarters of a beat, about 0.32 s or three sixteenths. It comes before both mixes
        // so that the echoes reach the reverb as well.
        lead.Apply(new Delay(60f / Tempo * 0.75f, feedback: 0.3f, mix: 0.25f));

        var room = new SampleCanvas(frames, loops: true);
        room.Mix(drums, 0.08f);
        room.Mix(stabs, 0.2f);
        room.Mix(arpeggio, 0.3f);
        room.Mix(lead, 0.25f);
        // With dry at 0 this canvas adds only the reverb, because the layers enter the final mix
        // separately below.
        room.Apply(new Reverb(size: 0.55f, mix: 1f, dry: 0f));

        var mix = new SampleCanvas(frames, loops: true);
        mix.Mix(drums, 0.95f);
        mix.Mix(bass, 0.75f);
        mix.Mix(stabs, 0.55f);
        mix.Mix(arpeggio, 0.5f);
        mix.Mix(lead, 0.7f);
        mix.Mix(room, 0.8f);
        // The threshold is read from the mix's own peak, so this must follow the last Mix call: a
        // peak of 2 would give 0.6.
        mix.Apply(new Compressor(threshold: 0.3f * mix.Peak, attack: 0.0005f));
        return mix.ToBuffer(peak: 0.8f);
    }

    /// <summary>A layer played bar by bar in sixteenths.</summary>
    private static SampleCanvas Layer(int frames, Action<Sequencer, int, int> playBar, float legato = 0.85f)
    {
        var canvas = new SampleCanvas(frames, loops: true);
        var steps = new Sequencer(canvas, Tempo) { Legato = legato };
        for (var bar = 0; bar < Bars; bar++)
            playBar(steps, bar, bar * steps.StepsPerBar);
        return canvas;
    }

    private static void Drums(Sequencer steps, int bar, int at)
    {
        steps.Play(Instruments.Kick, Kick, at, 0.85f, hitPitch: Pitch.Note("A1"));
        // Bars 7, 15 and 23 get the fill, each leading into the crash that opens a group of eight
        // or into the loop's restart.
        steps.Play(Instruments.Snare, bar % 8 == 7 ? Fill : Snare, at, 0.55f);
        steps.Play(Instruments.ClosedHat, Hats, at, 0.2f, pan: 0.35f);
        steps.Play(Instruments.OpenHat, OpenHats, at, 0.14f, pan: -0.3f);
        if (bar % 8 == 0)
            steps.Play(Instruments.Crash, "X", at, 0.35f, pan: -0.2f);
    }

    /// <summary>Root and octave in eighths, with a push into the next bar.</summary>
    private static void Bass(Sequencer steps, int bar, int at)
    {
        var root = Roots[bar];
        // Root E2 turns the pattern into "E2 . E3 . E2 . E3" and so on. Replacing in two passes
        // works because note names contain neither R nor O.
        var pattern = BassRhythm.Replace("R", root, StringComparison.Ordinal)
            .Replace("O", Pitch.Name(Pitch.Note(root) + 12), StringComparison.Ordinal);
        steps.Play(Instruments.DriveBass, pattern, at, 0.75f);
    }

    private static void Stabs(Sequencer steps, int bar, int at) =>
        steps.Play(Instruments.Stab, StabRhythm.Replace("X", Chords[bar], StringComparison.Ordinal), at, 0.3f);

    private static SampleCanvas Lead(int frames)
    {
        var canvas = new SampleCanvas(frames, loops: true);
        // Two steps a beat make each symbol of the tune an eighth, where Layer's patterns count
        // sixteenths.
        new Sequencer(canvas, Tempo, stepsPerBeat: 2).Play(Instruments.RideLead, Tune, gain: 0.42f);
        return canvas;
    }

    /// <summary>From the second section on: sixteenths up through the chord and its octave, panned across.</summary>
    private static void Arpeggio(Sequencer steps, int bar, int at)
    {
        if (bar < 8)
            return;
        var notes = Chords[bar].Split('+').Select(n => Pitch.Note(n) + 12).ToArray();
        for (var i = 0; i < steps.StepsPerBar; i++)
        {
            // With three notes the octave flips every three steps: steps 0-2 play the chord, 3-5
            // the same notes 12 semitones up, 6-8 the chord again. The count restarts with each
            // bar.
            var note = notes[i % notes.Length] + 12 * (i / notes.Length % 2);
            steps.Play(Instruments.Pluck, new Note(i, 1, note, i % 4 == 0 ? 1f : 0.7f), at, 0.16f, pan: MathF.Sin(i * 0.8f) * 0.5f);
        }
    }
}
