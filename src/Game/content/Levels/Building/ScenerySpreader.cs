using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using ThrottleRush.Content.Levels.Environments;

namespace ThrottleRush.Content.Levels.Building;

/// <summary>
/// Scatters an environment's props along both sides of the course, rule by rule, on the land and
/// clear of the road, the gaps and each other. The same seed scatters them the same way. Further
/// off each prop is plainer, and a small one goes once it would be a few pixels across. Where
/// they go is worked out without making objects (on any thread); <see cref="Place"/> makes them.
/// </summary>
public sealed class ScenerySpreader(Course course, Land land, RoadIndex road, Footprints taken)
{
    private const float RoadMargin = 1.5f;
    private const float GapMargin = 6f;
    private const int Tries = 4;

    // From each distance on, shapes move by less than half a pixel there, and pieces of a prop
    // smaller than a few pixels (windows, bolts, fruit) go. Few distances: a merged cell keeps a
    // mesh for each. From the last, in the fog's full colour, only outlines show.
    private static readonly (float From, float Tolerance, float DropBelow, bool OutlineOnly)[] Plainer =
        [(200f, 0.12f, 0.5f, false), (500f, 0.3f, 2f, false), (CourseGeometry.FoggedFrom, 1f, 4f, true)];

    // Props smaller than each size (their longest side) go from that distance on; beyond the fog
    // only the tall ones stand out against the sky.
    private static readonly (float Size, float From)[] Gone = [(1.5f, 200f), (4f, 500f), (12f, CourseGeometry.FoggedFrom)];

    private readonly Dictionary<Mesh, MeshLod[]> _lods = [];
    private readonly List<PropPlacement> _placed = [];

    /// <summary>Where each prop goes, rule by rule.</summary>
    public IReadOnlyList<PropPlacement> Spread(IReadOnlyList<PropRule> rules, Random random)
    {
        // Big props first, so the small ones fill in round them.
        foreach (var rule in rules.OrderByDescending(r => r.Radius))
        {
            if (rule.Regular)
                SpreadEvenly(rule, random);
            else
                Scatter(rule, random);
        }
        return _placed;
    }

    /// <summary>Each prop as a static object under the parent, drawn with the material.</summary>
    public static void Place(IEnumerable<PropPlacement> props, Material material, Transform parent)
    {
        foreach (var placed in props)
        {
            var prop = new GameObject(placed.Name);
            prop.Transform.SetParent(parent, worldPositionStays: false);
            prop.Transform.LocalPosition = placed.Position;
            prop.Transform.LocalRotation = Euler.FromDegrees(0, placed.YawDegrees, 0);
            prop.Transform.LocalScale = new Vector3(placed.Scale);
            var renderer = prop.AddComponent<MeshRenderer>();
            renderer.Mesh = placed.Mesh;
            renderer.Material = material;
            renderer.Lods = placed.Lods;
            renderer.Static = true;
        }
    }

    private void SpreadEvenly(PropRule rule, Random random)
    {
        for (var d = -Course.Before + rule.Spacing / 2f; d < course.Length + Course.After; d += rule.Spacing)
            foreach (var side in Sides(rule))
                TryPlace(rule, random, d, side, course.RoadOuter(d) + rule.Near);
    }

    private void Scatter(PropRule rule, Random random)
    {
        foreach (var side in Sides(rule))
        {
            var d = land.Start + (float)random.NextDouble() * rule.Spacing;
            while (d < land.End)
            {
                for (var t = 0; t < Tries; t++)
                {
                    var near = rule.Backdrop ? land.Reach + rule.Near : rule.Near;
                    var far = rule.Backdrop ? land.Reach + rule.Far : rule.Far;
                    var beyond = near + (far - near) * (float)random.NextDouble();
                    if (TryPlace(rule, random, d, side, course.RoadOuter(d) + beyond))
                        break;
                }
                d += rule.Spacing * (0.5f + (float)random.NextDouble());
            }
        }
    }

    private bool TryPlace(PropRule rule, Random random, float d, int side, float offset)
    {
        var scale = rule.MinScale + (rule.MaxScale - rule.MinScale) * (float)random.NextDouble();
        var radius = rule.Radius * scale;
        var frame = course.Frame(d);
        var spot = frame.Across(side * offset);
        if ((!rule.Backdrop && !land.Covers(d, side * offset, radius))
            || course.Gaps.Any(g => d > g.From - radius - GapMargin && d < g.To + radius + GapMargin)
            || road.Clearance(spot, radius + RoadMargin) < radius + RoadMargin
            || !taken.IsFree(spot, radius))
            return false;

        var ground = rule.Backdrop ? land.FloorHeight : land.HeightAt(d, side * offset);
        float height;
        if (rule.Backdrop)
            height = (rule.Afloat && land.SeaHeight is { } level ? level : ground) - rule.Sink * scale;
        else if (land.SeaHeight is { } sea)
        {
            if (rule.Afloat != ground < sea - 1f || (!rule.Afloat && ground < sea + 0.3f))
                return false;
            height = rule.Afloat ? sea : ground - rule.Sink * scale;
        }
        else
        {
            if (rule.Afloat)
                return false;
            height = ground - rule.Sink * scale;
        }

        height += rule.Lift;
        var yaw = rule.Facing switch
        {
            PropFacing.Road => frame.YawDegrees - side * 90f,
            PropFacing.Along => frame.YawDegrees,
            _ => (float)random.NextDouble() * 360f,
        };
        var mesh = rule.Variants[random.Next(rule.Variants.Count)];
        _placed.Add(new PropPlacement(rule.Name, mesh, LodsOf(mesh), new Vector3(spot.X, height, spot.Z), yaw, scale));
        taken.Take(spot, radius);
        return true;
    }

    private MeshLod[] LodsOf(Mesh mesh)
    {
        if (_lods.TryGetValue(mesh, out var lods))
            return lods;
        var extent = mesh.BoundsMax - mesh.BoundsMin;
        var size = MathF.Max(extent.X, MathF.Max(extent.Y, extent.Z));
        var gone = float.PositiveInfinity;
        foreach (var (below, from) in Gone)
            if (size < below)
            {
                gone = from;
                break;
            }
        _lods[mesh] = lods = [.. Plainer.Where(p => p.From < gone).Select(p => new MeshLod(p.From, MeshSimplifier.Simplified(mesh, p.Tolerance, p.DropBelow, p.OutlineOnly))),
            .. float.IsFinite(gone) ? [new MeshLod(gone, null)] : Array.Empty<MeshLod>()];
        return lods;
    }

    private static int[] Sides(PropRule rule) => rule.Side == 0 ? [-1, 1] : [rule.Side];
}

/// <summary>One prop as the spreader placed it: its kind's name, its mesh and plainer looks, where it stands, its heading and its size.</summary>
public sealed record PropPlacement(string Name, Mesh Mesh, MeshLod[] Lods, Vector3 Position, float YawDegrees, float Scale)
{
    /// <summary>Its place in the level's space, as its object stands.</summary>
    public Matrix4x4 Pose => Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Euler.FromDegrees(0, YawDegrees, 0)) * Matrix4x4.CreateTranslation(Position);
}
