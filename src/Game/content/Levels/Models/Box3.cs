/*
 * Finds the bounds of a set of points: start from Empty, then keep the box that each Including
 * call returns.
 */
using System.Numerics;

namespace ThrottleRush.Content.Levels;

/// <summary>An axis-aligned box, grown point by point.</summary>
public readonly record struct Box3(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inverted limits let the first point included become both Min and Max.
    /// </summary>
    public static Box3 Empty { get; } = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Size => IsEmpty ? Vector3.Zero : Max - Min;
    public Vector3 Centre => IsEmpty ? Vector3.Zero : (Min + Max) / 2f;

    public Box3 Including(Vector3 p) => new(Vector3.Min(Min, p), Vector3.Max(Max, p));
}
