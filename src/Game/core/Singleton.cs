using Engine.Objects;

namespace ThrottleRush;

/// <summary>
/// Base of the scene-persistent managers: the first instance of a type becomes its Instance and
/// survives scene loads; a later duplicate destroys its whole object.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? _instance;

    /// <summary>The live instance. Every user expects the start-up managers to exist.</summary>
    public static T Instance =>
        Exists(_instance) ? _instance! : throw new InvalidOperationException($"{typeof(T).Name} does not exist.");

    public static bool HasInstance => Exists(_instance);

    /// <summary>Overrides run this first and stop when it has found a duplicate (Instance is not this).</summary>
    protected override void Awake()
    {
        if (HasInstance && _instance != this)
        {
            Destroy(GameObject);
            return;
        }
        _instance = (T)this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    /// <summary>True when this component is the type's Instance (false for a duplicate on its way out).</summary>
    protected bool IsInstance => _instance == this && IsAlive;
}
