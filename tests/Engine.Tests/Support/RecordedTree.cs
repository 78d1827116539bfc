using Engine.Objects;

namespace Engine.Tests.Support;

/// <summary>
/// A small recorded hierarchy, each object with one recorder labelled by its name:
/// P ─┬─ C ── G
///    └─ D
/// </summary>
public sealed class RecordedTree
{
    public RecordedTree(Journal journal)
    {
        P = Make("P", null, journal);
        C = Make("C", P, journal);
        G = Make("G", C, journal);
        D = Make("D", P, journal);
        journal.Take();
    }

    public GameObject P { get; }
    public GameObject C { get; }
    public GameObject G { get; }
    public GameObject D { get; }

    public GameObject[] All => [P, C, G, D];

    private static GameObject Make(string name, GameObject? parent, Journal journal)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent?.Transform);
        go.AddRecorder(journal);
        return go;
    }
}
