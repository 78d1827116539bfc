using System.Numerics;
using Engine.Rendering;
using ThrottleRush.Content.Levels.Environments;
using ThrottleRush.Content.Levels.Models;

namespace ThrottleRush.Content.Levels.Building;

/// <summary>
/// The road: a ribbon along the course, level from side to side. Across it, from the centre out:
/// the dashed centre line, two lanes of asphalt on each side, at a plaza a tiled apron, the white
/// edge line, a sloped red-white kerb and an embankment down to the land. Over a jump's gap there
/// is no road; a fall zone opens one side's outer lane; ramps and landing decks are striped.
/// </summary>
public static class RoadBuilder
{
    public const float RowSpacing = 3f;
    public const float CentreLine = 0.15f;
    public const float LaneSplit = 2.2f;
    public const float LaneEdge = Course.HalfWidth - EdgeLine;
    public const float EdgeLine = 0.4f;
    public const float KerbRise = 0.12f;

    private const float DashLength = 6f;
    private const float KerbBlock = 3f;
    private const float TileSize = 3f;
    private const float StripeLength = 3f;
    private const float EmbankmentDepth = 1f;

    private static readonly Color Hazard = Color.FromHex("#FFC300");
    private static readonly Color HazardDark = Color.FromHex("#2B2D33");

    public static Mesh Build(Course course)
    {
        var style = course.Style;
        var model = new ModelBuilder();
        var rows = Rows(course);
        var frames = rows.Select(course.Frame).ToArray();
        var bottoms = frames.Select(f => MathF.Min(f.Position.Y, course.GroundHeight(f.Distance)) - EmbankmentDepth).ToArray();
        for (var i = 0; i + 1 < rows.Count; i++)
        {
            var near = frames[i];
            var far = frames[i + 1];
            var mid = (near.Distance + far.Distance) / 2f;
            if (course.InGap(mid))
                continue;
            var striped = course.Ramps.Any(r => r.Holds(mid)) || course.Landings.Any(l => l.Holds(mid));
            var asphalt = striped ? (Step(mid, StripeLength) ? Hazard : HazardDark) : Vary(style.Asphalt, i);
            var dash = !striped && Step(mid, DashLength) ? style.Line : asphalt;
            var kerb = Step(mid, KerbBlock) ? style.KerbRed : style.KerbWhite;

            Strip(model, near, far, -CentreLine, CentreLine, 0, 0, dash);
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                var open = course.Holes.Any(h => h.Side == side && h.Where.From <= mid && h.Where.To >= mid);
                var wNear = course.RoadHalfWidth(near.Distance);
                var wFar = course.RoadHalfWidth(far.Distance);
                Side(model, near, far, side, CentreLine, LaneSplit, asphalt);
                if (!open)
                    Side(model, near, far, side, LaneSplit, LaneEdge, asphalt);
                Apron(model, near, far, side, wNear, wFar, i, style);
                Side(model, near, far, side, wNear - EdgeLine, wFar - EdgeLine, wNear, wFar, style.Line);
                Side(model, near, far, side, wNear, wFar, wNear + Course.KerbWidth, wFar + Course.KerbWidth, kerb, 0f, KerbRise);
                Embankment(model, near, far, bottoms[i], bottoms[i + 1], side, wNear + Course.KerbWidth, wFar + Course.KerbWidth, style.Embankment);
            }
        }
        return model.Build("Road");
    }

    /// <summary>Distances of the road's rows: evenly spaced, plus the ends of every gap, ramp, hole and plaza taper.</summary>
    public static List<float> Rows(Course course)
    {
        var marks = new SortedSet<float>();
        for (var d = -Course.Before; d < course.Length + Course.After; d += RowSpacing)
            marks.Add(d);
        marks.Add(course.Length + Course.After);
        foreach (var s in course.Gaps.Concat(course.Ramps).Concat(course.Landings).Concat(course.Holes.Select(h => h.Where)))
        {
            marks.Add(s.From);
            marks.Add(s.To);
        }
        var rows = new List<float>();
        foreach (var d in marks)
        {
            // A mark that falls right beside an even row replaces it, so no row is a sliver.
            if (rows.Count > 0 && d - rows[^1] < 0.3f)
            {
                if (IsMark(course, d))
                    rows[^1] = d;
                continue;
            }
            rows.Add(d);
        }
        return rows;
    }

    private static bool IsMark(Course course, float d) =>
        course.Gaps.Concat(course.Ramps).Concat(course.Landings).Concat(course.Holes.Select(h => h.Where))
            .Any(s => s.From == d || s.To == d);

    private static void Strip(ModelBuilder model, CourseFrame near, CourseFrame far, float from, float to, float riseFrom, float riseTo, Color color) =>
        model.Panel(
            near.Across(from) + Vector3.UnitY * riseFrom, far.Across(from) + Vector3.UnitY * riseFrom,
            far.Across(to) + Vector3.UnitY * riseTo, near.Across(to) + Vector3.UnitY * riseTo,
            Vector3.UnitY, color);

    private static void Side(ModelBuilder model, CourseFrame near, CourseFrame far, int side, float from, float to, Color color) =>
        Side(model, near, far, side, from, from, to, to, color);

    private static void Side(ModelBuilder model, CourseFrame near, CourseFrame far, int side,
        float fromNear, float fromFar, float toNear, float toFar, Color color, float riseFrom = 0f, float riseTo = 0f)
    {
        if (toNear - fromNear < 0.01f && toFar - fromFar < 0.01f)
            return;
        var up = Vector3.UnitY;
        model.Panel(
            near.Across(side * fromNear) + up * riseFrom, far.Across(side * fromFar) + up * riseFrom,
            far.Across(side * toFar) + up * riseTo, near.Across(side * toNear) + up * riseTo,
            up, color);
    }

    // Plaza tiles between the outer lane and the edge line, in a chequer of two colours.
    private static void Apron(ModelBuilder model, CourseFrame near, CourseFrame far, int side, float wNear, float wFar, int row, EnvironmentStyle style)
    {
        var endNear = wNear - EdgeLine;
        var endFar = wFar - EdgeLine;
        var widest = MathF.Max(endNear, endFar);
        var tile = 0;
        for (var from = LaneEdge; from < widest - 0.01f; from += TileSize, tile++)
        {
            var to = from + TileSize;
            var color = ((row + tile) & 1) == 0 ? style.PlazaA : style.PlazaB;
            Side(model, near, far, side, MathF.Min(from, endNear), MathF.Min(from, endFar), MathF.Min(to, endNear), MathF.Min(to, endFar), color);
        }
    }

    private static void Embankment(ModelBuilder model, CourseFrame near, CourseFrame far, float bottomNear, float bottomFar, int side, float edgeNear, float edgeFar, Color color)
    {
        var up = Vector3.UnitY;
        model.Panel(
            near.Across(side * edgeNear) + up * KerbRise, far.Across(side * edgeFar) + up * KerbRise,
            new Vector3(far.Across(side * edgeFar).X, bottomFar, far.Across(side * edgeFar).Z),
            new Vector3(near.Across(side * edgeNear).X, bottomNear, near.Across(side * edgeNear).Z),
            near.Right * side, color);
    }

    // On for the first half of every period of twice the length.
    private static bool Step(float d, float length) => ((int)MathF.Floor(d / length + 1000f) & 1) == 0;

    // A faint change of shade from row to row, so the asphalt reads as a surface and not a flat colour.
    private static Color Vary(Color color, int row)
    {
        var k = 0.97f + 0.06f * ((row * 7919 % 13) / 12f);
        return new Color(color.R * k, color.G * k, color.B * k, color.A);
    }
}
