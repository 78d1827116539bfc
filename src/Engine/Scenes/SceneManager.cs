using Engine.Objects;
using Engine.Runtime;

namespace Engine.Scenes;

/// <summary>
/// Named scenes built by code. A load replaces the active scene at the end of the frame: every
/// object not kept across loads is destroyed, then the new scene is built and woken.
/// </summary>
public sealed class SceneManager
{
    /// <summary>Frames an asynchronous load spends before the swap.</summary>
    public const int AsyncLoadFrames = 3;

    private readonly World _world;
    private readonly Dictionary<string, Action> _builders = [];
    private readonly List<Scene> _loaded = [];
    private string? _pending;
    private SceneLoadOperation? _operation;
    private int _operationFrames;

    internal SceneManager(World world)
    {
        _world = world;
        Persistent = new Scene("DontDestroyOnLoad");
        ActiveScene = new Scene("Untitled");
        _loaded.Add(Persistent);
        _loaded.Add(ActiveScene);
    }

    public Scene ActiveScene { get; private set; }
    public Scene Persistent { get; }
    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>Raised after a scene has been built and woken.</summary>
    public event Action<Scene>? SceneLoaded;

    public void Register(string name, Action build) => _builders[name] = build;

    public bool Exists(string name) => _builders.ContainsKey(name);

    /// <summary>Loads at the end of this frame (at once outside a frame). An unknown name is logged.</summary>
    public void LoadScene(string name)
    {
        if (!Exists(name))
        {
            Log.Error($"Scene '{name}' does not exist.");
            return;
        }
        if (_world.InStep)
            _pending = name;
        else
            Swap(name);
    }

    /// <summary>Starts a load spread over the next frames; null for an unknown name.</summary>
    public SceneLoadOperation? LoadSceneAsync(string name)
    {
        if (!Exists(name))
        {
            Log.Error($"Scene '{name}' does not exist.");
            return null;
        }
        _operation = new SceneLoadOperation(name);
        _operationFrames = 0;
        return _operation;
    }

    internal void KeepAcrossLoads(GameObject go)
    {
        var root = go.Transform.Root.GameObject;
        if (root.Scene == Persistent)
            return;
        root.Scene.RemoveRoot(root);
        Persistent.AddRoot(root);
        SetScene(root.Transform, Persistent);
    }

    private static void SetScene(Transform t, Scene scene)
    {
        t.GameObject.Scene = scene;
        foreach (var child in t.Children)
            SetScene(child, scene);
    }

    internal void ProcessPending()
    {
        if (_pending is { } name)
        {
            _pending = null;
            Swap(name);
        }
        if (_operation is { } op)
        {
            _operationFrames++;
            if (_operationFrames <= AsyncLoadFrames)
            {
                op.Progress = 0.9f * _operationFrames / AsyncLoadFrames;
                return;
            }
            _operation = null;
            Swap(op.SceneName);
            op.Complete();
        }
    }

    private void Swap(string name)
    {
        var old = ActiveScene;
        foreach (var root in old.Roots.ToArray())
            _world.DestroyNow(root);
        _loaded.Remove(old);

        ActiveScene = new Scene(name);
        _loaded.Add(ActiveScene);
        using (_world.BeginBuild())
            _builders[name]();
        Log.Info($"Scene '{name}' loaded.");
        SceneLoaded?.Invoke(ActiveScene);
    }
}
