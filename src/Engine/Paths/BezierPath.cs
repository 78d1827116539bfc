using System.Numerics;
using Engine.Maths;
using Engine.Runtime;

namespace Engine.Paths;

/// <summary>
/// An open, smooth path of cubic Bezier segments through a list of points, looked up by distance
/// along it. A table of samples spaced by arc length answers every query without allocating. Up
/// comes from rotation-minimising frames started from world up: a flat course keeps world up, a
/// hilly one tilts with the ground without twisting about the path.
/// </summary>
public sealed class BezierPath
{
    // Fine enough that the distance along a span maps to the curve's parameter within a millimetre.
    private const float SampleSpacing = 0.25f;
    private const int MinSamplesPerSegment = 8;
    private const int MaxSamplesPerSegment = 4096;
    private const float SamePoint = 1e-4f;

    private readonly CubicBezier[] _segments;
    private readonly float[] _pointDistances;

    // Samples: distance along the path, unit tangent and up at each.
    private readonly float[] _distances;
    private readonly Vector3[] _tangents;
    private readonly Vector3[] _normals;

    // Spans between neighbouring samples: their segment and its parameter at either end.
    private readonly int[] _spanSegments;
    private readonly float[] _spanFrom;
    private readonly float[] _spanTo;

    /// <summary>The path before any curve: a point at the origin facing forward, of length zero.</summary>
    public static BezierPath Empty { get; } = new();

    private BezierPath()
    {
        _segments = [default];
        _pointDistances = [];
        _distances = [0f, 0f];
        _tangents = [Vector3.UnitZ, Vector3.UnitZ];
        _normals = [Vector3.UnitY, Vector3.UnitY];
        _spanSegments = [0];
        _spanFrom = [0f];
        _spanTo = [1f];
    }

    private BezierPath(CubicBezier[] segments)
    {
        _segments = segments;
        var counts = new int[segments.Length];
        var spans = 0;
        for (var s = 0; s < segments.Length; s++)
        {
            counts[s] = Math.Clamp((int)MathF.Ceiling(segments[s].HullLength / SampleSpacing), MinSamplesPerSegment, MaxSamplesPerSegment);
            spans += counts[s];
        }

        _pointDistances = new float[segments.Length + 1];
        _distances = new float[spans + 1];
        _tangents = new Vector3[spans + 1];
        _spanSegments = new int[spans];
        _spanFrom = new float[spans];
        _spanTo = new float[spans];
        var positions = new Vector3[spans + 1];
        positions[0] = segments[0].Start;
        _tangents[0] = DirectionOr(segments[0].Derivative(0f), Vector3.UnitZ);

        // Summed in double so a long course keeps its millimetres.
        var length = 0.0;
        var k = 0;
        for (var s = 0; s < segments.Length; s++)
        {
            var segment = segments[s];
            var n = counts[s];
            for (var j = 1; j <= n; j++, k++)
            {
                var from = (float)(j - 1) / n;
                var to = (float)j / n;
                _spanSegments[k] = s;
                _spanFrom[k] = from;
                _spanTo[k] = to;
                length += segment.Length(from, to);
                _distances[k + 1] = (float)length;
                positions[k + 1] = segment.Point(to);
                _tangents[k + 1] = DirectionOr(segment.Derivative(to), _tangents[k]);
            }
            _pointDistances[s + 1] = (float)length;
        }
        Length = (float)length;
        _normals = RotationMinimisingNormals(positions, _tangents);
    }

