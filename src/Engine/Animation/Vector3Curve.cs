/*
 * Keeps position or scale keys as four-component vectors in a shared key store, and evaluates them
 * by smooth or straight interpolation as chosen at construction.
 */
using System.Numerics;

namespace Engine.Animation;

/// <summary>A position or scale keyed in time.</summary>
public sealed class Vector3Curve
{
    private readonly CurveKeys _keys;

    /// <summary>Keys in rising time.</summary>
    public Vector3Curve(Interpolation interpolation, params (float Time, Vector3 Value)[] keys)
    {
        Interpolation = interpolation;
        var times = new float[keys.Length];
        var values = new Vector4[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            times[i] = keys[i].Time;
            // The fourth component is padding: it is zero in each key, and Evaluate drops it.
            values[i] = new Vector4(keys[i].Value, 0f);
        }
        _keys = new CurveKeys(times, values, interpolation == Interpolation.Smooth);
    }

    public Interpolation Interpolation { get; }

    /// <summary>Time of the last key.</summary>
    public float Duration => _keys.Duration;

    public Vector3 Evaluate(float time)
    {
        // The mode must match the flag given to the key store in the constructor, which is why it
        // is read-only.
        var v = Interpolation == Interpolation.Smooth ? _keys.Hermite(time) : _keys.Linear(time);
        return new Vector3(v.X, v.Y, v.Z);
    }
}
