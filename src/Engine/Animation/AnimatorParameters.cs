namespace Engine.Animation;

/// <summary>One animator's values of its controller's parameters.</summary>
internal sealed class AnimatorParameters
{
    private readonly AnimatorController _controller;
    private readonly float[] _values;

    public AnimatorParameters(AnimatorController controller)
    {
        _controller = controller;
        _values = new float[controller.Parameters.Count];
        for (var i = 0; i < _values.Length; i++)
            _values[i] = controller.Parameters[i].DefaultValue;
    }

    /// <summary>The parameter's index, or -1 when the controller has none of that name.</summary>
    public int IndexOf(int nameHash) => _controller.IndexOf(nameHash);

    public AnimatorParameterType TypeAt(int index) => _controller.Parameters[index].Type;

    public float this[int index]
    {
        get => _values[index];
        set => _values[index] = value;
    }

    /// <summary>The value, or 0 for a name the controller lacks.</summary>
    public float ValueOf(int nameHash) => IndexOf(nameHash) is var i and >= 0 ? _values[i] : 0f;

    public bool Pass(AnimatorTransition transition)
    {
        var conditions = transition.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            var index = IndexOf(conditions[i].ParameterHash);
            if (index < 0 || !conditions[i].Holds(_values[index]))
                return false;
        }
        return true;
    }

    /// <summary>Clears the triggers a transition that was taken used.</summary>
    public void ConsumeTriggers(AnimatorTransition transition)
    {
        var conditions = transition.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            var index = IndexOf(conditions[i].ParameterHash);
            if (index >= 0 && TypeAt(index) == AnimatorParameterType.Trigger)
                _values[index] = 0f;
        }
    }
}
