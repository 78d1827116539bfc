using Engine.Objects;
using Engine.Scenes;

namespace Engine.Runtime;

/// <summary>Settings of a world: where its data lives and what it reports as its version.</summary>
public sealed record WorldOptions(string DataPath, string Version = "0", bool LogToConsole = true);

/// <summary>
/// The engine's world and its player loop. One Step runs, in this order: input (the UI takes the
/// pointer first, pressing and clicking its buttons and focusing its input fields, then the input actions
/// report, then the typed text), fixed steps
/// (0.02 s each, from accumulated game time), frame steps, routines, after-frame steps,
/// drawing, end-of-frame routines, destroys, scene loads. Start runs before an object's first
/// step of any kind. There is one world at a time; creating one makes it current.
/// </summary>
public sealed class World
{
    private static World? _current;

    private readonly List<Component> _updaters = [];
    private readonly List<Component> _fixedUpdaters = [];
    private readonly List<Component> _lateUpdaters = [];
    private readonly List<Component> _startQueue = [];
    private readonly List<Component> _startBatch = [];
    private readonly List<EngineObject> _destroyQueue = [];
    private readonly List<EngineObject> _destroyBatch = [];
    private readonly List<(EngineObject Target, double Due)> _delayedDestroys = [];
    private readonly List<GameObject> _dormant = [];
    private readonly List<ILoopSystem> _systems = [];
    private readonly List<(GameObject Target, bool Deactivated)> _activation = [];
    private readonly Dictionary<Type, object> _locals = [];
    private int _buildDepth;
    private bool _listsDirty;

