namespace Engine.Audio.Synthesis;

/// <summary>An effect that changes a stereo signal in place, keeping state from one call to the next.</summary>
public interface IStereoEffect
{
    /// <summary>Seconds the effect keeps sounding after its input stops.</summary>
    float Tail { get; }

    void Process(Span<float> left, Span<float> right);
}
