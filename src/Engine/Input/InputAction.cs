using System.Numerics;
using Engine.Runtime;

namespace Engine.Input;

/// <summary>
/// A named action of a map, fed by the controls of its bindings: each frame it is enabled, before any
/// component steps, its value is that of its most moved control, and a value that differs from the
/// last report is reported to <see cref="Performed"/>. Values are two floats, the only kind of control there is.
/// </summary>
public sealed class InputAction
{
    private readonly List<Func<Vector2>> _controls = [];
    private Vector2 _reported;

    internal InputAction(string name, InputActionType type, Guid id, string expectedControlType, bool initialStateCheck)
    {
        Name = name;
        Type = type;
        Id = id;
        ExpectedControlType = expectedControlType;
        InitialStateCheck = initialStateCheck;
    }

    public string Name { get; }
    public InputActionType Type { get; }
    public Guid Id { get; }
    public string ExpectedControlType { get; }

    /// <summary>Whether a control already moved when the action is enabled is reported on the first frame.</summary>
    public bool InitialStateCheck { get; }

    public bool Enabled { get; private set; }

    /// <summary>A report of a new value, on the frame it came.</summary>
    public event Action<CallbackContext>? Performed;

    /// <summary>The value last reported; zero before any.</summary>
    public Vector2 ReadValue() => _reported;

    internal void Bind(Func<Vector2> control) => _controls.Add(control);

    internal void Enable()
    {
        if (Enabled)
            return;
        Enabled = true;
        _reported = InitialStateCheck ? Vector2.Zero : Sample();
        World.Current.InputActions.Add(this);
    }

    internal void Disable()
    {
        if (!Enabled)
            return;
        Enabled = false;
        World.Current.InputActions.Remove(this);
    }

    /// <summary>Reads the controls and reports a change.</summary>
    internal void Update()
    {
        var value = Sample();
        if (value == _reported)
            return;
        _reported = value;
        Performed?.Invoke(new CallbackContext(this, value));
    }

    private Vector2 Sample()
    {
        var value = Vector2.Zero;
        for (var i = 0; i < _controls.Count; i++)
        {
            var v = _controls[i]();
            if (v.LengthSquared() > value.LengthSquared())
                value = v;
        }
        return value;
    }

    /// <summary>One report of an action.</summary>
    public readonly struct CallbackContext(InputAction action, Vector2 value)
    {
        public InputAction Action { get; } = action;

        public Vector2 ReadValue() => value;
    }
}
