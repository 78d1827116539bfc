using System.Numerics;

namespace Engine.Objects;

/// <summary>
/// A named builder that makes a fresh object hierarchy each time it is instantiated. It may say how
/// to get ready ahead (work needing no objects, started on a worker), so an instantiation soon
/// after waits for little.
/// </summary>
public sealed class Template(string name, Func<GameObject> build, Action? prepare = null)
{
    public string Name { get; } = name;

    /// <summary>Starts getting ready for the next instantiation; nothing for a template that has nothing to do ahead.</summary>
    public void Prepare() => prepare?.Invoke();

    public GameObject Instantiate(Transform? parent = null) =>
        Instantiate(parent, place: null);

    public GameObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Instantiate(parent, place: t =>
        {
            t.Position = position;
            t.Rotation = rotation;
        });

    private GameObject Instantiate(Transform? parent, Action<Transform>? place)
    {
        // Built dormant so the builder can set every field before anything wakes.
        using var scope = Runtime.World.Current.BeginBuild();
        var root = build();
        root.Name = Name;
        if (parent is not null)
            root.Transform.SetParent(parent, worldPositionStays: false);
        place?.Invoke(root.Transform);
        return root;
    }

    /// <summary>Instantiates and returns the root's component of type T.</summary>
    public T Instantiate<T>(Vector3 position, Quaternion rotation, Transform? parent = null) where T : Component =>
        Instantiate(position, rotation, parent).GetComponent<T>()
        ?? throw new InvalidOperationException($"Template '{Name}' has no {typeof(T).Name} on its root.");
}
