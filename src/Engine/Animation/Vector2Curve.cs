using System.Numerics;

namespace Engine.Animation;

/// <summary>A point in a plane keyed in time, such as a UI element's anchored position.</summary>
public sealed class Vector2Curve
{
    private readonly CurveKeys _keys;

    /// <summary>Keys in rising time.</summary>
    public Vector2Curve(Interpolation interpolation, params (float Time, Vector2 Value)[] keys)
    {
        Interpolation = interpolation;
        var times = new float[keys.Length];
        var values = new Vector4[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            times[i] = keys[i].Time;
            values[i] = new Vector4(keys[i].Value, 0f, 0f);
        }
        _keys = new CurveKeys(times, values, interpolation == Interpolation.Smooth);
    }

    public Interpolation Interpolation { get; }

    /// <summary>Time of the last key.</summary>
    public float Duration => _keys.Duration;

    public Vector2 Evaluate(float time)
    {
        var v = Interpolation == Interpolation.Smooth ? _keys.Hermite(time) : _keys.Linear(time);
        return new Vector2(v.X, v.Y);
    }
}
