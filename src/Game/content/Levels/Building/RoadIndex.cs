using System.Numerics;

namespace ThrottleRush.Content.Levels.Building;

/// <summary>
/// Points along the road's centre line in a grid seen from above, to tell how far a spot is from
/// the road's edge wherever the course passes near it.
/// </summary>
public sealed class RoadIndex
{
    private const float Cell = 40f;
    private const float Spacing = 3f;

    private readonly Dictionary<(int, int), List<(Vector2 At, float Outer)>> _cells = [];

    public RoadIndex(Course course)
    {
        for (var d = -Course.Before; d <= course.Length + Course.After; d += Spacing)
        {
            var p = course.Frame(d).Position;
            var key = Key(p.X, p.Z);
            if (!_cells.TryGetValue(key, out var list))
                _cells[key] = list = [];
            list.Add((new Vector2(p.X, p.Z), course.RoadOuter(d)));
        }
    }

    /// <summary>
    /// How far the spot is outside the road's outer edge (negative: on the road), looking at least
    /// the reach round it; beyond that it only tells that the road is further.
    /// </summary>
    public float Clearance(Vector3 spot, float reach)
    {
        var (cx, cz) = Key(spot.X, spot.Z);
        var at = new Vector2(spot.X, spot.Z);
        var rings = (int)MathF.Ceiling((reach + Course.PlazaHalfWidthMost) / Cell);
        var best = float.MaxValue;
        for (var x = cx - rings; x <= cx + rings; x++)
            for (var z = cz - rings; z <= cz + rings; z++)
                if (_cells.TryGetValue((x, z), out var list))
                    foreach (var (p, outer) in list)
                        best = MathF.Min(best, Vector2.Distance(at, p) - outer);
        return best;
    }

    private static (int, int) Key(float x, float z) => ((int)MathF.Floor(x / Cell), (int)MathF.Floor(z / Cell));
}
