/*
 * Checks the shape, the road surface, the hazards, the scenery and the ride time of the built
 * courses. Most tests are theories that take one environment's parts from the shared BuiltCourses
 * fixture and only read them. They walk the path by distance in small steps and compare what they
 * find there with the recorded places, casting rays through MeshProbe where the surface matters.
 * The ride test instead runs a real bike on a straight path and needs only the finish distances
 * from the courses.
 */
using System.Numerics;
using Engine.Paths;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content.Levels.Building;
using ThrottleRush.Content.Levels.Courses;
using ThrottleRush.Content.Levels.Environments;
using ThrottleRush.Content.Templates;

namespace Game.Tests.Levels;

/// <summary>
/// The ten courses as riders meet them: a real ride long, smooth to steer along, with
/// road under the ground rays everywhere but over the jumps' gaps and the fall zones' holes, a
/// clear run to the finish, and everything standing where it belongs.
/// </summary>
public sealed class CourseTests(BuiltCourses built) : IClassFixture<BuiltCourses>
{
    // The path follower's rays: from 5 above the path point, 10 long; from 1 above the rider's spot, 5 long.
    private const float AdvanceRayStart = 5f;
    private const float AdvanceRayLength = 10f;
    private const float GroundRayStart = 1f;
    private const float GroundRayLength = 5f;
    /// <summary>
    /// The sideways offset that a deviation of 1 stands for.
    /// </summary>
    private const float RiderHalfWidth = Course.TobogganWidth / 2f;

    [Theory]
    [MemberData(nameof(BuiltCourses.Environments), MemberType = typeof(BuiltCourses))]
    public void Every_course_ends_past_its_finish(Env environment)
    {
        var parts = built[environment];
        // The path has to run on past the line, so that a bike crossing it at speed still has
        // course ahead.
        Assert.InRange(parts.Path.Length - parts.FinishDistance, 100f, 400f);
        Assert.Equal(environment, parts.Style.Environment);
    }

    /// <summary>
    /// The starting bike at full throttle from its place on the grid, with the path follower's own
    /// acceleration from standstill, crosses every finish in 60 to 90 seconds (about 75 by design).
    /// </summary>
    [Fact]
    public void The_starting_bike_at_full_throttle_finishes_every_course_in_60_to_90_seconds()
    {
        using var ride = new RideFixture();
        // Time depends here only on distance travelled, so one straight path, longer than the
        // finishes need, serves for the courses together in a single ride.
        ride.Levels.coursePath!.SetPoints([Vector3.Zero, new Vector3(0f, 0f, 10000f)]);
        ride.Hold(true);
        ride.Step();
        var bike = ride.Player;
        // The bike runs at half its table speed, so a first entry of 110 gives the 55 checked
        // next. A change to either number shows up here before it blurs the times.
        Assert.Equal(ride.Data.bikeData.GetBike(0).bikeStats.maxSpeed[0] * 0.5f, bike.maxSpeed);
        Assert.Equal(55f, bike.maxSpeed);
        // The standing start is set up after the bike exists and before play begins, so the
        // measured frames include the run up to full speed.
        bike.acceleration = RideTuning.Acceleration;
        bike.distanceTravelled = RideTuning.StartDistance;
        bike.speed = 0f;
        RideFixture.State.ChangeGameState(GameState.GamePlay);

        var finishes = Enum.GetValues<Env>().ToDictionary(e => e, e => built[e].FinishDistance);
        var times = new Dictionary<Env, float>();
        // Stops once each finish has a time. The frame limit ends the loop if a finish is not
        // reached, and the report then says "never" for it.
        for (var frame = 1; times.Count < finishes.Count && frame < 120 * 60; frame++)
        {
            ride.Step();
            foreach (var (environment, finish) in finishes)
                if (!times.ContainsKey(environment) && bike.distanceTravelled >= finish)
                    times[environment] = frame * TestWorld.Frame;
        }
        var report = string.Join(", ", finishes.Keys.Select(e => $"{e} {(times.TryGetValue(e, out var t) ? t.ToString("F1") : "never")} s"));
        Assert.True(finishes.Keys.All(e => times.TryGetValue(e, out var t) && t is >= 60f and <= 90f), report);
    }

