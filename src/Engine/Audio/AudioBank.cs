using System.Diagnostics;
using Engine.Runtime;

namespace Engine.Audio;

/// <summary>The designers' sound bank: events by path, and the buses they play on with their levels.</summary>
public sealed class AudioBank
{
    private readonly Dictionary<string, AudioEvent> _events = new(StringComparer.Ordinal);
    private readonly List<(string Path, float Volume)> _buses = [(AudioBuses.MasterPath, 1f)];

    public IReadOnlyCollection<AudioEvent> Events => _events.Values;

    /// <summary>Every bus, parents before children, with the level the bank gives it.</summary>
    public IReadOnlyList<(string Path, float Volume)> Buses => _buses;

    public bool Contains(string path) => _events.ContainsKey(path);

    public AudioEvent this[string path] =>
        _events.TryGetValue(path, out var e) ? e : throw new KeyNotFoundException($"No audio event '{path}' in the bank.");

    /// <summary>Declares a bus (its parents must come first) and its level.</summary>
    public AudioBank AddBus(string path, float volume = 1f)
    {
        AudioBuses.CheckPath(path);
        if (_buses.Exists(b => b.Path == path))
            throw new ArgumentException($"The bus '{path}' is declared twice.", nameof(path));
        var parent = AudioBuses.ParentPath(path);
        if (parent is not null && !_buses.Exists(b => b.Path == parent))
            throw new ArgumentException($"The bus '{path}' comes before its parent '{parent}'.", nameof(path));
        _buses.Add((path, volume));
        return this;
    }

    public AudioBank Add(AudioEvent audioEvent)
    {
        if (!_buses.Exists(b => b.Path == audioEvent.Bus))
            throw new ArgumentException($"The event '{audioEvent.Path}' plays on the undeclared bus '{audioEvent.Bus}'.", nameof(audioEvent));
        if (!_events.TryAdd(audioEvent.Path, audioEvent))
            throw new ArgumentException($"The event '{audioEvent.Path}' is in the bank twice.", nameof(audioEvent));
        return this;
    }

    /// <summary>Renders every rendered sound not made yet, several at a time, and logs (and returns) the
    /// milliseconds taken. A recipe that fails is logged; its event then fails each time it is played.</summary>
    public double Prerender()
    {
        var clock = Stopwatch.StartNew();
        Parallel.ForEach(_events.Values, e =>
        {
            if (e.Sound is not RenderedSound rendered)
                return;
            try
            {
                _ = rendered.Samples;
            }
            catch (Exception ex)
            {
                Log.Exception(ex, $"Rendering the sound of '{e.Path}'");
            }
        });
        var milliseconds = clock.Elapsed.TotalMilliseconds;
        Log.Info($"Audio bank rendered in {milliseconds:F0} ms.");
        return milliseconds;
    }

    /// <summary>Starts <see cref="Prerender"/> on a worker, so the first plays find their samples ready.</summary>
    public Task<double> PrerenderInBackground() => Task.Run(Prerender);
}
