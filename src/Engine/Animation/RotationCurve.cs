using System.Numerics;

namespace Engine.Animation;

/// <summary>A rotation keyed in time: linear keys turn by slerp; smooth keys follow a curve through the keys.</summary>
public sealed class RotationCurve
{
    private readonly CurveKeys _keys;

    /// <summary>Keys in rising time; each turns the shortest way from the one before.</summary>
    public RotationCurve(Interpolation interpolation, params (float Time, Quaternion Value)[] keys)
    {
        Interpolation = interpolation;
        var times = new float[keys.Length];
        var values = new Vector4[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            times[i] = keys[i].Time;
            var q = Quaternion.Normalize(keys[i].Value);
            var v = new Vector4(q.X, q.Y, q.Z, q.W);
            // q and -q are one rotation; the nearer sign keeps each stretch the short way round.
            if (i > 0 && Vector4.Dot(v, values[i - 1]) < 0f)
                v = -v;
            values[i] = v;
        }
        _keys = new CurveKeys(times, values, interpolation == Interpolation.Smooth);
    }

    public Interpolation Interpolation { get; }

    /// <summary>Time of the last key.</summary>
    public float Duration => _keys.Duration;

    public Quaternion Evaluate(float time)
    {
        if (Interpolation == Interpolation.Smooth)
            return Quaternion.Normalize(AsQuaternion(_keys.Hermite(time)));
        var i = KeySearch.Segment(_keys.Times, time, out var along);
        return _keys.Count == 1
            ? AsQuaternion(_keys[0])
            : Quaternion.Slerp(AsQuaternion(_keys[i]), AsQuaternion(_keys[i + 1]), along);
    }

    private static Quaternion AsQuaternion(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
