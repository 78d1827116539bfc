using Engine.Runtime;

namespace Engine.UI;

/// <summary>
/// Listeners to one UI event, called in the order added. One that throws is logged and the rest still run;
/// listeners added or removed by a listener take effect from the next call.
/// </summary>
public sealed class UIEvent
{
    private readonly List<Action> _listeners = [];
    private readonly List<Action> _calling = [];

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void Invoke()
    {
        _calling.AddRange(_listeners);
        try
        {
            foreach (var listener in _calling)
            {
                try
                {
                    listener();
                }
                catch (Exception e)
                {
                    Log.Exception(e, "a UI event listener");
                }
            }
        }
        finally
        {
            _calling.Clear();
        }
    }
}
