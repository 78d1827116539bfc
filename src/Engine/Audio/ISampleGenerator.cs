namespace Engine.Audio;

/// <summary>
/// A sound made while it plays, one block at a time, so it can follow its event's parameters
/// (an engine whose pitch follows its revolutions). Called on the mixing thread; must not allocate.
/// </summary>
public interface ISampleGenerator
{
    /// <summary>Fills <paramref name="mono"/> with the next samples; <paramref name="parameters"/> holds
    /// the current value of each of the event's parameters, in the event's order.</summary>
    void Generate(Span<float> mono, ReadOnlySpan<float> parameters);
}