    /// <summary>
    /// Builds a path through the points in order, in full 3D. Repeated neighbours count once; fewer
    /// than two distinct points, or a point that is not finite, makes no path: logged, null.
    /// </summary>
    public static BezierPath? FromPoints(IReadOnlyList<Vector3> points)
    {
        var anchors = new List<Vector3>(points.Count);
        for (var i = 0; i < points.Count; i++)
        {
            var p = points[i];
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || !float.IsFinite(p.Z))
            {
                Log.Error($"Bezier path not built: point {i} is {p}.");
                return null;
            }
            if (anchors.Count == 0 || Vector3.Distance(anchors[^1], p) > SamePoint)
                anchors.Add(p);
        }
        if (anchors.Count < 2)
        {
            Log.Error($"Bezier path not built: it needs two distinct points, got {anchors.Count}.");
            return null;
        }
        return new BezierPath(SmoothSegments.Through([.. anchors]));
    }

    public float Length { get; }

    /// <summary>The distinct points the path passes through (repeated neighbours count once).</summary>
    public int PointCount => _pointDistances.Length;

    /// <summary>How far along the path it passes through its point of this index.</summary>
    public float DistanceAtPoint(int index) => _pointDistances[index];

    public Vector3 GetPointAtDistance(float distance, EndOfPathMode mode)
    {
        if (distance < 0f)
            return _segments[0].Start + _tangents[0] * distance;
        Locate(distance, mode, out var i, out var u);
        return Point(i, u);
    }

    /// <summary>The unit direction of travel.</summary>
    public Vector3 GetDirectionAtDistance(float distance, EndOfPathMode mode)
    {
        if (distance < 0f)
            return _tangents[0];
        Locate(distance, mode, out var i, out var u);
        return Direction(i, u);
    }

    /// <summary>The unit up of the path's frame, square to its direction.</summary>
    public Vector3 GetNormalAtDistance(float distance, EndOfPathMode mode)
    {
        if (distance < 0f)
            return _normals[0];
        Locate(distance, mode, out var i, out var u);
        return Normal(i, u, Direction(i, u));
    }

    /// <summary>Forward along the path, up from its normal.</summary>
    public Quaternion GetRotationAtDistance(float distance, EndOfPathMode mode)
    {
        if (distance < 0f)
            return Euler.LookRotation(_tangents[0], _normals[0]);
        Locate(distance, mode, out var i, out var u);
        var forward = Direction(i, u);
        return Euler.LookRotation(forward, Normal(i, u, forward));
    }

    /// <summary>The frame at a fraction of the length, 0 at the start and 1 at the end (bounded to those).</summary>
    public PathSample Evaluate(double percent) =>
        SampleAt((float)(Math.Clamp(double.IsNaN(percent) ? 0.0 : percent, 0.0, 1.0) * Length));

    /// <summary>
    /// Fills the list (cleared first) with evenly spaced frames from the start to the end, at most
    /// spacing apart; nothing for a path of length zero.
    /// </summary>
    public void Sample(float spacing, List<PathSample> into)
    {
        if (!(spacing > 0f))
            throw new ArgumentOutOfRangeException(nameof(spacing), spacing, "Spacing must be above zero.");
        into.Clear();
        if (Length <= 0f)
            return;
        var steps = Math.Max(1, (int)MathF.Ceiling(Length / spacing));
        for (var k = 0; k <= steps; k++)
            into.Add(SampleAt(k == steps ? Length : Length * k / steps));
    }

    private PathSample SampleAt(float distance)
    {
        Locate(distance, EndOfPathMode.Stop, out var i, out var u);
        var forward = Direction(i, u);
        var up = Normal(i, u, forward);
        return new PathSample(distance, Point(i, u), forward, Vector3.Cross(up, forward), up);
    }

    // The table span holding the distance (after the end mode) and how far across it, 0 to 1.
    private void Locate(float distance, EndOfPathMode mode, out int index, out float across)
    {
        var d = OnPath(distance, mode);
        int low = 0, high = _distances.Length - 2;
        while (low < high)
        {
            var middle = (low + high + 1) >> 1;
            if (_distances[middle] <= d)
                low = middle;
            else
                high = middle - 1;
        }
        index = low;
        var span = _distances[low + 1] - _distances[low];
        across = span > 0f ? Math.Clamp((d - _distances[low]) / span, 0f, 1f) : 0f;
    }

    private float OnPath(float distance, EndOfPathMode mode)
    {
        if (!(distance > 0f))
            return 0f;
        if (distance <= Length)
            return distance;
        var d = mode switch
        {
            EndOfPathMode.Loop => distance % Length,
            EndOfPathMode.Reverse => PingPong(distance % (2f * Length)),
            _ => Length,
        };
        // A zero length or an infinite distance leaves nothing sensible to wrap.
        return float.IsNaN(d) ? 0f : d;
    }

    private float PingPong(float d) => d <= Length ? d : 2f * Length - d;

    // Within a span the parameter follows the distance linearly; the point itself is on the curve.
    private float Parameter(int span, float u) => _spanFrom[span] + (_spanTo[span] - _spanFrom[span]) * u;

    private Vector3 Point(int span, float u) => _segments[_spanSegments[span]].Point(Parameter(span, u));

    // The curve's own derivative, so forward is exactly the way the point moves.
    private Vector3 Direction(int span, float u) =>
        DirectionOr(_segments[_spanSegments[span]].Derivative(Parameter(span, u)), _tangents[span]);

    private Vector3 Normal(int i, float u, Vector3 forward) =>
        SquareTo(Vector3.Lerp(_normals[i], _normals[i + 1], u), forward, _normals[i]);

    private static Vector3 DirectionOr(Vector3 v, Vector3 fallback) =>
        v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : fallback;

    private static Vector3 SquareTo(Vector3 v, Vector3 forward, Vector3 fallback) =>
        DirectionOr(v - Vector3.Dot(v, forward) * forward, fallback);

    // Double reflection: each frame is the last one carried to the next sample without turning about the path.
    private static Vector3[] RotationMinimisingNormals(Vector3[] positions, Vector3[] tangents)
    {
        var normals = new Vector3[positions.Length];
        normals[0] = Vector3.Transform(Vector3.UnitY, Euler.LookRotation(tangents[0], Vector3.UnitY));
        for (var i = 0; i + 1 < positions.Length; i++)
        {
            var normal = normals[i];
            var tangent = tangents[i];
            var step = positions[i + 1] - positions[i];
            var stepSquared = step.LengthSquared();
            if (stepSquared > 1e-12f)
            {
                normal -= 2f / stepSquared * Vector3.Dot(step, normal) * step;
                tangent -= 2f / stepSquared * Vector3.Dot(step, tangent) * step;
            }
            var turn = tangents[i + 1] - tangent;
            var turnSquared = turn.LengthSquared();
            if (turnSquared > 1e-12f)
                normal -= 2f / turnSquared * Vector3.Dot(turn, normal) * turn;
            normals[i + 1] = SquareTo(normal, tangents[i + 1], normals[i]);
        }
        return normals;
    }
}
