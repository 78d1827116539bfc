using Engine.Objects;

namespace Engine.Tests.Support;

/// <summary>Writes "label:Step" to a journal for every life-cycle step, then runs the hook set for that step.</summary>
public sealed class Recorder(Journal journal, string? label = null) : Component
{
    private readonly Dictionary<string, Action> _hooks = [];

    public string Label => label ?? Name;

    /// <summary>Runs the action each time the step is called, after it is written down.</summary>
    public Recorder On(string step, Action action)
    {
        _hooks[step] = action;
        return this;
    }

    /// <summary>Runs the action the first time the step is called.</summary>
    public Recorder Once(string step, Action action)
    {
        _hooks[step] = () =>
        {
            _hooks.Remove(step);
            action();
        };
        return this;
    }

    private void Note(string step)
    {
        journal.Add($"{Label}:{step}");
        if (_hooks.TryGetValue(step, out var hook))
            hook();
    }

    protected override void Awake() => Note(nameof(Awake));
    protected override void OnEnable() => Note(nameof(OnEnable));
    protected override void Start() => Note(nameof(Start));
    protected override void FixedUpdate() => Note(nameof(FixedUpdate));
    protected override void Update() => Note(nameof(Update));
    protected override void LateUpdate() => Note(nameof(LateUpdate));
    protected override void OnDisable() => Note(nameof(OnDisable));
    protected override void OnDestroy() => Note(nameof(OnDestroy));
}

public static class RecorderExtensions
{
    public static Recorder AddRecorder(this GameObject go, Journal journal, string? label = null) =>
        go.AddComponent(new Recorder(journal, label));
}
