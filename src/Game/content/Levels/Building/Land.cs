/*
 * Shapes the ground around a course once, in the constructor, filling tables that HeightAt, Covers
 * and BuildMesh all read, so heights asked for follow the drawn land. The order there matters:
 * rows come first, then their frames and the lowest ground, then the floor and sea heights, and
 * last each column's offset and height, because Profile needs the lowest ground and the floor.
 * BuildFloor lays the plain underneath, just below the land's outermost column.
 */
using System.Numerics;
using Engine.Rendering;
using ThrottleRush.Content.Levels.Models;

namespace ThrottleRush.Content.Levels.Building;

/// <summary>
/// The land beside the road, as rows across the course with columns reaching out on both sides:
/// a flat verge at the kerb, then rolling land that settles down to the plain far out, where a flat
/// floor carries on to the horizon. Under a jump's gap the land drops into a chasm. On the inside
/// of a bend the columns stop short of folding over each other.
/// </summary>
public sealed class Land
{
    /// <summary>How far each column lies beyond the kerb.</summary>
    private static readonly float[] Columns = [0f, 2.5f, 8f, 18f, 32f, 55f, 85f, 125f, 175f, 240f];

    public const float VergeDrop = 0.35f;
    public const float ChasmDepth = 10f;
    private const float RowSpacing = 6f;
    private const float Overhang = 150f;
    private const float WallWidth = 1f;
    private const float NoiseTaperFrom = 150f;

    private readonly Course _course;
    private readonly Noise _noise;
    private readonly float[] _rows;
    private readonly CourseFrame[] _frames;
    // Per row, side (0 left, 1 right) and column: distance out from the centre line, and height.
    private readonly float[,,] _offsets;
    private readonly float[,,] _heights;
    /// <summary>
    /// Height between the two kerbs, drawn only where there is no road to cover the middle.
    /// </summary>
    private readonly float[] _centreHeights;
    private readonly bool[] _chasm;
    private readonly float _lowest;

    public Land(Course course)
    {
        _course = course;
        _noise = new Noise(course.Design.Seed);
        _rows = Rows(course);
        _frames = [.. _rows.Select(course.Frame)];
        _lowest = Lowest(course);
        // At least 12 below the lowest ground, which keeps the floor under the chasms too: with
        // the lowest at 0 and a Drop of 5 it lies at -12, while a chasm there ends at -10.
        FloorHeight = _lowest - MathF.Max(course.Style.Terrain.Drop, ChasmDepth + 1f) - 1f;
        SeaHeight = course.Style.Terrain.SeaLevel is { } sea ? _lowest - course.Style.Terrain.Drop + sea : null;

        _offsets = new float[_rows.Length, 2, Columns.Length];
        _heights = new float[_rows.Length, 2, Columns.Length];
        _centreHeights = new float[_rows.Length];
        _chasm = new bool[_rows.Length];
        for (var r = 0; r < _rows.Length; r++)
        {
            var frame = _frames[r];
            var ground = course.GroundHeight(frame.Distance);
            var chasm = course.Gaps.Any(g => g.Holds(frame.Distance));
            _chasm[r] = chasm;
            _centreHeights[r] = chasm ? ground - ChasmDepth : ground - VergeDrop;
            for (var s = 0; s < 2; s++)
            {
                var side = s == 0 ? -1 : 1;
                var edge = course.RoadOuter(frame.Distance);
                var reach = course.Reach(frame.Distance, side);
                for (var k = 0; k < Columns.Length; k++)
                {
                    // Columns past the reach all stop at it, and none comes inside the kerb. With
                    // an edge of 8 and a reach of 30, the column at 18 stands at 26 and the ones
                    // from 32 outward all at 30.
                    var offset = MathF.Max(edge, MathF.Min(edge + Columns[k], reach));
                    _offsets[r, s, k] = offset;
                    // The outermost column comes down to just above the floor, even in a chasm
                    // row, so the land's rim meets the plain; where columns are held at the reach,
                    // this makes a steep drop there.
                    _heights[r, s, k] = k == Columns.Length - 1
                        ? FloorHeight + 0.3f
                        : chasm ? ground - ChasmDepth : Profile(frame, side * offset, offset - edge, ground);
                }
            }
        }
    }

    /// <summary>The flat floor that carries the land on to the horizon, below everything else.</summary>
    public float FloorHeight { get; }

    /// <summary>The sea's surface, for an environment with a sea: its level above the plain's lowest.</summary>
    public float? SeaHeight { get; }

