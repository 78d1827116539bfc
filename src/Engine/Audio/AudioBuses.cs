namespace Engine.Audio;

/// <summary>The buses of a mixer by path, under the master bus "bus:/Master".</summary>
public sealed class AudioBuses
{
    public const string MasterPath = "bus:/Master";

    private readonly List<AudioBus> _buses = [];

    internal AudioBuses() => _buses.Add(new AudioBus(MasterPath, null, 1f));

    public AudioBus Master => _buses[0];

    public IReadOnlyList<AudioBus> All => _buses;

    /// <summary>The bus of this path; throws when there is none.</summary>
    public AudioBus Get(string path) =>
        Find(path) ?? throw new KeyNotFoundException($"No audio bus '{path}'.");

    public AudioBus? Find(string path)
    {
        foreach (var bus in _buses)
            if (string.Equals(bus.Path, path, StringComparison.Ordinal))
                return bus;
        return null;
    }

    /// <summary>Adds a bus below its existing parent; an existing bus keeps its settings.</summary>
    internal AudioBus Add(string path, float volume)
    {
        CheckPath(path);
        if (Find(path) is { } existing)
            return existing;
        var parentPath = ParentPath(path)!;
        var parent = Find(parentPath) ?? throw new InvalidOperationException($"The bus '{path}' has no parent bus '{parentPath}'.");
        var bus = new AudioBus(path, parent, volume);
        _buses.Add(bus);
        return bus;
    }

    /// <summary>Parents come before their children in the list, so one pass in order settles every ramp.</summary>
    internal void Advance()
    {
        foreach (var bus in _buses)
            bus.Advance();
    }

    internal static void CheckPath(string path)
    {
        if (path != MasterPath && !path.StartsWith(MasterPath + "/", StringComparison.Ordinal))
            throw new ArgumentException($"A bus path begins \"{MasterPath}\": '{path}'.", nameof(path));
    }

    internal static string? ParentPath(string path) =>
        path == MasterPath ? null : path[..path.LastIndexOf('/')];
}