    [Theory]
    [MemberData(nameof(BuiltCourses.Environments), MemberType = typeof(BuiltCourses))]
    public void The_path_runs_through_every_way_point_and_never_turns_sharply(Env environment)
    {
        var parts = built[environment];
        var path = parts.Path;
        // The counts must agree first, because the loop uses one index for both the way points and
        // the path's points.
        Assert.Equal(parts.WayPoints.Count, path.PointCount);
        for (var i = 0; i < parts.WayPoints.Count; i++)
            Assert.True(Vector3.Distance(parts.WayPoints[i].Position, path.GetPointAtDistance(path.DistanceAtPoint(i), EndOfPathMode.Stop)) < 0.01f,
                $"The path misses way point {i}.");

        var worst = 0f;
        var worstAt = 0f;
        var previous = path.GetDirectionAtDistance(0f, EndOfPathMode.Stop);
        for (var d = 1f; d <= path.Length; d += 1f)
        {
            var direction = path.GetDirectionAtDistance(d, EndOfPathMode.Stop);
            // Rounding can lift the dot product of two equal directions just above 1, where Acos
            // gives NaN. NaN compares false with everything, so without the clamp such a step
            // would drop out of the search unseen.
            var turn = MathF.Acos(Math.Clamp(Vector3.Dot(previous, direction), -1f, 1f)) * 180f / MathF.PI;
            if (turn > worst)
                (worst, worstAt) = (turn, d);
            previous = direction;
        }
        // 1.5 degrees in one unit is a curve of about 38 units' radius, the tightest that passes.
        Assert.True(worst < 1.5f, $"The path turns {worst:F2}° in one unit at {worstAt:F0}.");

        // The course starts at the origin and heads on along +Z overall.
        Assert.True(path.GetPointAtDistance(0f, EndOfPathMode.Stop).Length() < 1f);
        var end = path.GetPointAtDistance(path.Length, EndOfPathMode.Stop);
        Assert.True(end.Z > path.Length * 0.5f, $"The course ends at {end}, not far along +Z.");
    }

