using Engine.Runtime;

namespace Engine.Input;

/// <summary>One world's enabled actions, updated at the start of each frame once the UI has taken the pointer.</summary>
internal sealed class InputActionUpdates
{
    private readonly List<InputAction> _enabled = [];
    private readonly List<InputAction> _updating = [];

    public void Add(InputAction action) => _enabled.Add(action);

    public void Remove(InputAction action) => _enabled.Remove(action);

    // From a copy: a report's handler may enable or disable actions. One that throws is logged and the rest still run.
    public void Update()
    {
        _updating.AddRange(_enabled);
        foreach (var action in _updating)
        {
            if (!action.Enabled)
                continue;
            try
            {
                action.Update();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"a report of the input action '{action.Name}'");
            }
        }
        _updating.Clear();
    }
}
