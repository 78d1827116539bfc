/*
 * Turns a course design into live objects. Build poses meshes and unseen zones along the course
 * and hands them on as track pieces, while the gantry, grid paint and pits only join the scenery.
 * ClaimGround is static and makes no objects, so it can run before a builder exists; it shares the
 * span, sign and camera helpers with the building methods, which keeps claimed ground and built
 * pillars in agreement. Distances become world poses through course.Frame, mostly by way of Pose.
 * Jumps and Scrollers both add to _scrollers, so a second Build on one builder would add to the
 * list already handed out.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using ThrottleRush.Content.Levels.Design;
using ThrottleRush.Content.Levels.Environments;
using ThrottleRush.Content.Levels.Models;
using ThrottleRush.Content.Templates;

namespace ThrottleRush.Content.Levels.Building;

/// <summary>
/// Builds the track objects at their places (jumps, blockers, fall zones, obstacle stacks, gates,
/// signs, water, the plaza's zones) and the furniture of the start and the finish. The ground
/// they stand on is claimed first, on its own (see <see cref="ClaimGround"/>), so props can be
/// placed round it before any object is made.
/// </summary>
public sealed class TrackBuilder(Course course, Land land, SceneryKit kit, Transform track, Transform scenery, Material material)
{
    /// <summary>The start line, just ahead of the front of the grid.</summary>
    public const float StartLine = 26f;

    /// <summary>The starting grid as the riders line up: distance along the course and deviation.</summary>
    public static readonly (float Distance, float Deviation)[] Grid =
        [(20, 0), (15, -0.5f), (15, 0.5f), (0, -0.5f), (0, 0), (0, 0.5f), (-5, 0)];

    /// <summary>
    /// The finish camera stands 24 past the line, 7 outside the road's outer edge and 4.5 above the
    /// course; FinishView combines the three.
    /// </summary>
    private const float FinishCameraAhead = 24f;
    private const float FinishCameraAside = 7f;
    private const float FinishCameraHeight = 4.5f;
    /// <summary>
    /// Height of the gate board above the road. It is more than ZoneHeight, so the board hangs
    /// above the gate's 6 high zone.
    /// </summary>
    private const float GateClearance = 8f;
    private const int WarningBands = 6;
    private const float WarningBand = 1.5f;
    private const float GateBoardHeight = 2.4f;
    private const float SignHeight = 5.5f;
    private static readonly Vector2 SignPanel = new(7f, 3f);
    private const float ZoneHeight = 6f;
    /// <summary>
    /// Length of the take-off zone along the course; Jumps places it so that it ends 1 before the
    /// gap.
    /// </summary>
    private const float TakeOffLength = 8f;

    /// <summary>How far past its hole a fallen bike is put back.</summary>
    private const float FallClearance = 10f;
    /// <summary>
    /// Depth of the water's surface under the ground. Being 2 less than the chasm's depth, it
    /// leaves the surface 2 above the level where the decks' end faces stop.
    /// </summary>
    private const float WaterBelowGround = Land.ChasmDepth - 2f;
    private const float WaterWidth = 500f;

    private readonly EnvironmentStyle _style = course.Style;
    /// <summary>
    /// Distances at which deck walls and pits are cut into panels. Deck and FallZone join each row
    /// to the next one in the list, so the rows must run in ascending order.
    /// </summary>
    private readonly List<float> _rows = RoadBuilder.Rows(course);
    /// <summary>
    /// Filled in two steps: Jumps adds a water surface for each gap, then Scrollers adds the signs
    /// and the sea and returns this same list.
    /// </summary>
    private readonly List<ScrollerPiece> _scrollers = [];

    /// <summary>
    /// The initializer runs from top to bottom, so the chasm waters enter the scroller list before
    /// the signs and the sea. Holes come from the course, already as stretches, while blockers,
    /// stacks and gates come from the design and still need ToPath.
    /// </summary>
    public TrackPlaces Build()
    {
        StartFurniture();
        return new TrackPlaces
        {
            StartLights = StartLights(),
            Jumps = Jumps(),
            Blockers = [.. course.Design.Blockers.Select(Blocker)],
            FallZones = [.. course.Holes.Select(h => FallZone(h.Where, h.Side))],
            ObstacleStacks = [.. course.Design.ObstacleStacks.Select(Stack)],
            Gates = [.. course.Design.Gates.Select(Gate)],
            DeviationZones = DeviationZones(),
            Scrollers = Scrollers(),
            FinishArch = FinishArch(),
        };
    }

    /// <summary>The finish line's pose and the finish camera's, beside it looking back at the riders crossing.</summary>
    public (Transform Line, Vector3 Size, Transform Camera, Transform Confetti) FinishPoses(Transform root)
    {
        // The line's pose sits at half the zone's height, so a box of the returned size centred on
        // it reaches from the road up to 6 and spans the road from edge to edge.
        var d = course.FinishDistance;
        var line = Pose(new GameObject("Finish Line"), root, d, 0f, ZoneHeight / 2f);
        var size = new Vector3(2f * course.RoadOuter(d), ZoneHeight, 2f);

        // Set in world space from FinishView rather than through Pose, because the camera looks
        // back at the line instead of along the course.
        var camera = new GameObject("Finish Camera Pose").Transform;
        camera.SetParent(root, worldPositionStays: false);
        var (from, target) = FinishView(course);
        camera.Position = from;
        camera.Rotation = Euler.LookRotation(target - from, Vector3.UnitY);

        var confetti = Pose(new GameObject("Confetti"), root, d, 0f, TrackModels.ArchHeight + 3f);
        return (line.Transform, size, camera, confetti.Transform);
    }

    /// <summary>
    /// The ground the track's furniture stands on, which no prop may take: the pillars of the
    /// gantry, the arch and the gates, the signs, and the finish camera's view of the line.
    /// </summary>
    public static void ClaimGround(Course course, Land land, Footprints taken)
    {
        // The half spans come from the same helpers that shape the meshes. Widen a gantry, gate or
        // arch there and its claimed ground moves with it; the last argument is only the radius
        // kept free round each pillar.
        TakePillars(course, taken, StartLine, GantryHalfSpan(course), 2f);
        foreach (var distance in course.Design.Gates)
        {
            var d = course.ToPath(distance);
            TakePillars(course, taken, d, GateHalfSpan(course, d), 1.5f);
        }
        foreach (var place in course.Design.Signs)
            taken.Take(SignSpot(course, land, place).Position, 5f);
        TakePillars(course, taken, course.FinishDistance, ArchHalfSpan(course), 3f);
        // Nothing may stand between the finish camera and the line.
        var (from, target) = FinishView(course);
        // Circles of radius 4 at tenth steps along the view. A 30 long view puts them 3 apart, so
        // neighbours overlap and leave no space for a prop between them.
        for (var t = 0f; t <= 1f; t += 0.1f)
            taken.Take(Vector3.Lerp(from, target, t), 4f);
    }

    private static float GantryHalfSpan(Course course) => course.RoadOuter(StartLine) + 1.2f;

    /// <summary>
    /// Gates can stand where the road has different widths, so the span is measured at the gate's
    /// own path distance. Gate takes the same 1.2 off again to size its board.
    /// </summary>
    private static float GateHalfSpan(Course course, float d) => course.RoadOuter(d) + 1.2f;

    private static float ArchHalfSpan(Course course) => course.RoadOuter(course.FinishDistance) + 1.6f;

    // Beside the line a little past it, looking back at the riders crossing.
    private static (Vector3 From, Vector3 Target) FinishView(Course course)
    {
        var d = course.FinishDistance;
        // The road's width is read at the camera's own distance, not at the line, so the camera
        // stays 7 outside the edge even where the width changes between the two.
        var beside = course.Frame(d + FinishCameraAhead);
        var from = beside.Across(course.RoadOuter(beside.Distance) + FinishCameraAside) + Vector3.UnitY * FinishCameraHeight;
        return (from, course.Frame(d).Position + Vector3.UnitY * 1.2f);
    }

    // A sign's place: beside the road on its side, its panel up on its post.
    private static (float D, float Offset, CourseFrame Frame, Vector3 Position) SignSpot(Course course, Land land, SidePlace place)
    {
        var d = course.ToPath(place.Distance);
        // Side is the sign of the offset: with an outer edge of 8, side 1 gives 13 and side -1
        // gives -13.
        var offset = place.Side * (course.RoadOuter(d) + 5f);
        var f = course.Frame(d);
        // The height comes from the land under the sign, not from the road, so a post beside an
        // embankment still starts at the ground. The result is the panel's centre, SignHeight
        // above that.
        return (d, offset, f, f.Across(offset) with { Y = land.HeightAt(d, offset) + SignHeight });
    }

    private void StartFurniture()
    {
        var gantry = Static("Start Gantry", TrackModels.StartGantry(_style, GantryHalfSpan(course)));
        Pose(gantry, scenery, StartLine, 0f, 0f);

        var paint = new ModelBuilder();
        // One more box than the grid has places: the extra one is painted on the centre line at
        // RideTuning.StartDistance.
        foreach (var (distance, deviation) in Grid.Append((RideTuning.StartDistance, 0f)))
        {
            // Each box is painted 1.2 ahead of its place, so the one for distance 15 lies at 16.2.
            // Deviation is a fraction of the half width: -0.5 puts the box halfway between the
            // centre line and the edge.
            var f = course.Frame(distance + 1.2f);
            using (paint.Placed(f.Across(deviation * Course.HalfWidth), f.YawDegrees))
                TrackModels.GridBox(paint);
        }
        // The paint is already in world coordinates and the object keeps a zero local pose, so the
        // scenery parent has to stay unmoved and unrotated for the boxes to lie on the road.
        Static("Starting Grid", paint.Build("Starting Grid")).Transform.SetParent(scenery, worldPositionStays: false);
    }

    // The lamps apart from the static gantry, so their colours can change.
    private StartLightsPiece StartLights()
    {
        var lights = Pose(new GameObject("Start Lights"), track, StartLine, 0f, 0f);
        var red = Lamps("Red Lamps", lights, TrackModels.RedLampHeight, 0.38f, TrackModels.Lamp);
        var green = Lamps("Green Lamps", lights, TrackModels.GreenLampHeight, 0.3f, TrackModels.LampGreen);
        return new StartLightsPiece(lights, red.Renderer, red.On, red.Off, green.Renderer, green.On, green.Off);
    }

    /// <summary>
    /// Builds one row of lamps, showing its dim material at first. Both materials are returned with
    /// the renderer so the row can be switched by swapping them; the lit one is unlit by the scene,
    /// so its colour doesn't depend on the light.
    /// </summary>
    private static (MeshRenderer Renderer, Material On, Material Off) Lamps(string name, GameObject parent, float height, float size, Color color)
    {
        var row = new GameObject(name);
        row.Transform.SetParent(parent.Transform, worldPositionStays: false);
        var off = new Material(name + " Off", color * TrackModels.LampOff);
        var renderer = Renderer(row, TrackModels.StartLamps(name, height, size), off);
        return (renderer, new Material(name + " On", color) { Unlit = true }, off);
    }

    private GameObject FinishArch()
    {
        var arch = Static("Finish Arch", TrackModels.FinishArch(_style, ArchHalfSpan(course)));
        Pose(arch, scenery, course.FinishDistance, 0f, 0f);
        return arch;
    }

    private List<JumpPiece> Jumps()
    {
        var jumps = new List<JumpPiece>();
        // Gaps, ramps and landings are read by the same index, so the course must list a ramp and
        // a landing for each gap, in the same order.
        for (var j = 0; j < course.Gaps.Count; j++)
        {
            var gap = course.Gaps[j];
            var ramp = course.Ramps[j];
            var landing = course.Landings[j];
            // The zone's centre lies half its length and 1 more before the gap, 5 in all. For a
            // gap starting at 800 it is at 795 and covers 791 to 799.
            var takeOffAt = gap.From - TakeOffLength / 2f - 1f;
            var takeOff = Volume("Jump Take-Off", takeOffAt, 0f, ZoneHeight / 2f,
                new Vector3(2f * course.RoadOuter(takeOffAt), ZoneHeight, TakeOffLength));
            // Both decks are posed at the edge that meets the gap. The end face looks forward on
            // the ramp, whose gap lies ahead, and backward on the landing.
            var rampObject = Deck("Jump Ramp", ramp, gap.From, facingGap: 1);
            var landingObject = Deck("Jump Landing", landing, gap.To, facingGap: -1);

            var middle = (gap.From + gap.To) / 2f;
            // Pose adds its lift to the centre line's height, so that height is subtracted here;
            // the surface ends up at ground height less WaterBelowGround, however high the road is
            // at the gap's middle.
            var water = Pose(new GameObject("Chasm Water"), track, middle, 0f, course.GroundHeight(middle) - WaterBelowGround - course.Frame(middle).Position.Y);
            // The water runs 5 under the decks at each end, so its edge isn't seen from the gap: a
            // gap of 46 gets a surface 56 long.
            var size = new Vector2(WaterWidth, gap.Length + 10f);
            var surface = Renderer(water, TrackModels.Surface("Chasm Water", size, Color.White, Vector3.UnitY), new Material("Water", _style.Water));
            _scrollers.Add(new ScrollerPiece(new TrackPiece(middle, 0f, water, new Vector3(size.X, 0f, size.Y)), surface, new Vector2(0.03f, 0.12f)));
            jumps.Add(new JumpPiece(takeOff, rampObject, landingObject, gap));
        }
        return jumps;
    }

    // Striped side walls along a ramp or landing deck, and a chevron face where it meets the gap.
    private GameObject Deck(string name, Stretch stretch, float edge, int facingGap)
    {
        var deck = Pose(new GameObject(name), track, edge, 0f, 0f);
        // Repeats the pose the deck was just given, as a matrix: yaw first, then position, as the
        // row vectors of System.Numerics need. If the deck's pose changes, this must change with
        // it, or the walls will drift from the road.
        var world = Matrix4x4.CreateRotationY(course.Frame(edge).YawDegrees * MathF.PI / 180f) * Matrix4x4.CreateTranslation(course.Frame(edge).Position);
        // Panels below are worked out in world coordinates and carried into the deck's own space
        // by the inverse. A turn and a shift can always be inverted, so the result isn't tested.
        Matrix4x4.Invert(world, out var toLocal);
        var m = new ModelBuilder();
        using (m.Placed(toLocal))
        {
            // Only rows inside the stretch count. A stretch holding fewer than two rows gets no
            // side walls, but still its end face.
            var rows = _rows.Where(stretch.Holds).ToList();
            for (var i = 0; i + 1 < rows.Count; i++)
            {
                var near = course.Frame(rows[i]);
                var far = course.Frame(rows[i + 1]);
                var color = (i & 1) == 0 ? TrackModels.Hazard : TrackModels.HazardDark;
                foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                {
                    // Each wall stands 0.06 outside the road's edge so the two surfaces don't
                    // coincide. It starts 0.5 above the deck and runs to 1 below the ground,
                    // leaving no slit at its foot.
                    var wn = course.RoadOuter(near.Distance) + 0.06f;
                    var wf = course.RoadOuter(far.Distance) + 0.06f;
                    var bn = course.GroundHeight(near.Distance) - 1f;
                    var bf = course.GroundHeight(far.Distance) - 1f;
                    var an = near.Across(side * wn);
                    var af = far.Across(side * wf);
                    m.Panel(an + Vector3.UnitY * 0.5f, af + Vector3.UnitY * 0.5f, af with { Y = bf }, an with { Y = bn }, near.Right * side, color);
                }
            }
            var f = course.Frame(edge);
            var outer = course.RoadOuter(edge) + 0.06f;
            // The end face goes down to the full depth of the chasm, much like a cliff, while the
            // side walls stop just under the ground.
            var bottom = course.GroundHeight(edge) - Land.ChasmDepth;
            const int bands = 8;
            for (var b = 0; b < bands; b++)
            {
                // Splits the face into equal bands from -outer to outer. With an outer edge of 8
                // each band is 2 wide, and band 3 runs from -2 to 0.
                var x0 = -outer + 2f * outer * b / bands;
                var x1 = -outer + 2f * outer * (b + 1) / bands;
                var top0 = f.Across(x0) + Vector3.UnitY * 0.5f;
                var top1 = f.Across(x1) + Vector3.UnitY * 0.5f;
                m.Panel(top0, top1, top1 with { Y = bottom }, top0 with { Y = bottom }, f.Forward * facingGap,
                    (b & 1) == 0 ? TrackModels.Hazard : TrackModels.HazardDark);
            }
        }
        Renderer(deck, m.Build(name), material);
        return deck;
    }

    private TrackPiece Blocker(LanePlace place)
    {
        var d = course.ToPath(place.Distance);
        var offset = place.Lane * Course.LaneWidth;
        // Lanes are counted from the middle one, so -1, 0 and 1 give one lane width left, none,
        // and one right. The lift of half the height makes the blocker stand on the road.
        var blocker = Pose(new GameObject("Blocker"), track, d, offset, kit.BlockerSize.Y / 2f);
        Renderer(blocker, kit.Blocker, material);
        return new TrackPiece(d, offset, blocker, kit.BlockerSize);
    }

    /// <summary>
    /// Side is 1 or -1 and mirrors the offsets, so one set of sums serves a hole on the right or
    /// the left.
    /// </summary>
    private FallZonePiece FallZone(Stretch where, int side)
    {
        var middle = (where.From + where.To) / 2f;
        var inner = RoadBuilder.LaneSplit;
        var outer = RoadBuilder.LaneEdge;
        const float depth = 3f;
        // Shrunk by half the bike all round: the body touches it only once the bike's centre is over the open lane.
        var body = RiderAssembly.BodySize;
        // The zone's inner side moves outward by half the bike's width. With an inner edge at 2,
        // an outer edge at 6 and a bike 1 wide, it covers 2.5 to 6: 3.5 wide, centred on 4.25.
        var reach = inner + body.X / 2f;
        // A hole 15 long and a bike 2 long give a zone of 13. The minimum of 0.5 keeps the length
        // positive for a hole shorter than the bike.
        var size = new Vector3(outer - reach, depth + 1f, MathF.Max(where.Length - body.Z, 0.5f));
        // The zone is 4 high and centred 1 below the road, so it reaches from the pit's bottom at
        // -3 to 1 above the road.
        var zone = Volume("Fall Zone", middle, side * (reach + outer) / 2f, -depth / 2f + 0.5f, size);

        // The pit under the hole: walls down from the road's edge of it, and a dark bottom.
        var m = new ModelBuilder();
        var rows = _rows.Where(where.Holds).ToList();
        var wall = _style.Embankment * 0.7f;
        for (var i = 0; i + 1 < rows.Count; i++)
        {
            var near = course.Frame(rows[i]);
            var far = course.Frame(rows[i + 1]);
            var down = Vector3.UnitY * depth;
            // The facing sign turns both long walls towards the pit: the inner one looks outward,
            // the outer one back towards the middle of the road.
            foreach (var (across, facing) in (ReadOnlySpan<(float, int)>)[(inner, 1), (outer, -1)])
            {
                var a = near.Across(side * across);
                var b = far.Across(side * across);
                m.Panel(a, b, b - down, a - down, near.Right * side * facing, wall);
            }
            m.Panel(near.Across(side * inner) - down, far.Across(side * inner) - down, far.Across(side * outer) - down, near.Across(side * outer) - down,
                Vector3.UnitY, _style.Water * 0.55f);
            // Warning stripes painted along the hole's inner edge.
            var lift = Vector3.UnitY * TrackModels.PaintLift;
            m.Panel(near.Across(side * (inner - 0.35f)) + lift, far.Across(side * (inner - 0.35f)) + lift, far.Across(side * inner) + lift, near.Across(side * inner) + lift,
                Vector3.UnitY, (i & 1) == 0 ? TrackModels.Hazard : TrackModels.HazardDark);
        }
        // Warning bands painted across the lane on the run up to the hole.
        var lift2 = Vector3.UnitY * TrackModels.PaintLift;
        // Bands are laid backwards from the hole: band 0 covers the last 1.5 before it and band 5
        // runs from 9 to 7.5 before it. The hole must start at least 9 along the course.
        for (var band = 0; band < WarningBands; band++)
        {
            var near = course.Frame(where.From - (band + 1) * WarningBand);
            var far = course.Frame(where.From - band * WarningBand);
            m.Panel(near.Across(side * inner) + lift2, far.Across(side * inner) + lift2, far.Across(side * outer) + lift2, near.Across(side * outer) + lift2,
                Vector3.UnitY, (band & 1) == 0 ? TrackModels.Hazard : TrackModels.HazardDark);
        }
        // Closes the pit's two ends, each wall facing the other across the hole.
        foreach (var (end, facing) in (ReadOnlySpan<(float, int)>)[(where.From, 1), (where.To, -1)])
        {
            var f = course.Frame(end);
            var a = f.Across(side * inner);
            var b = f.Across(side * outer);
            var down = Vector3.UnitY * depth;
            m.Panel(a, b, b - down, a - down, f.Forward * facing, wall);
        }
        Static("Fall Zone Pit", m.Build("Fall Zone Pit")).Transform.SetParent(scenery, worldPositionStays: false);
        // The last value is the hole's length plus the clearance: 25 for a hole of 15.
        return new FallZonePiece(zone, where, side, where.Length + FallClearance);
    }

    private StackPiece Stack(LanePlace place)
    {
        var d = course.ToPath(place.Distance);
        var offset = place.Lane * Course.LaneWidth;
        var piece = kit.StackPieceSize;
        // Three pieces at a spacing of 1.05 are 3.1 piece widths across, so 3.2 holds the widest
        // row with a little to spare; the height is exactly three rows.
        var size = new Vector3(piece.X * 3.2f, piece.Y * 3f, piece.Z);
        var stack = Pose(new GameObject("Obstacle Stack"), track, d, offset, size.Y / 2f);
        var row = 0;
        foreach (var count in (ReadOnlySpan<int>)[3, 2, 1])
        {
            for (var i = 0; i < count; i++)
            {
                var part = new GameObject("Stack Piece");
                part.Transform.SetParent(stack.Transform, worldPositionStays: false);
                // Positions are relative to the stack's centre. In the row of two the pieces sit
                // 0.525 widths to either side; the lowest row's centre is one piece height below
                // the middle and the top row's one above it.
                part.Transform.LocalPosition = new Vector3((i - (count - 1) / 2f) * piece.X * 1.05f, -size.Y / 2f + piece.Y * (row + 0.5f), 0);
                Renderer(part, kit.StackPiece, material);
            }
            row++;
        }
        return new StackPiece(new TrackPiece(d, offset, stack, size), piece);
    }

    private GatePiece Gate(float distance)
    {
        var d = course.ToPath(distance);
        var halfSpan = GateHalfSpan(course, d);
        var lift = ZoneHeight / 2f;
        var gate = Pose(new GameObject("Gate"), track, d, 0f, lift);
        var frame = new GameObject("Gate Frame");
        frame.Transform.SetParent(gate.Transform, worldPositionStays: false);
        // The gate's own origin is at the middle of its zone, 3 up, so the frame goes down by 3 to
        // stand on the road, and the board at 8 gets a local height of 5.
        frame.Transform.LocalPosition = new Vector3(0, -lift, 0);
        Renderer(frame, TrackModels.GateFrame(_style, halfSpan, GateClearance), material);
        // The board is an object apart from the frame because its transform is handed on by itself
        // in the gate piece.
        var board = new GameObject("Gate Board");
        board.Transform.SetParent(gate.Transform, worldPositionStays: false);
        board.Transform.LocalPosition = new Vector3(0, GateClearance - lift, 0);
        Renderer(board, TrackModels.GateBoard(_style, halfSpan - 1.2f, GateBoardHeight), material);
        return new GatePiece(new TrackPiece(d, 0f, gate, new Vector3(2f * halfSpan, ZoneHeight, 3f)), board.Transform);
    }

    private List<DeviationZonePiece> DeviationZones()
    {
        // Needs both the laid-out plaza, for its ends, and the designed one, for its deviation; a
        // course without a plaza gets no zones.
        if (course.Plaza is not { } plaza || course.Design.Plaza is not { } design)
            return [];
        // The zones cover the plaza and its kerbs, so a rider can't pass beside them. The entry
        // carries the plaza's deviation value and the exit puts the course's own back.
        var width = 2f * (course.PlazaHalfWidth + Course.KerbWidth);
        return
        [
            new(Volume("Plaza Entry", plaza.From, 0f, ZoneHeight / 2f, new Vector3(width, ZoneHeight, 4f)), design.DeviationValue),
            new(Volume("Plaza Exit", plaza.To, 0f, ZoneHeight / 2f, new Vector3(width, ZoneHeight, 4f)), course.Design.DeviationValue),
        ];
    }

    private List<ScrollerPiece> Scrollers()
    {
        // One material serves all sign panels, so a change made to it shows on each sign.
        var panelMaterial = new Material("Sign Panel", _style.Accent);
        foreach (var place in course.Design.Signs)
        {
            var (d, offset, f, position) = SignSpot(course, land, place);
            var sign = new GameObject("Scrolling Sign");
            sign.Transform.SetParent(track, worldPositionStays: false);
            sign.Transform.Position = position;
            // The 20 degree turn takes the side's sign, so signs on the left and right are mirror
            // images about the road's direction.
            sign.Transform.Rotation = Euler.FromDegrees(0, f.YawDegrees + place.Side * 20f, 0);
            var frame = new GameObject("Sign Frame");
            frame.Transform.SetParent(sign.Transform, worldPositionStays: false);
            frame.Transform.LocalPosition = new Vector3(0, -SignHeight, 0);
            Renderer(frame, TrackModels.SignFrame(_style, SignPanel, SignHeight), material);
            var panel = Renderer(sign, TrackModels.Surface("Sign Panel", SignPanel, Color.White, -Vector3.UnitZ), panelMaterial);
            _scrollers.Add(new ScrollerPiece(new TrackPiece(d, offset, sign, new Vector3(SignPanel.X, SignPanel.Y, 0.2f)), panel, new Vector2(0.25f, 0f)));
        }
        // Land without a sea height gets no sea. Otherwise one flat sheet, 12000 square, is
        // centred on the course's middle, with the road's height there subtracted because Pose
        // adds it.
        if (land.SeaHeight is { } sea)
        {
            var middle = course.Length / 2f;
            var seaObject = Pose(new GameObject("Sea"), track, middle, 0f, sea - course.Frame(middle).Position.Y);
            var size = new Vector2(12000f, 12000f);
            var surface = Renderer(seaObject, TrackModels.Surface("Sea", size, Color.White, Vector3.UnitY), new Material("Sea", _style.Water));
            _scrollers.Add(new ScrollerPiece(new TrackPiece(middle, 0f, seaObject, new Vector3(size.X, 0f, size.Y)), surface, new Vector2(0.01f, 0.02f)));
        }
        return _scrollers;
    }

    /// <summary>
    /// Makes an object with a pose but no renderer; its extent lives only in the size of the
    /// returned piece.
    /// </summary>
    private TrackPiece Volume(string name, float d, float offset, float lift, Vector3 size) =>
        new(d, offset, Pose(new GameObject(name), track, d, offset, lift), size);

    private static void TakePillars(Course course, Footprints taken, float d, float halfSpan, float radius)
    {
        var f = course.Frame(d);
        taken.Take(f.Across(-halfSpan), radius);
        taken.Take(f.Across(halfSpan), radius);
    }

    /// <summary>
    /// The object comes back without a parent, at the origin; the caller must pose it, or parent it
    /// if its mesh is already in world coordinates.
    /// </summary>
    private GameObject Static(string name, Mesh mesh)
    {
        var go = new GameObject(name);
        Renderer(go, mesh, material);
        return go;
    }

    /// <summary>Puts the object under the parent, on the course at the place, lifted above the centre line and facing along it.</summary>
    private GameObject Pose(GameObject go, Transform parent, float d, float offset, float lift)
    {
        // Position and rotation are set in world space after parenting, so the parent's own pose
        // doesn't shift the result. Only yaw is used, which keeps objects upright on slopes.
        var f = course.Frame(d);
        go.Transform.SetParent(parent, worldPositionStays: false);
        go.Transform.Position = f.Across(offset) + Vector3.UnitY * lift;
        go.Transform.Rotation = Euler.FromDegrees(0, f.YawDegrees, 0);
        return go;
    }

    private static MeshRenderer Renderer(GameObject go, Mesh mesh, Material material)
    {
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return renderer;
    }
}
