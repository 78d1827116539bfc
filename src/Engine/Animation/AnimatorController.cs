namespace Engine.Animation;

/// <summary>
/// What an animator plays: layers of states joined by transitions, and the parameters they read. It starts
/// with one layer, "Base Layer". Built once and shared by every animator that uses it.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorLayer> _layers = [];
    private readonly List<AnimatorParameter> _parameters = [];
    private readonly Dictionary<int, int> _parameterIndex = [];

    public AnimatorController() => AddLayer("Base Layer");

    public IReadOnlyList<AnimatorLayer> Layers => _layers;
    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;
    public AnimatorLayer BaseLayer => _layers[0];

    public AnimatorLayer AddLayer(string name, float weight = 1f)
    {
        var layer = new AnimatorLayer(name, weight);
        _layers.Add(layer);
        return layer;
    }

    public AnimatorController AddFloat(string name, float value = 0f) => Add(name, AnimatorParameterType.Float, value);

    public AnimatorController AddBool(string name, bool value = false) => Add(name, AnimatorParameterType.Bool, value ? 1f : 0f);

    public AnimatorController AddTrigger(string name) => Add(name, AnimatorParameterType.Trigger, 0f);

    internal int IndexOf(int nameHash) => _parameterIndex.TryGetValue(nameHash, out var index) ? index : -1;

    private AnimatorController Add(string name, AnimatorParameterType type, float value)
    {
        var parameter = new AnimatorParameter(name, type, value);
        if (!_parameterIndex.TryAdd(parameter.NameHash, _parameters.Count))
            throw new ArgumentException($"The controller already has a parameter '{name}'.");
        _parameters.Add(parameter);
        return this;
    }
}
