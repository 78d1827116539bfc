namespace Engine.Audio.Synthesis;

/// <summary>Tones sounding together as one instrument: a drum's body and its rattle, a bell's partials.</summary>
public sealed class Instrument(params Tone[] layers)
{
    public IReadOnlyList<Tone> Layers { get; } = layers;

    public static implicit operator Instrument(Tone tone) => new(tone);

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
