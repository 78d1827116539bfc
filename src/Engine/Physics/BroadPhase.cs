using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Which colliders may meet, found without testing every pair: colliders are kept in square cells
/// of the ground seen from above, each in the cells its box covers. Static colliders stay in their
/// cells until they move, go or come; moving ones are put in afresh for each look. A box covering
/// more cells than is worth it (a whole road, a teleport's sweep) is met by every look instead.
/// Candidates come out once each, in the order the colliders were listed.
/// </summary>
internal sealed class BroadPhase
{
    private const float CellSize = 8f;
    private const int MostCells = 256;
    // Room made up front for a busy ride (a pack of riders, a jump's sweep), so a look allocates nothing.
    private const int PreparedCells = 512;
    // A pack of riders shares a cell: a list grown mid-race would allocate.
    private const int PreparedCellRoom = 64;

    private static readonly Comparison<Collider> ByOrder = (a, b) => a.Order.CompareTo(b.Order);

    private readonly Grid _static = new();
    private readonly Grid _moving = new();
    private int _stamp;

    /// <summary>Files a static collider where its box now is (again, if it was filed).</summary>
    public void Place(Collider collider) => _static.Place(collider, collider.WorldBounds);

    /// <summary>Files a static collider as a candidate for every look (one that moves).</summary>
    public void PlaceEverywhere(Collider collider) => _static.Place(collider, new Bounds(new Vector3(float.NegativeInfinity), new Vector3(float.PositiveInfinity)));

    public void Remove(Collider collider) => _static.Remove(collider);

    /// <summary>Files each moving collider by the box the look gives it, in place of the last look's.</summary>
    public void FileMoving(List<Collider> moving, Func<Collider, Bounds> box)
    {
        _moving.Clear();
        foreach (var collider in moving)
            _moving.Place(collider, box(collider));
    }

    /// <summary>The static colliders, then the moving ones (as last filed) listed after <paramref name="after"/>, whose cells the box touches.</summary>
    public void Near(Bounds box, List<Collider> statics, List<Collider> moving, int after)
    {
        statics.Clear();
        moving.Clear();
        _stamp++;
        _static.Gather(box, statics, _stamp, int.MinValue);
        _moving.Gather(box, moving, _stamp, after);
        statics.Sort(ByOrder);
        moving.Sort(ByOrder);
    }

    /// <summary>The static colliders whose cells the box touches.</summary>
    public void NearStatic(Bounds box, List<Collider> statics)
    {
        statics.Clear();
        _stamp++;
        _static.Gather(box, statics, _stamp, int.MinValue);
        statics.Sort(ByOrder);
    }

    /// <summary>Whether a box is small enough to look up by its cells.</summary>
    public static bool Fits(Bounds box) => CellCount(box) <= MostCells;

    private static (int X0, int Z0, int X1, int Z1) CellsOf(Bounds box) =>
        ((int)MathF.Floor(box.Min.X / CellSize), (int)MathF.Floor(box.Min.Z / CellSize),
         (int)MathF.Floor(box.Max.X / CellSize), (int)MathF.Floor(box.Max.Z / CellSize));

    private static long CellCount(Bounds box)
    {
        if (!float.IsFinite(box.Min.X + box.Min.Z + box.Max.X + box.Max.Z))
            return long.MaxValue;
        var (x0, z0, x1, z1) = CellsOf(box);
        return (long)(x1 - x0 + 1) * (z1 - z0 + 1);
    }

    /// <summary>
    /// Colliders by cell, and those too wide for cells. Emptied cells give their lists back for the
    /// next ones, so filing as many as before allocates nothing.
    /// </summary>
    private sealed class Grid
    {
        private readonly Dictionary<(int, int), List<Collider>> _cells = new(PreparedCells);
        private readonly Stack<List<Collider>> _spare = new(PreparedCells);
        private readonly List<Collider> _wide = new(PreparedCells);
        private readonly Dictionary<Collider, (int X0, int Z0, int X1, int Z1)> _placed = new(PreparedCells);

        public Grid()
        {
            for (var i = 0; i < PreparedCells; i++)
                _spare.Push(new List<Collider>(PreparedCellRoom));
        }

        public void Place(Collider collider, Bounds box)
        {
            Remove(collider);
            if (!Fits(box))
            {
                _wide.Add(collider);
                _placed[collider] = (1, 1, 0, 0);
                return;
            }
            var cells = CellsOf(box);
            for (var x = cells.X0; x <= cells.X1; x++)
                for (var z = cells.Z0; z <= cells.Z1; z++)
                {
                    if (!_cells.TryGetValue((x, z), out var list))
                        _cells.Add((x, z), list = _spare.Count > 0 ? _spare.Pop() : []);
                    list.Add(collider);
                }
            _placed[collider] = cells;
        }

        public void Remove(Collider collider)
        {
            if (!_placed.Remove(collider, out var cells))
                return;
            if (cells.X0 > cells.X1)
                _wide.Remove(collider);
            for (var x = cells.X0; x <= cells.X1; x++)
                for (var z = cells.Z0; z <= cells.Z1; z++)
                {
                    var list = _cells[(x, z)];
                    list.Remove(collider);
                    if (list.Count == 0)
                        Free((x, z), list);
                }
        }

        public void Clear()
        {
            foreach (var (cell, list) in _cells)
            {
                list.Clear();
                Free(cell, list);
            }
            _wide.Clear();
            _placed.Clear();
        }

        private void Free((int, int) cell, List<Collider> list)
        {
            _cells.Remove(cell);
            _spare.Push(list);
        }

        public void Gather(Bounds box, List<Collider> found, int stamp, int after)
        {
            foreach (var collider in _wide)
                Take(collider, found, stamp, after);
            if (!Fits(box))
            {
                foreach (var collider in _placed.Keys)
                    Take(collider, found, stamp, after);
                return;
            }
            var (x0, z0, x1, z1) = CellsOf(box);
            for (var x = x0; x <= x1; x++)
                for (var z = z0; z <= z1; z++)
                    if (_cells.TryGetValue((x, z), out var list))
                        foreach (var collider in list)
                            Take(collider, found, stamp, after);
        }

        private static void Take(Collider collider, List<Collider> found, int stamp, int after)
        {
            if (collider.Stamp == stamp || collider.Order <= after)
                return;
            collider.Stamp = stamp;
            found.Add(collider);
        }
    }
}
