using System.Numerics;
using Engine.Paths;
using ThrottleRush.Content.Levels.Design;
using ThrottleRush.Content.Levels.Environments;

namespace ThrottleRush.Content.Levels.Building;

/// <summary>A place across the course: the centre line's point there, forward along it, and level right across it.</summary>
public readonly record struct CourseFrame(float Distance, Vector3 Position, Vector3 Forward, Vector3 Right)
{
    /// <summary>The point that far right of the centre line (left when negative), at the centre line's height.</summary>
    public Vector3 Across(float offset) => Position + Right * offset;

    /// <summary>Heading only: the way riders face here, level.</summary>
    public float YawDegrees => MathF.Atan2(Right.Z, Right.X) * -180f / MathF.PI;
}

/// <summary>A stretch of the course between two path distances.</summary>
public readonly record struct Stretch(float From, float To)
{
    public float Length => To - From;
    public bool Holds(float d) => d >= From && d <= To;
}

/// <summary>
/// The course as built: the path through the way points, and every design distance turned into a
/// distance along that path. Road, land, track objects and scenery are all placed from here, so
/// they line up with what the riders follow.
/// </summary>
public sealed class Course
{
    public const float LaneWidth = TobogganWidth / 3f;

    /// <summary>The riders' sideways scale: deviation ±1 reaches the road's edges.</summary>
    public const float TobogganWidth = 12f;
    public const float HalfWidth = TobogganWidth / 2f;
    public const float KerbWidth = 1.2f;
    public const float PlazaTaper = 45f;

    /// <summary>The widest a plaza may make the road, half of it, kerb included.</summary>
    public const float PlazaHalfWidthMost = 4f * HalfWidth + KerbWidth;

    // How far back the road runs behind the start line, and on past the end, for the grid and the run-out.
    public const float Before = 60f;
    public const float After = 40f;

    private const float CurvatureStep = 6f;
    private const float CurvatureWindow = 90f;
    private const float InnerReachShare = 0.85f;

    private readonly float[] _designDistances;
    private readonly float[] _pathDistances;
    private readonly float[] _rightCurvature;
    private readonly float[] _leftCurvature;

    public Course(CourseDesign design, EnvironmentStyle style, CourseLayout layout, IReadOnlyList<float> wayPointDistances, BezierPath path)
    {
        Design = design;
        Style = style;
        Layout = layout;
        Path = path;
        _designDistances = [.. wayPointDistances];
        _pathDistances = new float[_designDistances.Length];
        for (var i = 0; i < _pathDistances.Length; i++)
            _pathDistances[i] = path.DistanceAtPoint(i);

        Gaps = [.. design.Jumps.Select(j => new Stretch(ToPath(j.Lip), ToPath(j.Lip + j.Gap)))];
        Ramps = [.. design.Jumps.Select(j => new Stretch(ToPath(j.Lip - j.RampLength), ToPath(j.Lip)))];
        Landings = [.. design.Jumps.Select(j => new Stretch(ToPath(j.Lip + j.Gap), ToPath(j.Lip + j.Gap + j.RampLength)))];
        Holes = [.. design.FallZones.Select(f => (new Stretch(ToPath(f.Distance), ToPath(f.Distance + f.Length)), f.Side))];
        Plaza = design.Plaza is { } plaza ? new Stretch(ToPath(plaza.Start), ToPath(plaza.Start + plaza.Length)) : null;
        PlazaHalfWidth = design.Plaza is { } p ? p.DeviationValue * HalfWidth : HalfWidth;
        FinishDistance = ToPath(design.FinishDistance);

        (_rightCurvature, _leftCurvature) = WindowedCurvature();
    }

    public CourseDesign Design { get; }
    public EnvironmentStyle Style { get; }
    public CourseLayout Layout { get; }
    public BezierPath Path { get; }
    public float Length => Path.Length;
    public float FinishDistance { get; }

    /// <summary>Where the road is missing under each jump's arc.</summary>
    public IReadOnlyList<Stretch> Gaps { get; }
    public IReadOnlyList<Stretch> Ramps { get; }
    public IReadOnlyList<Stretch> Landings { get; }

