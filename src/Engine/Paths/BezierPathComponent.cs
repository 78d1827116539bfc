using System.Numerics;
using Engine.Objects;

namespace Engine.Paths;

/// <summary>
/// The curve of a path object, in world space (the object's transform does not move it). Reshaping
/// replaces the curve whole; riders and meshes built along it watch Version to catch up.
/// </summary>
public sealed class BezierPathComponent : Component
{
    public BezierPath Path { get; private set; } = BezierPath.Empty;

    /// <summary>Goes up by one each time the curve is replaced.</summary>
    public int Version { get; private set; }

    public void SetCurve(BezierPath path)
    {
        Path = path;
        Version++;
    }

    /// <summary>Builds a curve through the points; points that make no path are logged and the curve is kept.</summary>
    public bool SetPoints(IReadOnlyList<Vector3> points)
    {
        if (BezierPath.FromPoints(points) is not { } path)
            return false;
        SetCurve(path);
        return true;
    }
}
