/*
 * Files each circle of taken ground once, in the grid cell of its centre, and lets IsFree find
 * circles reaching in from other cells by widening its search with the largest radius taken so
 * far.
 */
using System.Numerics;

namespace ThrottleRush.Content.Levels.Building;

/// <summary>The ground already taken by props and track furniture, seen from above.</summary>
public sealed class Footprints
{
    private const float Cell = 30f;

    private readonly Dictionary<(int, int), List<(Vector2 At, float Radius)>> _cells = [];
    private float _largest;

    public void Take(Vector3 at, float radius)
    {
        var key = Key(at.X, at.Z);
        if (!_cells.TryGetValue(key, out var list))
            _cells[key] = list = [];
        list.Add((new Vector2(at.X, at.Z), radius));
        _largest = MathF.Max(_largest, radius);
    }

    /// <summary>
    /// Heights are ignored, and circles that only touch still count as free.
    /// </summary>
    public bool IsFree(Vector3 at, float radius)
    {
        var p = new Vector2(at.X, at.Z);
        // With radius 5 and a largest of 10, 15 / 30 rounds up to 1, so 3 by 3 cells are searched.
        var reach = (int)MathF.Ceiling((radius + _largest) / Cell);
        var (cx, cz) = Key(at.X, at.Z);
        for (var x = cx - reach; x <= cx + reach; x++)
            for (var z = cz - reach; z <= cz + reach; z++)
                if (_cells.TryGetValue((x, z), out var list))
                    foreach (var (q, r) in list)
                        if (Vector2.Distance(p, q) < r + radius)
                            return false;
        return true;
    }

    private static (int, int) Key(float x, float z) => ((int)MathF.Floor(x / Cell), (int)MathF.Floor(z / Cell));
}
