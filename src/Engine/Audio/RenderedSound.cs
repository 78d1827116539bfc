namespace Engine.Audio;

/// <summary>A sound rendered to samples once, on first use or by <see cref="AudioBank.Prerender"/>.</summary>
public sealed class RenderedSound : Sound
{
    private readonly Lazy<SampleBuffer> _samples;

    internal RenderedSound(Func<SampleBuffer> render) =>
        _samples = new Lazy<SampleBuffer>(render, LazyThreadSafetyMode.ExecutionAndPublication);

    public bool IsRendered => _samples.IsValueCreated;

    /// <summary>The samples, rendered now if no one has yet; a second caller waits for the first.</summary>
    public SampleBuffer Samples => _samples.Value;
}
