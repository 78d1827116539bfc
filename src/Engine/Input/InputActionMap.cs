namespace Engine.Input;

/// <summary>A named set of actions and the bindings that feed them; enabled and disabled as one.</summary>
public sealed class InputActionMap
{
    internal InputActionMap(string name, Guid id, IReadOnlyList<InputAction> actions, IReadOnlyList<InputBinding> bindings)
    {
        Name = name;
        Id = id;
        Actions = actions;
        Bindings = bindings;
    }

    public string Name { get; }
    public Guid Id { get; }
    public IReadOnlyList<InputAction> Actions { get; }
    public IReadOnlyList<InputBinding> Bindings { get; }

    public bool Enabled { get; private set; }

    /// <summary>The action of this name (ignoring case) or id; null, or with <paramref name="throwIfNotFound"/> an error, when there is none.</summary>
    /// <exception cref="ArgumentException">No such action, and <paramref name="throwIfNotFound"/> is set.</exception>
    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false)
    {
        foreach (var action in Actions)
            if (Names(action.Name, action.Id, nameOrId))
                return action;
        return throwIfNotFound ? throw new ArgumentException($"Cannot find the action '{nameOrId}' in the map '{Name}'.", nameof(nameOrId)) : null;
    }

    public void Enable()
    {
        Enabled = true;
        foreach (var action in Actions)
            action.Enable();
    }

    public void Disable()
    {
        Enabled = false;
        foreach (var action in Actions)
            action.Disable();
    }

    internal static bool Names(string name, Guid id, string nameOrId) =>
        string.Equals(name, nameOrId, StringComparison.OrdinalIgnoreCase) || (Guid.TryParse(nameOrId, out var g) && g == id);
}