    /// <summary>How far beyond the kerb the land reaches out, where the floor takes over.</summary>
    public float Reach => Columns[^1];

    public float Start => _rows[0];
    public float End => _rows[^1];

    /// <summary>The land's height at a place across the course, as its mesh has it.</summary>
    public float HeightAt(float d, float offset)
    {
        var r = Row(d);
        // A distance before the first row or past the last takes that row's height.
        var t = Math.Clamp((d - _rows[r]) / (_rows[r + 1] - _rows[r]), 0f, 1f);
        var s = offset < 0f ? 0 : 1;
        var across = MathF.Abs(offset);
        return Across(r, s, across) * (1f - t) + Across(r + 1, s, across) * t;
    }

    /// <summary>Whether the land reaches that far out here, with room to spare.</summary>
    public bool Covers(float d, float offset, float margin)
    {
        var r = Row(d);
        var s = offset < 0f ? 0 : 1;
        // Measured to the last column but one, since beyond it the land runs down to the floor,
        // and at the narrower of the two rows.
        var outer = MathF.Min(_offsets[r, s, Columns.Length - 2], _offsets[r + 1, s, Columns.Length - 2]);
        return MathF.Abs(offset) + margin <= outer;
    }

    public Mesh BuildMesh()
    {
        var style = _course.Style;
        var model = new ModelBuilder();
        var up = Vector3.UnitY;
        for (var r = 0; r + 1 < _rows.Length; r++)
        {
            var near = _frames[r];
            var far = _frames[r + 1];
            var mid = (near.Distance + far.Distance) / 2f;
            // The middle is filled only before the road, after it and in gaps. Column 0 lies at
            // the kerb on both sides, so the left offset serves for the right as well.
            var roadless = mid < -Course.Before || mid > _course.Length + Course.After || _course.InGap(mid);
            if (roadless)
            {
                var nearEdge = _offsets[r, 0, 0];
                var farEdge = _offsets[r + 1, 0, 0];
                model.Panel(
                    At(near, -nearEdge, _centreHeights[r]), At(far, -farEdge, _centreHeights[r + 1]),
                    At(far, farEdge, _centreHeights[r + 1]), At(near, nearEdge, _centreHeights[r]),
                    up, _course.InGap(mid) ? style.ChasmFloor : style.Verge);
            }
            for (var s = 0; s < 2; s++)
            {
                var side = s == 0 ? -1 : 1;
                for (var k = 0; k + 1 < Columns.Length; k++)
                {
                    var a = At(near, side * _offsets[r, s, k], _heights[r, s, k]);
                    var b = At(far, side * _offsets[r + 1, s, k], _heights[r + 1, s, k]);
                    var c = At(far, side * _offsets[r + 1, s, k + 1], _heights[r + 1, s, k + 1]);
                    var d = At(near, side * _offsets[r, s, k + 1], _heights[r, s, k + 1]);
                    // One chasm row is enough to colour the panel as chasm, so the walls match the
                    // bottom.
                    model.Panel(a, b, c, d, up, _chasm[r] || _chasm[r + 1] ? style.ChasmFloor : Shade(k, a, b, c, d));
                }
            }
        }
        return model.Build("Land");
    }

    /// <summary>The floor: one wide quad under the whole course.</summary>
    public Mesh BuildFloor()
    {
        var model = new ModelBuilder();
        var min = _frames.Aggregate(new Vector3(float.MaxValue), (m, f) => Vector3.Min(m, f.Position));
        var max = _frames.Aggregate(new Vector3(float.MinValue), (m, f) => Vector3.Max(m, f.Position));
        var centre = (min + max) / 2f;
        // Half the longer extent plus 3000: a course spanning 1000 by 400 gets a floor 7000 wide
        // each way.
        var half = MathF.Max(max.X - min.X, max.Z - min.Z) / 2f + 3000f;
        Vector3 C(float x, float z) => new(centre.X + x * half, FloorHeight, centre.Z + z * half);
        model.Panel(C(-1, -1), C(-1, 1), C(1, 1), C(1, -1), Vector3.UnitY, _course.Style.Ground * 0.92f);
        return model.Build("Floor");
    }

