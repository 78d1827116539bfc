using System.Numerics;

namespace Engine.Animation;

/// <summary>Keys of up to four numbers in time, with the tangents a smooth curve passes them with.
/// The shared core of vector and rotation curves.</summary>
internal sealed class CurveKeys
{
    private readonly Vector4[] _values;
    private readonly Vector4[] _tangents;

    public CurveKeys(float[] times, Vector4[] values, bool smooth)
    {
        KeySearch.CheckRising(times);
        Times = times;
        _values = values;
        _tangents = new Vector4[values.Length];
        // Catmull-Rom slopes inside, level at the ends so a smooth move eases in and out.
        if (smooth)
            for (var i = 1; i < values.Length - 1; i++)
                _tangents[i] = (values[i + 1] - values[i - 1]) / (times[i + 1] - times[i - 1]);
    }

    public float[] Times { get; }
    public float Duration => Times[^1];
    public Vector4 this[int index] => _values[index];
    public int Count => _values.Length;

    public Vector4 Linear(float time)
    {
        var i = KeySearch.Segment(Times, time, out var along);
        return Count == 1 ? _values[0] : Vector4.Lerp(_values[i], _values[i + 1], along);
    }

    /// <summary>The cubic Hermite curve between the keys around the time.</summary>
    public Vector4 Hermite(float time)
    {
        var i = KeySearch.Segment(Times, time, out var u);
        if (Count == 1)
            return _values[0];
        var span = Times[i + 1] - Times[i];
        float u2 = u * u, u3 = u2 * u;
        return (2 * u3 - 3 * u2 + 1) * _values[i] + (u3 - 2 * u2 + u) * span * _tangents[i] +
               (-2 * u3 + 3 * u2) * _values[i + 1] + (u3 - u2) * span * _tangents[i + 1];
    }
}
