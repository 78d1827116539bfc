using System.Runtime.CompilerServices;

namespace Engine.Audio.Synthesis;

/// <summary>Tones sounding together as one instrument: a drum's body and its rattle, a bell's partials.</summary>
public sealed class Instrument(params Tone[] layers)
{
    private static readonly ConditionalWeakTable<Tone, Instrument> OfTone = [];

    public IReadOnlyList<Tone> Layers { get; } = layers;

    /// <summary>True when a layer is noise, the one thing a note's seed changes.</summary>
    public bool IsNoisy { get; } = layers.Any(l => l.Wave == Waveform.Noise);

    /// <summary>A tone on its own, as the same instrument every time, so the notes a canvas keeps are found again.</summary>
    public static implicit operator Instrument(Tone tone) => OfTone.GetValue(tone, static t => new Instrument(t));

    /// <summary>Seconds from note-on to the end of the longest layer.</summary>
    public float Length(float gate)
    {
        var length = 0f;
        foreach (var layer in Layers)
            length = Math.Max(length, layer.Length(gate));
        return length;
    }

    /// <summary>Adds one note of every layer to <paramref name="into"/>; see <see cref="Tone.Render"/>.</summary>
    public void Render(Span<float> into, float frequency, float gate, float velocity = 1f, uint seed = 1)
    {
        foreach (var layer in Layers)
            layer.Render(into, frequency, gate, velocity, seed++);
    }
}
