using System.Numerics;

namespace Engine.Animation;

/// <summary>One number keyed in time, such as a group's alpha.</summary>
public sealed class FloatCurve
{
    private readonly CurveKeys _keys;

    /// <summary>Keys in rising time.</summary>
    public FloatCurve(Interpolation interpolation, params (float Time, float Value)[] keys)
    {
        Interpolation = interpolation;
        var times = new float[keys.Length];
        var values = new Vector4[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            times[i] = keys[i].Time;
            values[i] = new Vector4(keys[i].Value, 0f, 0f, 0f);
        }
        _keys = new CurveKeys(times, values, interpolation == Interpolation.Smooth);
    }

    public Interpolation Interpolation { get; }

    /// <summary>Time of the last key.</summary>
    public float Duration => _keys.Duration;

    public float Evaluate(float time) => (Interpolation == Interpolation.Smooth ? _keys.Hermite(time) : _keys.Linear(time)).X;
}
