using System.Numerics;

namespace Engine.Paths;

/// <summary>One cubic Bezier segment from Start to End, pulled by two handles; t runs from 0 to 1.</summary>
internal readonly record struct CubicBezier(Vector3 Start, Vector3 StartHandle, Vector3 EndHandle, Vector3 End)
{
    // Three-point Gauss-Legendre nodes and weights on [-1, 1].
    private const float GaussNode = 0.7745966692f;
    private const float GaussOuterWeight = 5f / 9f;
    private const float GaussMiddleWeight = 8f / 9f;

    public Vector3 Point(float t)
    {
        var s = 1f - t;
        return s * s * s * Start + 3f * s * s * t * StartHandle + 3f * s * t * t * EndHandle + t * t * t * End;
    }

    public Vector3 Derivative(float t)
    {
        var s = 1f - t;
        return 3f * s * s * (StartHandle - Start) + 6f * s * t * (EndHandle - StartHandle) + 3f * t * t * (End - EndHandle);
    }

    /// <summary>Arc length between two parameters, integrated rather than measured on chords.</summary>
    public float Length(float from, float to)
    {
        var half = (to - from) * 0.5f;
        var middle = (from + to) * 0.5f;
        return half * (GaussOuterWeight * Derivative(middle - half * GaussNode).Length()
            + GaussMiddleWeight * Derivative(middle).Length()
            + GaussOuterWeight * Derivative(middle + half * GaussNode).Length());
    }

    /// <summary>Length of the control polygon: never shorter than the curve.</summary>
    public float HullLength =>
        Vector3.Distance(Start, StartHandle) + Vector3.Distance(StartHandle, EndHandle) + Vector3.Distance(EndHandle, End);
}
