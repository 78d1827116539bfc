/*
 * Checks ray queries against boxes, spheres, capsules and meshes whose hit distances can be worked
 * out by hand. Place builds one shape and returns the expected distance and normal, which the two
 * theories compare with Physics.Raycast. The other tests lay out static boxes or a road from
 * PhysicsFixtures and vary the layer mask, trigger flag, range and buffer size. No test steps the
 * world, so the queries must answer from the scene as it stands at the call.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Tests.Support;

namespace Engine.Tests.Physics;

using Physics = Engine.Physics.Physics;

public sealed class RaycastTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, theory rows included, so every
    /// case gets its own world and disposes of it afterwards.
    /// </summary>
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>A shape 5 ahead on +Z, and where a ray from the origin along +Z must meet it.</summary>
    private static (float Distance, Vector3 Normal) Place(string shape)
    {
        var go = new GameObject(shape) { Transform = { Position = new Vector3(0, 0, 5) } };
        switch (shape)
        {
            case "box":
                go.AddComponent<BoxCollider>().Size = new Vector3(2);
                // Half the size of 2 lies in front of the centre: 5 - 1 = 4.
                return (4f, -Vector3.UnitZ);
            case "turned box":
                // Turned 30 degrees about Y: the ray meets the slanted near face.
                go.Transform.Rotation = Euler.FromDegrees(0, 30, 0);
                go.AddComponent<BoxCollider>().Size = new Vector3(2);
                // The face is 1 from the centre along its normal, but the ray crosses it at 30
                // degrees, so the gap along the ray is 1 / cos 30° ≈ 1.155 and the distance about
                // 3.845. The normal turns with the box.
                return (5f - 1f / MathF.Cos(30f * Euler.Deg2Rad), Vector3.Transform(-Vector3.UnitZ, go.Transform.Rotation));
            case "scaled box":
                go.Transform.LocalScale = new Vector3(1, 1, 3);
                go.AddComponent<BoxCollider>().Size = new Vector3(2);
                // Scale multiplies size: 2 × 3 = 6 deep, so the near face is 3 before the centre.
                return (2f, -Vector3.UnitZ);
            case "sphere":
                go.AddComponent<SphereCollider>().Radius = 1.5f;
                return (3.5f, -Vector3.UnitZ);
            case "capsule across":
                var across = go.AddComponent<CapsuleCollider>();
                (across.Radius, across.Height, across.Direction) = (0.5f, 4f, CapsuleDirection.X);
                // Lying across the ray, the capsule shows only its radius: 5 - 0.5.
                return (4.5f, -Vector3.UnitZ);
            case "capsule end-on":
                var endOn = go.AddComponent<CapsuleCollider>();
                (endOn.Radius, endOn.Height, endOn.Direction) = (0.5f, 4f, CapsuleDirection.Z);
                // Height is the full length with the round ends, so half of it, 2, comes off the
                // 5.
                return (3f, -Vector3.UnitZ);
            default:
                throw new ArgumentException(shape);
        }
    }

    /// <summary>
    /// Each name needs a case in Place, which throws on one it does not know.
    /// </summary>
    public static TheoryData<string> Shapes => ["box", "turned box", "scaled box", "sphere", "capsule across", "capsule end-on"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_ray_meets_each_shape_at_its_near_surface(string shape)
    {
        var (distance, normal) = Place(shape);

        // The direction is 7 long on purpose: distances must come back in world units, not in
        // multiples of the direction's length.
        Assert.True(Physics.Raycast(Vector3.Zero, new Vector3(0, 0, 7), out var hit));

        Assert.Equal(shape, hit.Collider.Name);
        Assert.Equal(distance, hit.Distance, 1e-4f);
        // The ray starts at the origin and runs along +Z, so the hit's Z equals its distance.
        Assert.Equal(distance, hit.Point.Z, 1e-4f);
        Assert.True(Vector3.Distance(normal, hit.Normal) < 1e-4f, $"normal {hit.Normal}, expected {normal}");
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_ray_misses_beside_a_shape_short_of_it_and_from_inside_it(string shape)
    {
        var (distance, _) = Place(shape);

        // The tallest shape, the sphere, reaches only y = 1.5, so a ray at 2.1 passes over them
        // all.
        Assert.False(Physics.Raycast(new Vector3(0, 2.1f, 0), Vector3.UnitZ, out _));
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, maxDistance: distance - 0.01f));
        // A ray that starts inside a collider does not report it, not even where it leaves the far
        // side.
        Assert.False(Physics.Raycast(new Vector3(0, 0, 5), Vector3.UnitZ, out _));
        Assert.False(Physics.Raycast(Vector3.Zero, -Vector3.UnitZ, out _));
    }

    [Fact]
    public void The_nearest_hit_wins_among_the_layers_and_kinds_asked_for()
    {
        var hidden = PhysicsFixtures.StaticBox("hidden", new Vector3(0, 0, 3), Vector3.One, layer: "Ray Hidden");
        PhysicsFixtures.StaticBox("trigger", new Vector3(0, 0, 6), Vector3.One, trigger: true);
        // "far" is created before "near", so a query that merely took the first box made would
        // give the wrong name.
        PhysicsFixtures.StaticBox("far", new Vector3(0, 0, 12), Vector3.One);
        PhysicsFixtures.StaticBox("near", new Vector3(0, 0, 9), Vector3.One);
        // A mask has one bit per layer number; this one has every bit set but the hidden box's.
        var allButHidden = ~(1 << hidden.GameObject.Layer);

        string? Nearest(int mask, bool triggers) =>
            Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 100f, mask, triggers) ? hit.Collider.Name : null;

        Assert.Equal("hidden", Nearest(Physics.AllLayers, triggers: false));
        Assert.Equal("near", Nearest(allButHidden, triggers: false));
        Assert.Equal("trigger", Nearest(allButHidden, triggers: true));
        Assert.Null(Nearest(0, triggers: true));
    }

    [Fact]
    public void A_ray_reports_every_collider_it_meets_among_the_layers_and_kinds_asked_for_as_many_as_fit()
    {
        var hidden = PhysicsFixtures.StaticBox("hidden", new Vector3(0, 0, 3), Vector3.One, layer: "Ray Hidden");
        PhysicsFixtures.StaticBox("trigger", new Vector3(0, 0, 6), Vector3.One, trigger: true);
        PhysicsFixtures.StaticBox("near", new Vector3(0, 0, 9), Vector3.One);
        PhysicsFixtures.StaticBox("far", new Vector3(0, 0, 12), Vector3.One);
        // At x = 3 and one unit wide, this box starts at x = 2.5, clear of the ray. The next one
        // holds the ray's start and must be left out too.
        PhysicsFixtures.StaticBox("beside", new Vector3(3, 0, 9), Vector3.One);
        PhysicsFixtures.StaticBox("holding the origin", Vector3.Zero, Vector3.One);
        var allButHidden = ~(1 << hidden.GameObject.Layer);
        var hits = new RaycastHit[8];

        string[] Met(int mask, bool triggers, float range = 100f, int room = 8)
        {
            var count = Physics.RaycastNonAlloc(Vector3.Zero, Vector3.UnitZ * 3f, hits.AsSpan(0, room), range, mask, triggers);
            // The hits are sorted here, so the test does not depend on the order in which the
            // query fills the buffer. The distances end in a half, which a float holds exactly, so
            // comparing them as text works.
            return [.. hits.Take(count).OrderBy(h => h.Distance).Select(h => $"{h.Collider.Name} {h.Distance}")];
        }

        Assert.Equal(["hidden 2.5", "near 8.5", "far 11.5"], Met(Physics.AllLayers, triggers: false));
        Assert.Equal(["trigger 5.5", "near 8.5", "far 11.5"], Met(allButHidden, triggers: true));
        Assert.Equal(["trigger 5.5", "near 8.5"], Met(allButHidden, triggers: true, range: 10f));
        // Several boxes are in reach, but the count stops at the room given; which one is kept is
        // left open.
        Assert.Single(Met(Physics.AllLayers, triggers: true, room: 1));
        Assert.Empty(Met(0, triggers: true));
        Assert.Empty(Met(Physics.AllLayers, triggers: true, range: 0f));
    }

    [Fact]
    public void A_collider_is_hit_where_it_stands_now_and_not_once_disabled()
    {
        var box = PhysicsFixtures.StaticBox("box", new Vector3(0, 0, 5), Vector3.One);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal(4.5f, hit.Distance, 1e-4f);

        // No step runs between the move and the ray, so the query has to read the new position
        // itself: 8 - 0.5 = 7.5.
        box.Transform.Position = new Vector3(0, 0, 8);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit));
        Assert.Equal(7.5f, hit.Distance, 1e-4f);

        box.Enabled = false;
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _));
    }

    [Fact]
    public void Rays_down_on_a_tilted_road_of_many_triangles_find_its_height_and_normal()
    {
        var tilt = Euler.FromDegrees(8, 0, -5);
        var road = PhysicsFixtures.Road(40, 600, 40, 625, tilt, new Vector3(3, 2, 0));
        // 40 columns × 625 rows × 2 triangles.
        Assert.Equal(50_000, road.TriangleCount);
        var up = Vector3.Transform(Vector3.UnitY, tilt);
        var random = new Random(7);
        for (var i = 0; i < 200; i++)
        {
            // A point on the road, found in its own frame, and a ray down on it from above.
            var local = new Vector3((random.NextSingle() - 0.5f) * 39f, 0, (random.NextSingle() - 0.5f) * 599f);
            var onRoad = road.Transform.TransformPoint(local);
            // The lift is along world Y, as is the ray, so the distance is 60 whatever the tilt.
            // The points stay half a unit inside the road's edges.
            var origin = onRoad + Vector3.UnitY * 60f;

            Assert.True(Physics.Raycast(origin, -Vector3.UnitY, out var hit, 200f));

            Assert.True(Vector3.Distance(onRoad, hit.Point) < 1e-3f, $"hit {hit.Point}, expected {onRoad}");
            Assert.True(Vector3.Distance(up, hit.Normal) < 1e-4f);
            Assert.Equal(60f, hit.Distance, 1e-3f);
            Assert.Same(road, hit.Collider);
        }

        // The road ends 20 from its centre line, so the ray at 21 goes past the side.
        Assert.False(Physics.Raycast(road.Transform.TransformPoint(new Vector3(21f, 0, 0)) + Vector3.UnitY * 60f, -Vector3.UnitY, out _, 200f));
        // This ray does cross the road, near y = 2, but from below, and the triangles are hit only
        // from their front.
        Assert.False(Physics.Raycast(new Vector3(3, -50, 0), Vector3.UnitY, out _, 200f));
        // ~1 clears bit 0, the layer the road is on.
        Assert.False(Physics.Raycast(new Vector3(3, 60, 0), -Vector3.UnitY, out _, 200f, ~1));
    }

    [Fact]
    public void A_mesh_keeps_the_pose_it_was_baked_in_until_rebuilt()
    {
        var road = PhysicsFixtures.Road(10, 10, 2, 2);
        // Unlike the box collider above, a mesh does not follow its transform: the ray still finds
        // it at height 0 until Rebuild bakes the new pose.
        road.Transform.Position = new Vector3(0, 5, 0);

        Assert.True(Physics.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, out var hit));
        Assert.Equal(0f, hit.Point.Y, 1e-4f);

        road.Rebuild();
        Assert.True(Physics.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, out hit));
        Assert.Equal(5f, hit.Point.Y, 1e-4f);
    }
}
