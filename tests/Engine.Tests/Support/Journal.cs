namespace Engine.Tests.Support;

/// <summary>An ordered record of what happened, shared by the recorders of one test.</summary>
public sealed class Journal
{
    private readonly List<string> _entries = [];

    public void Add(string entry) => _entries.Add(entry);

    /// <summary>The entries since the last take, which are then forgotten.</summary>
    public string[] Take()
    {
        var taken = _entries.ToArray();
        _entries.Clear();
        return taken;
    }

    /// <summary>Like <see cref="Take"/>, leaving out the per-frame steps.</summary>
    public string[] TakeEvents() =>
        [.. Take().Where(e => !e.EndsWith(":Update") && !e.EndsWith(":FixedUpdate") && !e.EndsWith(":LateUpdate"))];
}
