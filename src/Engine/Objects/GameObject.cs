/*
 * Ties a transform, a list of components and an activation state together and registers them with
 * the current world, which must exist before an object is constructed. Changes to the active flag
 * or the component list are recorded here first and then handed to the world to act on. Lookups
 * read the component list directly, or walk the transform tree for children and parents, while the
 * static finders go through the world's objects.
 */
using Engine.Runtime;
using Engine.Scenes;

namespace Engine.Objects;

/// <summary>An object of the world: a name, a tag, a layer, an active flag, a transform and components.</summary>
public sealed class GameObject : EngineObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    public GameObject(string name = "GameObject") : base(name)
    {
        var world = World.Current;
        // The transform is attached by hand rather than through AddComponent, so no sync is asked
        // for while the object has no scene. The world hears of the object last, once its
        // transform and scene are set.
        Transform = new Transform();
        Transform.Attach(this);
        _components.Add(Transform);
        Scene = world.Scenes.ActiveScene;
        Scene.AddRoot(this);
        world.Created(this);
    }

    public Transform Transform { get; }
    public string Tag { get; set; } = Untagged;
    public int Layer { get; set; }
    public Scene Scene { get; internal set; }

    /// <summary>Layer by its name in the world's layer table.</summary>
    public string LayerName
    {
        get => Layers.Name(Layer);
        set => Layer = Layers.Index(value);
    }

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy { get; internal set; }

    // Built inside a build scope and not yet woken: counts as inactive.
    internal bool Dormant { get; set; }

    public IReadOnlyList<Component> Components => _components;

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (_activeSelf == value)
            return;
        _activeSelf = value;
        World.Current.RefreshActivation(this);
    }

    /// <summary>
    /// Reads the parent's stored result instead of climbing the whole chain, so a parent's
    /// ActiveInHierarchy must be up to date before its children are computed. An object with its
    /// own flag on under an inactive parent gets false.
    /// </summary>
    internal bool ComputeActive() =>
        _activeSelf && !Dormant && !Destroying && IsAlive &&
        (Transform.Parent is null || Transform.Parent.GameObject.ActiveInHierarchy);

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AddComponent(component);
        return component;
    }

    public T AddComponent<T>(T component) where T : Component
    {
        component.Attach(this);
        // Listed before the sync, so GetComponent already finds it when the world acts on it.
        _components.Add(component);
        World.Current.SyncComponent(component);
        return component;
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    /// <summary>
    /// Goes in the order of adding, so the first live match wins; T may be an interface, and
    /// destroyed components still listed are passed over.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && c.IsAlive)
                return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>
    /// Appends to the caller's list without clearing it, which lets GetComponentsInChildren gather
    /// a whole tree into one list.
    /// </summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in _components)
            if (c is T t && c.IsAlive)
                results.Add(t);
    }

    /// <summary>
    /// Searches depth first: this object, then each child's whole subtree before the next child.
    /// Unless inactive ones are included, an inactive object cuts off everything below it.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        if (GetComponent<T>() is { } own)
            return own;
        foreach (var child in Transform.Children)
            if (child.GameObject.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return;
        GetComponents(results);
        foreach (var child in Transform.Children)
            child.GameObject.GetComponentsInChildren(results, includeInactive);
    }

    /// <summary>
    /// Starts at this object itself and, unlike the search downwards, does not look at whether
    /// objects are active.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>The first active object with this tag, or null.</summary>
    public static GameObject? FindWithTag(string tag)
    {
        GameObject? found = null;
        // The callback cannot end the walk, so the null test keeps the first match from being
        // replaced by later ones.
        World.Current.ForEachObject(go =>
        {
            if (found is null && go.ActiveInHierarchy && go.Tag == tag)
                found = go;
        });
        return found;
    }

    public static List<GameObject> FindGameObjectsWithTag(string tag)
    {
        var found = new List<GameObject>();
        World.Current.ForEachObject(go =>
        {
            if (go.ActiveInHierarchy && go.Tag == tag)
                found.Add(go);
        });
        return found;
    }

    /// <summary>The first enabled component of type T on an active object, or null.</summary>
    public static T? FindObjectOfType<T>() where T : Component
    {
        T? found = null;
        World.Current.ForEachObject(go =>
        {
            if (found is null && go.ActiveInHierarchy && go.GetComponent<T>() is { Enabled: true } c)
                found = c;
        });
        return found;
    }

    /// <summary>Keeps this object's root alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject obj) => World.Current.Scenes.KeepAcrossLoads(obj);
}
