/*
 * Gives behaviours their hooks and holds the state the world keeps to run them.
 * GameObject.AddComponent calls Attach, which sets the owner and works out from the runtime type
 * which frame steps are overridden, then asks the world to sync the component; later changes of
 * Enabled ask for the same sync. The hooks are empty here, so a subclass overrides just those it
 * needs. Until Attach has run, members that go through GameObject throw.
 */
using System.Collections;
using System.Reflection;
using Engine.Physics;
using Engine.Runtime;

namespace Engine.Objects;

/// <summary>
/// A behaviour attached to a game object. The world calls its life-cycle steps:
/// Awake once when the object is first active, OnEnable/OnDisable on every change of
/// active-and-enabled, Start once before its first frame step, then Update, FixedUpdate
/// and LateUpdate, and OnDestroy when the destroy takes effect.
/// </summary>
public abstract class Component : EngineObject
{
    private bool _enabled = true;
    private GameObject? _gameObject;

    /// <summary>
    /// The base name stays empty because Name reads and writes the game object's; the base
    /// constructor sets its field directly, so nothing here needs an owner yet.
    /// </summary>
    protected Component() : base("") { }

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached.");
    public Transform Transform => GameObject.Transform;

    public override string Name
    {
        get => GameObject.Name;
        set => GameObject.Name = value;
    }

    public string Tag => GameObject.Tag;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            // Stored before the sync, so code the sync runs reads the new value. Before attachment
            // the flag is just kept, and AddComponent syncs later, so a component can be built
            // disabled and then added.
            _enabled = value;
            if (_gameObject is not null)
                World.Current.SyncComponent(this);
        }
    }

    /// <summary>True between OnEnable and OnDisable.</summary>
    public bool IsActiveAndEnabled { get; internal set; }

    internal bool Awakened { get; set; }
    internal bool Started { get; set; }
    internal bool StartQueued { get; set; }
    internal bool Listed { get; set; }
    internal List<Routine>? Routines { get; set; }
    internal StepKinds Steps { get; private set; }

    internal void Attach(GameObject gameObject)
    {
        _gameObject = gameObject;
        Steps = StepKindsOf(GetType());
    }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();
    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    /// <summary>Starts a routine owned by this component; it runs at once up to its first yield.</summary>
    public Routine StartRoutine(IEnumerator routine) => World.Current.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        if (Routines is null)
            return;
        // Runs backwards so that a Stop which takes its routine out of this list cannot make the
        // loop skip another.
        for (var i = Routines.Count - 1; i >= 0; i--)
            Routines[i].Stop();
        Routines.Clear();
    }

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnCollisionStay(Collision collision) { }
    protected internal virtual void OnCollisionExit(Collision collision) { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>The animator's inverse-kinematics pass for one layer.</summary>
    protected internal virtual void OnAnimatorIK(int layerIndex) { }

    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationFocus(bool focused) { }
    protected internal virtual void OnApplicationQuit() { }

    [Flags]
    internal enum StepKinds
    {
        None = 0,
        Update = 1,
        FixedUpdate = 2,
        LateUpdate = 4,
    }

    private static readonly Dictionary<Type, StepKinds> StepCache = [];

    // Only components that override a step are walked by the loop.
    private static StepKinds StepKindsOf(Type type)
    {
        // The cache is static and a Dictionary cannot take concurrent writes, so lookup and fill
        // share one lock; reflection then runs once per type.
        lock (StepCache)
        {
            if (StepCache.TryGetValue(type, out var kinds))
                return kinds;
            // The flags add up bit by bit: a type overriding Update and LateUpdate gets 1 | 4 = 5.
            kinds = StepKinds.None;
            if (Overrides(type, nameof(Update))) kinds |= StepKinds.Update;
            if (Overrides(type, nameof(FixedUpdate))) kinds |= StepKinds.FixedUpdate;
            if (Overrides(type, nameof(LateUpdate))) kinds |= StepKinds.LateUpdate;
            StepCache[type] = kinds;
            return kinds;
        }
    }

    /// <summary>
    /// Reflection finds the most derived version of the method, whose declaring type is Component
    /// just when no subclass replaced it. An override inherited from a class in between therefore
    /// counts too. The empty parameter list keeps an overload such as Update(int) from matching.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?.DeclaringType != typeof(Component);
}