    public World(WorldOptions options)
    {
        _current = this;
        Log.ToConsole = options.LogToConsole;
        ApplicationState = new Application.State(options.DataPath, options.Version);
        Routines = new RoutineScheduler();
        Scenes = new SceneManager(this);
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world exists.");

    // The state behind the engine's static front doors (Time, Input, Screen, ...): each world has its own.
    internal Time.Clock Clock { get; } = new();
    internal Input.Pointer PointerState { get; } = new();
    internal Engine.Input.InputActionUpdates InputActions { get; } = new();
    internal (int Width, int Height) ScreenSize { get; private set; } = (540, 960);
    internal Application.State ApplicationState { get; }
    internal GameRandom.Generator Random { get; } = new();
    internal Rendering.RenderWorld.State RenderState { get; } = new();
    internal UI.UIWorld.State UIState { get; } = new();
    internal Services.IUrlOpener? UrlOpener { get; set; }

    public SceneManager Scenes { get; }
    public RoutineScheduler Routines { get; }
    public bool InStep { get; private set; }

    /// <summary>The pointer as the host read it for the coming frame.</summary>
    public PointerSample Pointer { get; set; }

    /// <summary>The keyboard's typing for the coming frame; the host adds to it and the step empties it.</summary>
    public TextInputSample TextInput { get; } = new();

    /// <summary>Drawing, between the after-frame steps and the end-of-frame routines.</summary>
    public Action? Render { get; set; }

    /// <summary>Engine services stepped with the loop (physics, tweens, audio).</summary>
    public void AddSystem(ILoopSystem system) => _systems.Add(system);

    public T? GetSystem<T>() where T : class, ILoopSystem
    {
        foreach (var s in _systems)
            if (s is T t)
                return t;
        return null;
    }

    public void SetScreenSize(int width, int height) => ScreenSize = (Math.Max(0, width), Math.Max(0, height));

    /// <summary>This world's one instance of T, made on first use: for state that must not outlive its world.</summary>
    public T Local<T>() where T : class, new()
    {
        if (!_locals.TryGetValue(typeof(T), out var local))
            _locals.Add(typeof(T), local = new T());
        return (T)local;
    }

    public void Step(float realDelta)
    {
        InStep = true;
        try
        {
            Clock.BeginFrame(realDelta);
            PointerState.BeginFrame(Pointer);
            UIState.TakePointer(PointerState, UI.CanvasScaler.Fit(ScreenSize.Width, ScreenSize.Height));
            InputActions.Update();
            UIState.TakeText(TextInput);
            TextInput.Clear();
            FlushStarts();
            while (Clock.TakeFixedStep())
            {
                Clock.InFixedStep = true;
                RunSteps(_fixedUpdaters, Component.StepKinds.FixedUpdate);
                for (var i = 0; i < _systems.Count; i++)
                    _systems[i].FixedStep();
                Routines.ResumeFixed();
                Clock.InFixedStep = false;
                FlushStarts();
            }
            RunSteps(_updaters, Component.StepKinds.Update);
            // By index: a system may join while the others step (a first effect woken by a contact).
            for (var i = 0; i < _systems.Count; i++)
                _systems[i].FrameStep();
            Routines.ResumeFrame();
            FlushStarts();
            RunSteps(_lateUpdaters, Component.StepKinds.LateUpdate);
            for (var i = 0; i < _systems.Count; i++)
                _systems[i].LateStep();
            Render?.Invoke();
            Routines.ResumeEndOfFrame();
            ProcessDestroys();
            Scenes.ProcessPending();
            Compact();
        }
        finally
        {
            Clock.InFixedStep = false;
            InStep = false;
        }
    }

    /// <summary>Ends the world: every object of every scene is disabled and destroyed.</summary>
    public void Shutdown()
    {
        foreach (var scene in Scenes.Loaded)
            foreach (var root in scene.Roots.ToArray())
                DestroyNow(root);
        _delayedDestroys.Clear();
        _destroyQueue.Clear();
    }

    public void NotifyPause(bool paused)
    {
        ApplicationState.IsPaused = paused;
        Notify(c => c.OnApplicationPause(paused), "OnApplicationPause");
    }

    public void NotifyFocus(bool focused)
    {
        ApplicationState.IsFocused = focused;
        Notify(c => c.OnApplicationFocus(focused), "OnApplicationFocus");
    }

    public void NotifyQuit() => Notify(c => c.OnApplicationQuit(), "OnApplicationQuit");

    private void Notify(Action<Component> call, string what)
    {
        var targets = new List<Component>();
        ForEachObject(go =>
        {
            if (go.ActiveInHierarchy)
                foreach (var c in go.Components)
                    if (c.Awakened && c.IsAlive)
                        targets.Add(c);
        });
        foreach (var c in targets)
            Guard(c, what, call);
    }

    // ---- building and activation ----

    /// <summary>Objects made inside a build scope stay dormant until the outermost scope ends.</summary>
    public BuildScope BeginBuild()
    {
        _buildDepth++;
        return new BuildScope(this);
    }

    internal void EndBuild()
    {
        if (--_buildDepth > 0 || _dormant.Count == 0)
            return;
        var woken = _dormant.ToArray();
        _dormant.Clear();
        foreach (var go in woken)
            go.Dormant = false;
        foreach (var go in woken)
            if (go.IsAlive)
                RefreshActivation(go);
    }

    internal void Created(GameObject go)
    {
        if (_buildDepth > 0)
        {
            go.Dormant = true;
            _dormant.Add(go);
        }
        RefreshActivation(go);
    }

    // Every object's flag is set the whole way down before any component hears of it, so a
    // component woken or enabled here already finds its children as they now are. The list is
    // shared by nested refreshes (a component may switch objects on or off as it wakes): each
    // works on its own end of it.
    internal void RefreshActivation(GameObject go)
    {
        var start = _activation.Count;
        MarkActivation(go, root: true);
        var end = _activation.Count;
        for (var i = start; i < end; i++)
        {
            var (target, deactivated) = _activation[i];
            var components = target.Components;
            // Unless a component before it switched it back on.
            if (deactivated && !target.ActiveInHierarchy)
                for (var j = 0; j < components.Count; j++)
                    components[j].StopAllRoutines();
            for (var j = 0; j < components.Count; j++)
                SyncComponent(components[j]);
        }
        _activation.RemoveRange(start, _activation.Count - start);
    }

    // The object (always, as it may have components to bring in line) and every descendant whose state changes.
    private void MarkActivation(GameObject go, bool root)
    {
        var active = go.ComputeActive();
        var changed = active != go.ActiveInHierarchy;
        if (!changed && !root)
            return;
        go.ActiveInHierarchy = active;
        _activation.Add((go, changed && !active));
        if (!changed)
            return;
        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            MarkActivation(children[i].GameObject, root: false);
    }

    /// <summary>Brings a component's awake and enabled state in line with its object; each step runs once per change.</summary>
    internal void SyncComponent(Component c)
    {
        if (c is Transform || !c.IsAlive)
            return;
        var go = c.GameObject;
        if (go.ActiveInHierarchy && !c.Awakened && !c.Destroying)
        {
            c.Awakened = true;
            Guard(c, "Awake", AwakeCall);
        }
        var want = go.ActiveInHierarchy && c.Enabled && c.Awakened && !c.Destroying && c.IsAlive;
        if (want == c.IsActiveAndEnabled)
            return;
        c.IsActiveAndEnabled = want;
        if (want)
        {
            if (!c.Started && !c.StartQueued)
            {
                c.StartQueued = true;
                _startQueue.Add(c);
            }
            List(c);
            Guard(c, "OnEnable", OnEnableCall);
        }
        else
        {
            _listsDirty = true;
            Guard(c, "OnDisable", OnDisableCall);
        }
    }

    private void List(Component c)
    {
        if (c.Listed || c.Steps == Component.StepKinds.None)
            return;
        c.Listed = true;
        if ((c.Steps & Component.StepKinds.Update) != 0) _updaters.Add(c);
        if ((c.Steps & Component.StepKinds.FixedUpdate) != 0) _fixedUpdaters.Add(c);
        if ((c.Steps & Component.StepKinds.LateUpdate) != 0) _lateUpdaters.Add(c);
    }

    private void FlushStarts()
    {
        while (_startQueue.Count > 0)
        {
            _startBatch.AddRange(_startQueue);
            _startQueue.Clear();
            foreach (var c in _startBatch)
            {
                c.StartQueued = false;
                if (c.IsActiveAndEnabled && !c.Started)
                {
                    c.Started = true;
                    Guard(c, "Start", StartCall);
                }
            }
            _startBatch.Clear();
        }
    }

    private static void RunSteps(List<Component> list, Component.StepKinds kind)
    {
        // Components enabled during this pass take their first step next frame.
        for (int i = 0, n = list.Count; i < n; i++)
        {
            var c = list[i];
            if (!c.IsActiveAndEnabled || !c.Started)
                continue;
            try
            {
                switch (kind)
                {
                    case Component.StepKinds.Update: c.Update(); break;
                    case Component.StepKinds.FixedUpdate: c.FixedUpdate(); break;
                    default: c.LateUpdate(); break;
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{kind} of {c.GetType().Name} on '{c.GameObject.Name}'");
            }
        }
    }

    // Made with the type rather than at each call's first use, so the first object switched off mid-race allocates nothing.
    private static readonly Action<Component> AwakeCall = static c => c.Awake();
    private static readonly Action<Component> OnEnableCall = static c => c.OnEnable();
    private static readonly Action<Component> OnDisableCall = static c => c.OnDisable();
    private static readonly Action<Component> StartCall = static c => c.Start();
    private static readonly Action<Component> OnDestroyCall = static c => c.OnDestroy();

    private static void Guard(Component c, string step, Action<Component> call)
    {
        try
        {
            call(c);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{step} of {c.GetType().Name} on '{c.GameObject.Name}'");
        }
    }

    private void Compact()
    {
        if (!_listsDirty)
            return;
        _listsDirty = false;
        Unlist(_updaters);
        Unlist(_fixedUpdaters);
        Unlist(_lateUpdaters);
    }

    private static readonly Predicate<Component> Gone = static c =>
    {
        if (c.IsActiveAndEnabled)
            return false;
        c.Listed = false;
        return true;
    };

    private static void Unlist(List<Component> list) => list.RemoveAll(Gone);

    // ---- destroying ----

    internal void RequestDestroy(EngineObject obj, float delay)
    {
        if (delay > 0f)
        {
            _delayedDestroys.Add((obj, Time.GameTimeExact + delay));
            return;
        }
        if (!InStep)
        {
            DestroyNow(obj);
            return;
        }
        _destroyQueue.Add(obj);
    }

    private void ProcessDestroys()
    {
        for (var i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (_delayedDestroys[i].Due <= Time.GameTimeExact)
            {
                _destroyQueue.Add(_delayedDestroys[i].Target);
                _delayedDestroys.RemoveAt(i);
            }
        }
        // Destroys asked for by OnDestroy itself are taken in the same frame.
        while (_destroyQueue.Count > 0)
        {
            _destroyBatch.AddRange(_destroyQueue);
            _destroyQueue.Clear();
            foreach (var obj in _destroyBatch)
                DestroyNow(obj);
            _destroyBatch.Clear();
        }
    }

    internal void DestroyNow(EngineObject obj)
    {
        if (!obj.IsAlive || obj.Destroying)
            return;
        obj.Destroying = true;
        _listsDirty = true;
        switch (obj)
        {
            case GameObject go:
                RefreshActivation(go);
                CallOnDestroy(go);
                go.Transform.DetachFromParent();
                MarkGone(go);
                break;
            case Transform t:
                t.Destroying = false;
                Log.Error($"A transform cannot be destroyed on its own ('{t.Name}'); destroy its object.");
                break;
            case Component c:
                SyncComponent(c);
                c.StopAllRoutines();
                if (c.Awakened)
                    Guard(c, "OnDestroy", OnDestroyCall);
                c.GameObject.RemoveComponent(c);
                c.IsAlive = false;
                break;
        }
    }

    private static void CallOnDestroy(GameObject go)
    {
        foreach (var c in go.Components.ToArray())
            if (c.Awakened && c is not Transform && c.IsAlive)
                Guard(c, "OnDestroy", OnDestroyCall);
        foreach (var child in go.Transform.Children.ToArray())
            CallOnDestroy(child.GameObject);
    }

    private static void MarkGone(GameObject go)
    {
        go.IsAlive = false;
        foreach (var c in go.Components)
        {
            c.StopAllRoutines();
            c.IsAlive = false;
        }
        foreach (var child in go.Transform.Children)
            MarkGone(child.GameObject);
    }

    // ---- finding ----

    /// <summary>Visits every live object of every loaded scene, roots first.</summary>
    public void ForEachObject(Action<GameObject> visit)
    {
        foreach (var scene in Scenes.Loaded)
            foreach (var root in scene.Roots.ToArray())
                Visit(root, visit);
    }

    private static void Visit(GameObject go, Action<GameObject> visit)
    {
        if (!go.IsAlive)
            return;
        visit(go);
        foreach (var child in go.Transform.Children.ToArray())
            Visit(child.GameObject, visit);
    }
}

/// <summary>Ends a build scope; see <see cref="World.BeginBuild"/>.</summary>
public readonly struct BuildScope(World world) : IDisposable
{
    public void Dispose() => world.EndBuild();
}

/// <summary>An engine service stepped by the loop right after the components' own steps.</summary>
public interface ILoopSystem
{
    void FixedStep() { }
    void FrameStep() { }
    void LateStep() { }
}