    /// <summary>Where one side's outer lane is open (fall zones), and which side.</summary>
    public IReadOnlyList<(Stretch Where, int Side)> Holes { get; }

    public Stretch? Plaza { get; }
    public float PlazaHalfWidth { get; }

    /// <summary>A design distance as a distance along the path.</summary>
    public float ToPath(float s) => Interpolate(_designDistances, _pathDistances, s);

    public float ToDesign(float d) => Interpolate(_pathDistances, _designDistances, d);

    public CourseFrame Frame(float d)
    {
        // Before the start and past the end the course runs straight on along its end tangents.
        var at = Math.Clamp(d, 0f, Length);
        var forward = Path.GetDirectionAtDistance(at, EndOfPathMode.Stop);
        var position = Path.GetPointAtDistance(at, EndOfPathMode.Stop) + forward * (d - at);
        var level = new Vector3(forward.X, 0, forward.Z);
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, level.LengthSquared() > 1e-8f ? level : Vector3.UnitZ));
        return new CourseFrame(d, position, forward, right);
    }

    /// <summary>Half the width of the asphalt between the edge lines' outer sides.</summary>
    public float RoadHalfWidth(float d)
    {
        if (Plaza is not { } plaza)
            return HalfWidth;
        var grow = SmoothStep(plaza.From - PlazaTaper, plaza.From, d) * (1f - SmoothStep(plaza.To, plaza.To + PlazaTaper, d));
        return HalfWidth + (PlazaHalfWidth - HalfWidth) * grow;
    }

    /// <summary>Half the width of everything that is road, kerbs included.</summary>
    public float RoadOuter(float d) => RoadHalfWidth(d) + KerbWidth;

    public bool InGap(float d) => Gaps.Any(g => d > g.From && d < g.To);

    /// <summary>The height of the land under the course here: the centre line without a jump's lift.</summary>
    public float GroundHeight(float d) => Frame(d).Position.Y - Layout.JumpLift(ToDesign(d));

    /// <summary>
    /// How far the land may reach on one side (-1 left, +1 right) before it would fold over itself
    /// on the inside of a bend; unlimited on the outside.
    /// </summary>
    public float Reach(float d, int side)
    {
        var table = side > 0 ? _rightCurvature : _leftCurvature;
        var i = Math.Clamp((int)MathF.Round((d + Before) / CurvatureStep), 0, table.Length - 1);
        return table[i] > 1e-6f ? InnerReachShare / table[i] : float.MaxValue;
    }

    // The sharpest turn to either side within a window around each place.
    private (float[] Right, float[] Left) WindowedCurvature()
    {
        var count = (int)((Length + Before + After) / CurvatureStep) + 1;
        var signed = new float[count];
        for (var i = 0; i < count; i++)
        {
            var d = i * CurvatureStep - Before;
            var a = Frame(d - CurvatureStep / 2f).Right;
            var b = Frame(d + CurvatureStep / 2f).Right;
            // Turning right swings the right vector towards the back.
            var sine = Vector3.Dot(Vector3.Cross(a, b), Vector3.UnitY);
            signed[i] = MathF.Asin(Math.Clamp(sine, -1f, 1f)) / CurvatureStep;
        }
        var reach = (int)(CurvatureWindow / CurvatureStep);
        var right = new float[count];
        var left = new float[count];
        for (var i = 0; i < count; i++)
        {
            for (var j = Math.Max(0, i - reach); j <= Math.Min(count - 1, i + reach); j++)
            {
                right[i] = MathF.Max(right[i], signed[j]);
                left[i] = MathF.Max(left[i], -signed[j]);
            }
        }
        return (right, left);
    }

    public static float SmoothStep(float from, float to, float x)
    {
        var t = Math.Clamp((x - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    private static float Interpolate(float[] from, float[] to, float x)
    {
        if (x <= from[0])
            return to[0] + (x - from[0]);
        if (x >= from[^1])
            return to[^1] + (x - from[^1]);
        var i = Array.BinarySearch(from, x);
        if (i >= 0)
            return to[i];
        i = ~i - 1;
        var t = (x - from[i]) / (from[i + 1] - from[i]);
        return to[i] + (to[i + 1] - to[i]) * t;
    }
}