    /// <summary>
    /// Blends two surfaces by distance from the kerb: rough ground hung from the verge, and a plain
    /// hung from the course's lowest ground. The noise is read at the world position, so hills run
    /// on from row to row.
    /// </summary>
    private float Profile(CourseFrame frame, float offset, float beyondKerb, float ground)
    {
        var terrain = _course.Style.Terrain;
        var verge = ground - VergeDrop;
        var columnsEnd = Columns[^1];
        if (beyondKerb <= Columns[1])
            return verge;
        var p = frame.Across(offset);
        var hills = _noise.At(p.X, p.Z, terrain.HillSize);
        // Fades the hills out from 150 to 240, where the plain has come down to the outermost
        // column's height.
        var taper = 1f - Course.SmoothStep(NoiseTaperFrom, columnsEnd, beyondKerb);
        // Follow sets how much of the road's climb the plain shares: with the lowest at 0, ground
        // at 20, Drop 5 and Follow 0.5, it lies at 5 before hills are added.
        var plain = _lowest - terrain.Drop + terrain.Follow * (ground - _lowest) + hills * terrain.HillHeight;
        plain = FloorHeight + 0.3f + (plain - FloorHeight - 0.3f) * taper;
        // Taking 0.5 off lets the ground dip as well as rise, and the step starts from nothing at
        // the flat verge's end, so no ledge forms there.
        var rough = verge + (hills - 0.5f) * terrain.HillHeight * terrain.NearRoughness * Course.SmoothStep(Columns[1], 20f, beyondKerb);
        var blend = Course.SmoothStep(terrain.BlendStart, terrain.BlendEnd, beyondKerb);
        return rough + (plain - rough) * blend;
    }

    private Color Shade(int column, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var style = _course.Style;
        if (column == 0)
            return style.Verge;
        var centre = (a + b + c + d) / 4f;
        // The shifted position keeps colour patches from simply tracing the hills, which use the
        // same noise.
        var mix = _noise.At(centre.X + 517f, centre.Z - 211f, 60f);
        var jitter = 0.94f + 0.1f * Noise.Lattice((int)(centre.X * 0.7f), (int)(centre.Z * 0.7f), 7);
        return Color.Lerp(style.Ground, style.GroundAlt, mix * 1.4f - 0.2f) * jitter;
    }

    private float Across(int r, int s, float across)
    {
        var k = 0;
        // Stops at the last pair of columns, so k + 1 stays valid however far out the place is.
        while (k + 2 < Columns.Length && _offsets[r, s, k + 1] < across)
            k++;
        var from = _offsets[r, s, k];
        var to = _offsets[r, s, k + 1];
        // Columns held at the reach share an offset; the inner one's height is then used instead
        // of dividing by zero.
        var t = to - from > 1e-4f ? Math.Clamp((across - from) / (to - from), 0f, 1f) : 0f;
        return _heights[r, s, k] + (_heights[r, s, k + 1] - _heights[r, s, k]) * t;
    }

    private int Row(float d)
    {
        var i = Array.BinarySearch(_rows, d);
        // A miss returns the complement of the next row's index: for rows 0, 6, 12 and a distance
        // of 7 that is 2, so row 1 is meant. The clamp leaves a following row for callers to read.
        if (i < 0)
            i = ~i - 1;
        return Math.Clamp(i, 0, _rows.Length - 2);
    }

    private static Vector3 At(CourseFrame frame, float offset, float height)
    {
        var p = frame.Across(offset);
        return new Vector3(p.X, height, p.Z);
    }

    private static float[] Rows(Course course)
    {
        var marks = new SortedSet<float>();
        var from = -Course.Before - Overhang;
        var to = course.Length + Course.After + Overhang;
        for (var d = from; d < to; d += RowSpacing)
            marks.Add(d);
        marks.Add(to);
        marks.Add(-Course.Before);
        marks.Add(course.Length + Course.After);
        // The rows just outside a gap hold the land up until WallWidth from it; without them the
        // slope into the chasm could begin a whole row spacing earlier.
        foreach (var gap in course.Gaps)
        {
            marks.Add(gap.From - WallWidth);
            marks.Add(gap.From);
            marks.Add(gap.To);
            marks.Add(gap.To + WallWidth);
        }
        var rows = new List<float>();
        // Marks within 0.2 of the last kept row are dropped, so rows strictly increase and
        // HeightAt never divides by zero.
        foreach (var d in marks)
            if (rows.Count == 0 || d - rows[^1] > 0.2f)
                rows.Add(d);
        return [.. rows];
    }

    /// <summary>
    /// Samples the road's stretch only, without the overhang at either end.
    /// </summary>
    private static float Lowest(Course course)
    {
        var lowest = float.MaxValue;
        for (var d = -Course.Before; d <= course.Length + Course.After; d += RowSpacing)
            lowest = MathF.Min(lowest, course.GroundHeight(d));
        return lowest;
    }
}
