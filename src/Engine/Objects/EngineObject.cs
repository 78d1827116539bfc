namespace Engine.Objects;

/// <summary>Base of everything the world owns: objects and their components.</summary>
public abstract class EngineObject
{
    private string _name;

    protected EngineObject(string name) => _name = name;

    public virtual string Name
    {
        get => _name;
        set => _name = value;
    }

    /// <summary>False once a destroy has taken effect (at the end of the frame it was asked in).</summary>
    public bool IsAlive { get; internal set; } = true;

    // Asked to go at this frame's end and on its way out.
    internal bool Destroying { get; set; }

    /// <summary>The explicit liveness check: set and not destroyed.</summary>
    public static bool Exists(EngineObject? obj) => obj is not null && obj.IsAlive;

    /// <summary>Destroys an object or a component at the end of this frame, or after a delay in game seconds.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (!Exists(obj))
            return;
        Runtime.World.Current.RequestDestroy(obj!, delay);
    }

    public override string ToString() => _name;
}