    [Theory]
    [MemberData(nameof(BuiltCourses.Environments), MemberType = typeof(BuiltCourses))]
    public void Both_ground_rays_find_the_road_everywhere_but_over_gaps_and_holes(Env environment)
    {
        var parts = built[environment];
        var path = parts.Path;
        var road = new MeshProbe(parts.Road);
        // Holds the scenery as well as the road, so that the check over a gap also rules out props
        // and land within the ray's reach.
        var anything = new MeshProbe(parts.Road, parts.Scenery);
        var gaps = parts.Places.Jumps.Select(j => j.Gap).ToList();
        var holes = parts.Places.FallZones.Select(f => (f.Hole.From, f.Hole.To, f.Side)).ToList();
        var plaza = parts.Places.DeviationZones.Select(z => z.Zone.Distance).ToList();
        var flights = 0;
        for (var d = -5f; d <= parts.FinishDistance + 100f; d += 1f)
        {
            var p = path.GetPointAtDistance(d, EndOfPathMode.Stop);
            var ray = p + Vector3.UnitY * AdvanceRayStart;
            // Half a unit at each lip is left out, where a ray may graze the edge. For a gap from
            // 100 to 120, the samples 101 to 119 must find nothing, and the next test skips 100
            // and 120.
            if (gaps.Any(g => d > g.From + 0.5f && d < g.To - 0.5f))
            {
                // In the air: nothing to land on within the ray, so the rider follows the arc.
                Assert.Null(anything.Down(ray, AdvanceRayLength));
                flights++;
                continue;
            }
            if (gaps.Any(g => d > g.From - 0.5f && d < g.To + 0.5f))
                continue;
            var hit = road.Down(ray, AdvanceRayLength);
            // The road may differ from the path by under 0.05 in height, since riders are placed
            // by one and steered by the other.
            Assert.True(hit is { } y && MathF.Abs(y - p.Y) < 0.05f, $"At {d} the advance ray finds {hit?.ToString() ?? "nothing"}, the path is at {p.Y:F2}.");

            var forward = path.GetDirectionAtDistance(Math.Max(d, 0f), EndOfPathMode.Stop);
            // Flattened first, so that the offset stays level on slopes. Heading along +Z this
            // gives +X.
            var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward with { Y = 0 }));
            // Between the two deviation zones the rider may swing three times as far out, so the
            // road is probed to three half widths there.
            var reach = plaza.Count == 2 && d > plaza[0] && d < plaza[1] ? 3f : 1f;
            foreach (var deviation in (ReadOnlySpan<float>)[-1f, -0.5f, 0f, 0.5f, 1f])
            {
                var offset = deviation * reach * RiderHalfWidth;
                // Starts from the height the advance ray found, not from the path's, so the second
                // ray depends on the first one's hit.
                var spot = new Vector3(p.X, hit!.Value, p.Z) + Vector3.UnitY * GroundRayStart + right * offset;
                var ground = road.Down(spot, GroundRayLength);
                // A hole takes only one side of the road, between 2.4 and 5.4 from the centre. The
                // sample must be on that side and at least half a unit inside the hole's ends.
                var open = holes.Any(h => d > h.From + 0.5f && d < h.To - 0.5f && MathF.Sign(offset) == h.Side && MathF.Abs(offset) is > 2.4f and < 5.4f);
                if (open)
                    Assert.Null(ground);
                else if (!holes.Any(h => d > h.From - 0.5f && d < h.To + 0.5f))
                    Assert.True(ground is { } g && MathF.Abs(g - hit.Value) < 0.15f, $"At {d}, deviation {deviation * reach}, the ground ray finds {ground?.ToString() ?? "nothing"}.");
            }
        }
        // Samples are one unit apart, so this count is the length of the gaps. It proves that the
        // branch for the air really ran.
        Assert.True(flights >= 60, $"Only {flights} units of flight over the jumps.");
    }

    [Theory]
    [MemberData(nameof(BuiltCourses.Environments), MemberType = typeof(BuiltCourses))]
    public void Blockers_fall_zones_and_stacks_stand_on_the_course_and_leave_the_run_to_the_finish_clear(Env environment)
    {
        var parts = built[environment];
        var places = parts.Places;
        var clearFrom = parts.FinishDistance - 30f;
        Assert.NotEmpty(places.Blockers);
        Assert.NotEmpty(places.FallZones);
        Assert.NotEmpty(places.ObstacleStacks);
        Assert.NotEmpty(places.Gates);
        Assert.NotEmpty(places.Jumps);
        Assert.Equal(2, places.DeviationZones.Count);
        // A blocker's distance is that of its middle, so half its length is added to reach the far
        // side.
        Assert.All(places.Blockers, b => Assert.True(b.Distance + b.Size.Z / 2f < clearFrom, $"A blocker at {b.Distance} is too near the finish."));
        Assert.All(places.FallZones, f => Assert.True(f.Hole.To < clearFrom, $"A fall zone at {f.Hole.From} is too near the finish."));

        var road = new MeshProbe(parts.Road);
        var gaps = places.Jumps.Select(j => j.Gap).ToList();
        // The stacks hold the same kind of piece as the blockers and keep the same rules of place
        // and footing.
        foreach (var piece in places.Blockers.Concat(places.ObstacleStacks.Select(s => s.Stack)))
        {
            Assert.InRange(MathF.Abs(piece.Offset), 0f, Course.TobogganWidth / 3f + 0.01f);
            Assert.DoesNotContain(gaps, g => piece.Distance > g.From - 20f && piece.Distance < g.To + 20f);
            // The ray falls from the middle of the piece by its full height, so it reaches half a
            // height below the base. The road must lie right at the base, half a height down.
            var onRoad = road.Down(piece.Object.Transform.Position, piece.Size.Y);
            Assert.True(onRoad is { } y && MathF.Abs(piece.Object.Transform.Position.Y - piece.Size.Y / 2f - y) < 0.05f, $"The piece at {piece.Distance} does not stand on the road.");
        }
        foreach (var fall in places.FallZones)
            Assert.Null(road.Down(fall.Zone.Object.Transform.Position + Vector3.UnitY * 3f, 6f));
        // The kinds are merged and sorted by distance, so comparing neighbours is enough to hold
        // any two hazards more than 25 apart.
        var distances = places.Jumps.Select(j => j.TakeOff.Distance).Concat(places.Blockers.Select(b => b.Distance))
            .Concat(places.FallZones.Select(f => f.Zone.Distance)).Concat(places.ObstacleStacks.Select(s => s.Stack.Distance)).Order().ToList();
        for (var i = 1; i < distances.Count; i++)
            Assert.True(distances[i] - distances[i - 1] > 25f, $"Two hazards crowd each other at {distances[i - 1]:F0} and {distances[i]:F0}.");
    }

    [Theory]
    [MemberData(nameof(BuiltCourses.Environments), MemberType = typeof(BuiltCourses))]
    public void Riders_start_facing_along_the_course_and_the_finish_camera_watches_the_line(Env environment)
    {
        var parts = built[environment];
        var path = parts.Path;
        var start = path.GetPointAtDistance(0f, EndOfPathMode.Stop);
        var along = path.GetDirectionAtDistance(0f, EndOfPathMode.Stop) with { Y = 0 };
        foreach (var spawn in new[] { parts.SpawnPoint, parts.RivalSpawnPoint })
        {
            Assert.True(Vector3.Distance(spawn.Position, start) < 0.01f);
            // A dot product above 0.9999 allows less than one degree between the two directions.
            Assert.True(Vector3.Dot(spawn.Forward, Vector3.Normalize(along)) > 0.9999f, $"{spawn.GameObject.Name} faces {spawn.Forward}.");
            Assert.True(MathF.Abs(spawn.Forward.Y) < 1e-4f);
        }

        var line = path.GetPointAtDistance(parts.FinishDistance, EndOfPathMode.Stop);
        // The line's height is replaced by the path's, so only its place on the ground plane is
        // compared.
        Assert.True(Vector3.Distance(parts.FinishLine.Position with { Y = line.Y }, line) < 0.01f);
        var camera = parts.FinishCamera;
        var toLine = Vector3.Normalize(line - camera.Position);
        // 0.98 allows the camera to look about 11 degrees past the line.
        Assert.True(Vector3.Dot(camera.Forward, toLine) > 0.98f, "The finish camera does not look at the line.");
        Assert.InRange(Vector3.Distance(camera.Position, line), 10f, 40f);
        Assert.True(Vector3.Distance(parts.Confetti.Position, line) < 20f);
    }

    [Theory]
    [MemberData(nameof(BuiltCourses.Environments), MemberType = typeof(BuiltCourses))]
    public void Hundreds_of_props_line_the_course_and_none_stands_on_the_road(Env environment)
    {
        var parts = built[environment];
        var props = parts.Scenery.Transform.Children.First(c => c.GameObject.Name == "Props").Children;
        Assert.True(props.Count >= 400, $"Only {props.Count} props.");
        Assert.True(props.Select(p => p.GameObject.Name).Distinct().Count() >= 5, "Fewer than five kinds of prop.");

        // Points on the centre line every 2 units, including the stretches before the start and
        // after the end of the path, where props may stand too.
        var centre = new List<Vector2>();
        for (var d = -Course.Before; d <= parts.Path.Length + Course.After; d += 2f)
        {
            var p = parts.Path.GetPointAtDistance(d, EndOfPathMode.Stop);
            centre.Add(new Vector2(p.X, p.Z));
        }
        // Sorts the points into cells of 50 by 50, so a prop is measured against a few of them and
        // not the whole course. Floor matters below zero: x = -10 falls in cell -1, where a plain
        // cast would put it in cell 0 with x = 10.
        var grid = centre.GroupBy(c => ((int)MathF.Floor(c.X / 50f), (int)MathF.Floor(c.Y / 50f))).ToDictionary(g => g.Key, g => g.ToList());
        foreach (var prop in props)
        {
            var at = new Vector2(prop.Position.X, prop.Position.Z);
            var (cx, cz) = ((int)MathF.Floor(at.X / 50f), (int)MathF.Floor(at.Y / 50f));
            var nearest = float.MaxValue;
            // The prop's own cell and its eight neighbours hold any point nearer than 50. With no
            // point there, the distance stays at its largest value and the prop counts as clear.
            for (var x = cx - 1; x <= cx + 1; x++)
                for (var z = cz - 1; z <= cz + 1; z++)
                    if (grid.TryGetValue((x, z), out var list))
                        nearest = list.Aggregate(nearest, (n, c) => MathF.Min(n, Vector2.Distance(c, at)));
            Assert.True(nearest > Course.HalfWidth + Course.KerbWidth + 1f, $"{prop.GameObject.Name} stands {nearest:F1} from the centre line.");
        }
    }

    [Fact]
    public void Every_environment_has_a_look_of_its_own()
    {
        var styles = Enum.GetValues<Env>().Select(EnvironmentStyles.For).ToList();
        Assert.Equal(Enum.GetValues<Env>(), styles.Select(s => s.Environment));
        Assert.Equal(styles.Count, styles.Select(s => s.Ground).Distinct().Count());
        Assert.Equal(styles.Count, styles.Select(s => s.Sky).Distinct().Count());
        // The names are sorted before joining, so two kits with the same props in another order
        // count as the same.
        Assert.Equal(styles.Count, styles.Select(s => string.Join(",", s.Kit().Props.Select(p => p.Name).Order())).Distinct().Count());
        Assert.Equal(Enum.GetValues<Env>(), Courses.All.Select(c => c.Environment));
    }
}
