/*
 * Checks a smooth path laid through given points and queried by distance along it: length,
 * position, direction, up, rotation, even samples and fractions. Build makes the path and turns a
 * refusal into an exception, then Near, AngleDegrees and ChordSum compare its answers with plain
 * geometry. AnswersWithoutNaN puts awkward distances to a path in each end mode and hands the
 * vectors to Finite. Further tests cover distances beyond the ends, points that give no path, the
 * shared empty path, and queries that must not allocate.
 */
using System.Numerics;
using Engine.Paths;
using Engine.Runtime;

namespace Engine.Tests.Paths;

public class BezierPathTests
{
    // Bends, hills and a dip, with uneven spacing between the points.
    private static readonly Vector3[] Winding =
    [
        new(0, 0, 0), new(0, 0, 30), new(15, 4, 55), new(45, 9, 62), new(60, 6, 40),
        new(52, 0, 12), new(75, -3, 0), new(110, 2, 8), new(112, 5, 20),
    ];

    /// <summary>
    /// FromPoints returns null for points it refuses. Throwing here makes a test stop at the build
    /// instead of at a later null reference.
    /// </summary>
    private static BezierPath Build(params Vector3[] points) =>
        BezierPath.FromPoints(points) ?? throw new InvalidOperationException("No path built.");

