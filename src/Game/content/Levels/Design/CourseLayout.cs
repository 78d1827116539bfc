using System.Numerics;

namespace ThrottleRush.Content.Levels.Design;

/// <summary>
/// The centre line a design draws, by distance along the design: the legs give it from above, the
/// height keys and the jumps give its height. Way points are taken from it closely enough that the
/// smooth path through them keeps its shape, and closer still over the jumps.
/// </summary>
public sealed class CourseLayout
{
    private const float WayPointSpacing = 12f;
    private const float JumpWayPointSpacing = 3f;
    private const float JumpApproach = 10f;

    private readonly CourseDesign _design;
    private readonly float[] _legStarts;
    private readonly Vector2[] _legPositions;
    private readonly float[] _legHeadings;
    private readonly HeightKey[] _heights;

    public CourseLayout(CourseDesign design)
    {
        _design = design;
        var count = design.Legs.Count;
        _legStarts = new float[count + 1];
        _legPositions = new Vector2[count + 1];
        _legHeadings = new float[count + 1];
        for (var i = 0; i < count; i++)
        {
            var leg = design.Legs[i];
            _legStarts[i + 1] = _legStarts[i] + leg.Length;
            _legPositions[i + 1] = Along(_legPositions[i], _legHeadings[i], leg, leg.Length);
            _legHeadings[i + 1] = _legHeadings[i] + Turn(leg);
        }
        _heights = [.. design.Heights.OrderBy(k => k.Distance)];
    }

    public float Length => _legStarts[^1];

    public Vector3 PointAt(float s)
    {
        var flat = FlatPointAt(s);
        return new Vector3(flat.X, GroundHeight(s) + JumpLift(s), flat.Y);
    }

    /// <summary>The height the land has under the course: the centre line without the jumps' lift.</summary>
    public float GroundHeight(float s)
    {
        if (_heights.Length == 0)
            return 0f;
        if (s <= _heights[0].Distance)
            return _heights[0].Height;
        for (var i = 1; i < _heights.Length; i++)
        {
            if (s > _heights[i].Distance)
                continue;
            var from = _heights[i - 1];
            var to = _heights[i];
            var t = (s - from.Distance) / MathF.Max(to.Distance - from.Distance, 1e-3f);
            return from.Height + (to.Height - from.Height) * (1f - MathF.Cos(MathF.PI * t)) / 2f;
        }
        return _heights[^1].Height;
    }

    /// <summary>
    /// How far a jump lifts the centre line: up the ramp on a curve that leaves the road level, over
    /// the gap on an arc that starts at the ramp's slope and lands at the lip's height on the mirrored
    /// slope, and down the landing deck back to the road. Heading and slope never jump.
    /// </summary>
    public float JumpLift(float s)
    {
        foreach (var jump in _design.Jumps)
        {
            var x = s - jump.Lip;
            var ramp = jump.RampLength;
            var slope = 2f * jump.Height / ramp;
            if (x <= -ramp || x >= jump.Gap + ramp)
                continue;
            if (x <= 0f)
            {
                var t = (x + ramp) / ramp;
                return jump.Height * t * t;
            }
            if (x <= jump.Gap)
                return jump.Height + slope * x - slope / jump.Gap * x * x;
            var u = 1f - (x - jump.Gap) / ramp;
            return jump.Height * u * u;
        }
        return 0f;
    }

    /// <summary>Points along the centre line with their design distances, first at the start, last at the end.</summary>
    public List<(float Distance, Vector3 Point)> WayPoints()
    {
        var distances = new SortedSet<float>();
        var steps = (int)MathF.Ceiling(Length / WayPointSpacing);
        for (var k = 0; k <= steps; k++)
            distances.Add(Length * k / steps);
        foreach (var jump in _design.Jumps)
        {
            var from = jump.Lip - jump.RampLength - JumpApproach;
            var to = jump.Lip + jump.Gap + jump.RampLength + JumpApproach;
            for (var s = from; s <= to; s += JumpWayPointSpacing)
                if (s > 0f && s < Length)
                    distances.Add(s);
        }
        // Points closer than a sliver would only make the path twitch between them.
        var points = new List<(float, Vector3)>();
        foreach (var s in distances)
            if (points.Count == 0 || s - points[^1].Item1 > JumpWayPointSpacing * 0.5f || s == Length)
                points.Add((s, PointAt(s)));
        if (points.Count > 2 && points[^1].Item1 - points[^2].Item1 < JumpWayPointSpacing * 0.5f)
            points.RemoveAt(points.Count - 2);
        return points;
    }

    private Vector2 FlatPointAt(float s)
    {
        s = Math.Clamp(s, 0f, Length);
        var i = Array.BinarySearch(_legStarts, s);
        if (i < 0)
            i = ~i - 1;
        i = Math.Clamp(i, 0, _design.Legs.Count - 1);
        return Along(_legPositions[i], _legHeadings[i], _design.Legs[i], s - _legStarts[i]);
    }

    private static float Turn(CourseLeg leg) => leg.TurnDegrees * MathF.PI / 180f;

    // Heading is measured from +Z towards +X, so a right turn adds to it.
    private static Vector2 Along(Vector2 start, float heading, CourseLeg leg, float u)
    {
        var curvature = leg.Length > 0f ? Turn(leg) / leg.Length : 0f;
        if (MathF.Abs(curvature) < 1e-7f)
            return start + u * new Vector2(MathF.Sin(heading), MathF.Cos(heading));
        var end = heading + curvature * u;
        return start + new Vector2(MathF.Cos(heading) - MathF.Cos(end), MathF.Sin(end) - MathF.Sin(heading)) / curvature;
    }
}
