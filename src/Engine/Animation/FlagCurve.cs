namespace Engine.Animation;

/// <summary>An on/off value keyed in time; each key holds until the next.</summary>
public sealed class FlagCurve
{
    private readonly float[] _times;
    private readonly bool[] _values;

    /// <summary>Keys in rising time.</summary>
    public FlagCurve(params (float Time, bool Value)[] keys)
    {
        _times = new float[keys.Length];
        _values = new bool[keys.Length];
        for (var i = 0; i < keys.Length; i++)
            (_times[i], _values[i]) = keys[i];
        KeySearch.CheckRising(_times);
    }

    /// <summary>Time of the last key.</summary>
    public float Duration => _times[^1];

    public bool Evaluate(float time)
    {
        var i = KeySearch.Segment(_times, time, out var along);
        return along >= 1f ? _values[i + 1] : _values[i];
    }
}
