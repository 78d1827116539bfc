namespace Engine.Audio;

/// <summary>The recipe of an event's sound: samples rendered once, or a generator made for each playback.</summary>
public abstract class Sound
{
    private protected Sound() { }

    /// <summary>Samples made by <paramref name="render"/> the first time they are needed (or by a prerender), then kept.</summary>
    public static RenderedSound Rendered(Func<SampleBuffer> render) => new(render);

    /// <summary>A new generator from <paramref name="create"/> for every playback.</summary>
    public static LiveSound Live(Func<ISampleGenerator> create) => new(create);
}