    /// <summary>
    /// The tolerance is a straight-line distance and includes its limit. A NaN in either vector
    /// fails too, because a comparison with NaN is false.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>
    /// Rounding can push the dot product of two unit vectors just past 1, where Acos gives NaN; the
    /// clamp prevents that.
    /// </summary>
    private static float AngleDegrees(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1f, 1f)) * 180f / MathF.PI;

    /// <summary>
    /// Adds up straight chords between points a step apart, as a measure of length that does not
    /// use the path's own Length except to know where to stop. The loop runs up to one step beyond
    /// the end and Min pulls the last point back, so the remainder counts: length 1 with step 0.3
    /// visits 0.3, 0.6, 0.9 and 1. The step must be above zero, or the loop would not end.
    /// </summary>
    private static float ChordSum(BezierPath path, float step)
    {
        var sum = 0f;
        var previous = path.GetPointAtDistance(0f, EndOfPathMode.Stop);
        for (var d = step; d < path.Length + step; d += step)
        {
            var point = path.GetPointAtDistance(MathF.Min(d, path.Length), EndOfPathMode.Stop);
            sum += Vector3.Distance(previous, point);
            previous = point;
        }
        return sum;
    }

    [Fact]
    public void Points_on_a_line_make_a_straight_path_of_their_length()
    {
        // The gaps are 3 and 22, so a path that moved evenly per segment and not per unit of
        // distance would miss the points checked below.
        var path = Build(new(0, 0, 0), new(0, 0, 3), new(0, 0, 25));

        Assert.Equal(25f, path.Length, 1e-4f);
        for (var d = 0f; d <= 25f; d += 0.37f)
        {
            Near(new Vector3(0, 0, d), path.GetPointAtDistance(d, EndOfPathMode.Stop), 1e-4f);
            Near(Vector3.UnitZ, path.GetDirectionAtDistance(d, EndOfPathMode.Stop), 1e-5f);
            Near(Vector3.UnitY, path.GetNormalAtDistance(d, EndOfPathMode.Stop), 1e-5f);
        }
    }

    [Theory]
    [InlineData(50f, 7, 0.005f)]
    [InlineData(3200f, 41, 0.01f)] // about 5 km of road
    public void A_quarter_circle_of_points_measures_a_quarter_circle(float radius, int pointCount, float tolerance)
    {
        var centre = new Vector3(radius, 0, 0);
        var points = new Vector3[pointCount];
        for (var i = 0; i < points.Length; i++)
        {
            // The angle runs from 0 to 90 degrees, in steps of 15 with seven points. The first
            // point falls on the origin, heading along +Z, and the last on (radius, 0, radius),
            // heading along +X, which the two direction checks at the end rely on.
            var angle = MathF.PI / 2f * i / (points.Length - 1);
            points[i] = centre + radius * new Vector3(-MathF.Cos(angle), 0, MathF.Sin(angle));
        }
        var path = Build(points);

        Assert.Equal(MathF.PI * radius / 2f, path.Length, tolerance);
        // Chords a thousandth of the radius long fall short of the arc by only about 4 parts in
        // 100 million, so a difference here means that distances do not match real travel.
        Assert.Equal(path.Length, ChordSum(path, radius / 1000f), tolerance / 5f);
        for (var d = 0f; d <= path.Length; d += radius / 100f)
            Assert.Equal(radius, Vector3.Distance(centre, path.GetPointAtDistance(d, EndOfPathMode.Stop)), tolerance);
        Near(Vector3.UnitZ, path.GetDirectionAtDistance(0f, EndOfPathMode.Stop), 1e-4f);
        Near(Vector3.UnitX, path.GetDirectionAtDistance(path.Length, EndOfPathMode.Stop), 1e-4f);
    }

    [Fact]
    public void The_path_passes_through_every_point_at_its_distance()
    {
        var path = Build(Winding);

        Assert.Equal(Winding.Length, path.PointCount);
        // The two ends are compared without a tolerance: the first point lies at exactly 0 and the
        // last at exactly Length.
        Assert.Equal(0f, path.DistanceAtPoint(0));
        Assert.Equal(path.Length, path.DistanceAtPoint(Winding.Length - 1));
        for (var i = 0; i < Winding.Length; i++)
            Near(Winding[i], path.GetPointAtDistance(path.DistanceAtPoint(i), EndOfPathMode.Stop), 1e-3f);
    }

    [Fact]
    public void Small_steps_along_a_winding_path_move_and_turn_smoothly()
    {
        var path = Build(Winding);
        const float step = 0.1f;
        // Half the width of the central difference that estimates the direction of travel. Near
        // the end, d + h can pass Length; Stop then holds that point at the end, which shortens
        // the difference but keeps it pointing along the path.
        const float h = 0.01f;

        Assert.Equal(path.Length, ChordSum(path, 0.02f), 0.002f);
        var previousPoint = path.GetPointAtDistance(0f, EndOfPathMode.Stop);
        var previousRotation = path.GetRotationAtDistance(0f, EndOfPathMode.Stop);
        var previousUp = path.GetNormalAtDistance(0f, EndOfPathMode.Stop);
        for (var d = step; d <= path.Length; d += step)
        {
            var point = path.GetPointAtDistance(d, EndOfPathMode.Stop);
            var rotation = path.GetRotationAtDistance(d, EndOfPathMode.Stop);
            var forward = path.GetDirectionAtDistance(d, EndOfPathMode.Stop);
            var up = path.GetNormalAtDistance(d, EndOfPathMode.Stop);

            // A step of 0.1 in distance must move the point by 0.1 within half a percent, so speed
            // stays even across the joins between segments.
            Assert.InRange(Vector3.Distance(previousPoint, point), 0.995f * step, 1.005f * step);
            // The dot product of two unit quaternions is the cosine of half the turn between them,
            // so this limit allows just under 2 degrees a step. There is no Abs, so a switch from
            // q to -q, the same rotation with its sign flipped, fails as well.
            Assert.True(Quaternion.Dot(previousRotation, rotation) > MathF.Cos(1f * MathF.PI / 180f), $"Rotation jumps at {d}.");
            var derivative = path.GetPointAtDistance(d + h, EndOfPathMode.Stop) - path.GetPointAtDistance(d - h, EndOfPathMode.Stop);
            Assert.True(AngleDegrees(derivative, forward) < 0.2f, $"Forward is off the derivative at {d}.");
            Near(forward, Vector3.Transform(Vector3.UnitZ, rotation), 1e-4f);
            Near(up, Vector3.Transform(Vector3.UnitY, rotation), 1e-4f);
            // A Y above 0.5 keeps up within 60 degrees of world up.
            Assert.True(up.Y > 0.5f, $"Up tips over at {d}.");
            // Rotation-minimising: up changes only towards forward, never twisting round the path.
            Assert.True(MathF.Abs(Vector3.Dot(up - previousUp, Vector3.Cross(up, forward))) < 1e-4f, $"Up twists at {d}.");
            previousPoint = point;
            previousUp = up;
            previousRotation = rotation;
        }
    }

    [Fact]
    public void Up_is_world_up_on_the_flat_and_leans_only_with_the_slope_on_a_hill()
    {
        var flat = Build(new(0, 0, 0), new(20, 0, 30), new(-10, 0, 60), new(5, 0, 90));
        for (var d = 0f; d <= flat.Length; d += 0.5f)
            Near(Vector3.UnitY, flat.GetNormalAtDistance(d, EndOfPathMode.Stop), 1e-4f);

        // A straight climb and descent: the road pitches but never rolls.
        var hill = Build(new(0, 0, 0), new(0, 0, 20), new(0, 8, 40), new(0, 0, 60), new(0, 0, 80));
        for (var d = 0f; d <= hill.Length; d += 0.5f)
        {
            var rotation = hill.GetRotationAtDistance(d, EndOfPathMode.Stop);
            // The points all have X = 0, so the right axis has to stay on world X for the whole
            // ride; a roll would tilt it at once.
            var right = Vector3.Transform(Vector3.UnitX, rotation);
            Near(Vector3.UnitX, right, 1e-4f);
            Assert.Equal(0f, Vector3.Dot(hill.GetNormalAtDistance(d, EndOfPathMode.Stop), hill.GetDirectionAtDistance(d, EndOfPathMode.Stop)), 1e-5f);
        }
        // Point 1 is the foot of the climb, and 8 units on the path is rising towards +Z. Up is
        // square to the slope and so tilts to -Z: on a straight rise of 8 over 20 its Z would be
        // about -0.37.
        Assert.True(hill.GetNormalAtDistance(hill.DistanceAtPoint(1) + 8f, EndOfPathMode.Stop).Z < -0.1f, "Up should lean back on the climb.");
    }

    /// <summary>
    /// The path is 20 long. Loop takes off whole lengths, so 47 becomes 7, yet 20 itself stays at
    /// the end and does not jump to 0. Reverse runs there and back over 40, so 25 becomes 40 - 25 =
    /// 15 and 47 becomes 7. Stop holds at 20. Below zero the mode has no say and the line simply
    /// continues backwards.
    /// </summary>
    [Theory]
    [InlineData(EndOfPathMode.Loop, 20f, 20f)]
    [InlineData(EndOfPathMode.Loop, 25f, 5f)]
    [InlineData(EndOfPathMode.Loop, 47f, 7f)]
    [InlineData(EndOfPathMode.Reverse, 20f, 20f)]
    [InlineData(EndOfPathMode.Reverse, 25f, 15f)]
    [InlineData(EndOfPathMode.Reverse, 47f, 7f)]
    [InlineData(EndOfPathMode.Stop, 20f, 20f)]
    [InlineData(EndOfPathMode.Stop, 47f, 20f)]
    [InlineData(EndOfPathMode.Loop, -5f, -5f)]
    [InlineData(EndOfPathMode.Reverse, -5f, -5f)]
    [InlineData(EndOfPathMode.Stop, -5f, -5f)]
    public void Distances_beyond_the_ends_follow_the_mode(EndOfPathMode mode, float distance, float expectedZ)
    {
        var path = Build(new(0, 0, 0), new(0, 0, 20));

        Near(new Vector3(0, 0, expectedZ), path.GetPointAtDistance(distance, mode), 1e-4f);
        // The direction stays that of the path itself, even on the way back in Reverse.
        Near(Vector3.UnitZ, path.GetDirectionAtDistance(distance, mode), 1e-5f);
    }

    [Theory]
    [InlineData(EndOfPathMode.Loop)]
    [InlineData(EndOfPathMode.Reverse)]
    [InlineData(EndOfPathMode.Stop)]
    public void A_negative_distance_lies_behind_the_start_along_its_tangent(EndOfPathMode mode)
    {
        var path = Build(Winding);
        var start = path.GetPointAtDistance(0f, mode);
        var tangent = path.GetDirectionAtDistance(0f, mode);
        var startRotation = path.GetRotationAtDistance(0f, mode);

        // Behind the start the position runs on in a straight line, so -12 lies 12 units back
        // along the tangent. Rotation and direction are compared exactly, since they must be those
        // at distance 0 and not fresh estimates.
        foreach (var d in new[] { -0.5f, -12f, -80f })
        {
            Near(start + tangent * d, path.GetPointAtDistance(d, mode), 1e-4f);
            Assert.Equal(startRotation, path.GetRotationAtDistance(d, mode));
            Assert.Equal(tangent, path.GetDirectionAtDistance(d, mode));
        }
    }

    /// <summary>
    /// No points, one point, one place given three times, a NaN and an infinity. The third counts
    /// as a single point, because repeated neighbours are merged.
    /// </summary>
    public static TheoryData<Vector3[]> Unbuildable => new()
    {
        Array.Empty<Vector3>(),
        new[] { new Vector3(1, 2, 3) },
        new[] { new Vector3(1, 2, 3), new Vector3(1, 2, 3), new Vector3(1, 2, 3) },
        new[] { new Vector3(0, 0, 0), new Vector3(float.NaN, 0, 10) },
        new[] { new Vector3(0, 0, 0), new Vector3(0, float.PositiveInfinity, 10) },
    };

    [Theory]
    [MemberData(nameof(Unbuildable))]
    public void Points_that_make_no_path_are_logged_and_refused(Vector3[] points)
    {
        using var log = Log.Capture();

        Assert.Null(BezierPath.FromPoints(points));
        Assert.True(log.Contains("Error: Bezier path not built"), string.Join('\n', log.Lines));
    }

    /// <summary>
    /// The third set has neighbours 0.001 apart, which are close but not equal, so a tiny segment
    /// may have to be crossed without dividing by almost nothing.
    /// </summary>
    public static TheoryData<Vector3[]> Awkward => new()
    {
        // Repeated points, a hairpin straight back, and a spike.
        new[] { new Vector3(0, 0, 0), new Vector3(0, 0, 0), new Vector3(0, 0, 10), new Vector3(0, 0, 10), new Vector3(5, 0, 20) },
        new[] { new Vector3(0, 0, 0), new Vector3(0, 0, 10), new Vector3(0, 0, 0) },
        new[] { new Vector3(0, 0, 0), new Vector3(0, 0, 10), new Vector3(0, 0, 10.001f), new Vector3(0, 0, 20) },
        new[] { new Vector3(0, 0, 0), new Vector3(0, 30, 0.5f), new Vector3(0, 0, 1) },
    };

    [Theory]
    [MemberData(nameof(Awkward))]
    public void Awkward_points_still_make_a_path_without_NaN(Vector3[] points)
    {
        var path = Build(points);

        Assert.True(path.Length > 0f && float.IsFinite(path.Length));
        AnswersWithoutNaN(path);
    }

    [Fact]
    public void Repeated_neighbours_count_once()
    {
        // Five points come down to three. DistanceAtPoint goes by the merged list, so index 1 is
        // the point at 10 and not the second one passed in.
        var path = Build(new(0, 0, 0), new(0, 0, 0), new(0, 0, 10), new(0, 0, 10), new(0, 0, 20));

        Assert.Equal(3, path.PointCount);
        Assert.Equal(20f, path.Length, 1e-4f);
        Assert.Equal(10f, path.DistanceAtPoint(1), 1e-4f);
    }

    [Fact]
    public void The_empty_path_answers_harmlessly()
    {
        var path = BezierPath.Empty;

        Assert.Equal(0f, path.Length);
        Assert.Equal(Vector3.Zero, path.GetPointAtDistance(12f, EndOfPathMode.Loop));
        Assert.Equal(Quaternion.Identity, path.GetRotationAtDistance(12f, EndOfPathMode.Reverse));
        // The list starts with one entry, so finding it empty afterwards shows that Sample clears
        // what it is given even when it has nothing to add.
        var samples = new List<PathSample> { default };
        path.Sample(1f, samples);
        Assert.Empty(samples);
        AnswersWithoutNaN(path);
    }

    private static void AnswersWithoutNaN(BezierPath path)
    {
        // Covers behind the start, both ends, inside, well past the end, and distances that are
        // not numbers or not finite. On the empty path the entries scaled by Length are all 0.
        float[] distances = [-3f, 0f, 0.001f, path.Length * 0.37f, path.Length * 0.5f, path.Length, path.Length * 2.5f, float.NaN, float.PositiveInfinity];
        foreach (var mode in Enum.GetValues<EndOfPathMode>())
        {
            foreach (var d in distances)
            {
                Finite(path.GetPointAtDistance(d, mode));
                Finite(path.GetDirectionAtDistance(d, mode));
                Finite(path.GetNormalAtDistance(d, mode));
                var q = path.GetRotationAtDistance(d, mode);
                Assert.True(float.IsFinite(q.X) && float.IsFinite(q.Y) && float.IsFinite(q.Z) && float.IsFinite(q.W), $"Rotation {q} at {d}, {mode}.");
            }
        }
        // A fine walk finds bad spots between the chosen distances, such as at a hairpin or a
        // spike. The empty path gets one round, at 0.
        for (var d = 0f; d <= path.Length; d += 0.05f)
        {
            Finite(path.GetPointAtDistance(d, EndOfPathMode.Stop));
            Finite(path.GetNormalAtDistance(d, EndOfPathMode.Stop));
        }
    }

    private static void Finite(Vector3 v) =>
        Assert.True(float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z), $"Not finite: {v}.");

    [Fact]
    public void Even_samples_cover_the_path_with_square_frames()
    {
        var path = Build(Winding);
        var samples = new List<PathSample>();

        // The 2 asked for is an upper limit. The spacing shrinks so that equal steps end exactly
        // on Length: a length of 101 would take 51 steps of about 1.98.
        path.Sample(2f, samples);

        Assert.Equal(0f, samples[0].Distance);
        Assert.Equal(path.Length, samples[^1].Distance);
        var spacing = samples[1].Distance - samples[0].Distance;
        Assert.InRange(spacing, 1.9f, 2f);
        for (var i = 0; i < samples.Count; i++)
        {
            var s = samples[i];
            if (i > 0)
                Assert.Equal(spacing, s.Distance - samples[i - 1].Distance, 1e-3f);
            Near(path.GetPointAtDistance(s.Distance, EndOfPathMode.Stop), s.Position, 1e-5f);
            // Up cross forward gives right in this order, as Y cross Z is X; swapping them would
            // give left.
            Near(Vector3.Cross(s.Up, s.Forward), s.Right, 1e-5f);
            Assert.Equal(0f, Vector3.Dot(s.Up, s.Forward), 1e-5f);
        }
    }

    /// <summary>
    /// Despite its name, percent runs from 0 to 1. Values outside are held to the nearer end, so
    /// 1.7 gives the whole length, and NaN counts as 0.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0.0)]
    [InlineData(0.25, 0.25)]
    [InlineData(0.8, 0.8)]
    [InlineData(1.0, 1.0)]
    [InlineData(-0.5, 0.0)]
    [InlineData(1.7, 1.0)]
    [InlineData(double.NaN, 0.0)]
    public void A_fraction_is_that_share_of_the_length_bounded_to_the_ends(double percent, double share)
    {
        var path = Build(Winding);
        var distance = (float)(share * path.Length);

        var sample = path.Evaluate(percent);

        Assert.Equal(distance, sample.Distance, 1e-3f);
        Near(path.GetPointAtDistance(distance, EndOfPathMode.Stop), sample.Position, 1e-4f);
        Near(path.GetDirectionAtDistance(distance, EndOfPathMode.Stop), sample.Forward, 1e-4f);
        Near(path.GetNormalAtDistance(distance, EndOfPathMode.Stop), sample.Up, 1e-4f);
        Near(Vector3.Cross(sample.Up, sample.Forward), sample.Right, 1e-5f);
    }

    [Fact]
    public void Queries_allocate_nothing()
    {
        var path = Build(Winding);
        var sink = 0f;
        // One call before the measuring starts keeps the costs of first use out of the count.
        sink += Query(path, 1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Distances run from -20 to 479.95, while straight lines between the points total about
        // 222, so the queries also cover behind the start and past the end.
        for (var i = 0; i < 10_000; i++)
            sink += Query(path, i * 0.05f - 20f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(float.IsFinite(sink));
    }

    private static float Query(BezierPath path, float d)
    {
        // The lowest bit is 0 or 1 for negative numbers too, so the calls alternate between the
        // enum values 0 and 1 as d grows.
        var mode = (EndOfPathMode)((int)d & 1);
        return path.GetPointAtDistance(d, mode).X + path.GetDirectionAtDistance(d, mode).Y
            + path.GetNormalAtDistance(d, mode).Z + path.GetRotationAtDistance(d, mode).W + path.Length
            + path.Evaluate(d / 100.0).Position.X;
    }
}
