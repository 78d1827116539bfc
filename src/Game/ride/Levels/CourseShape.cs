using System.Numerics;
using Engine.Objects;
using Engine.Paths;

namespace ThrottleRush;

/// <summary>Shapes a path through way points, as levels and the dummy path do.</summary>
public static class CourseShape
{
    /// <summary>
    /// Appends the way points' world positions to the control points (not cleared: points a template
    /// holds come first) and builds the path through them; with none, the path keeps its curve.
    /// </summary>
    public static void ConstructLine(List<Transform> wayPoints, List<Vector3> mainControlPoints, BezierPathComponent? path)
    {
        foreach (var point in wayPoints)
            mainControlPoints.Add(point.Position);
        if (mainControlPoints.Count >= 1)
            path?.SetPoints(mainControlPoints);
    }
}
