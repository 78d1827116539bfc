using System.Numerics;
using Engine.Objects;
using Engine.Paths;

namespace ThrottleRush;

/// <summary>Shapes the path on its own object from designer-placed way points when created.</summary>
public sealed class DummyManager : Component
{
    public List<Transform> wayPoints = [];
    public List<Vector3> mainControlPoints = [];
    public BezierPathComponent? path;

    protected override void Awake()
    {
        path = GetComponent<BezierPathComponent>();
        ConstructLine();
    }

    public void ConstructLine() => CourseShape.ConstructLine(wayPoints, mainControlPoints, path);
}
