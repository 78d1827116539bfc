/*
 * Checks that pairs and ray hits are still found when many colliders lie far apart, after bodies
 * jump or static colliders move. One test moves riders past gates and reads the ContactLog
 * entries, while the others cast rays straight down at places where the right answer is known from
 * the layout. The last test also checks that triangles baked in advance serve only the pose they
 * were baked for.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Tests.Support;

namespace Engine.Tests.Physics;

using Physics = Engine.Physics.Physics;

/// <summary>
/// The world looks for pairs and ray hits only near them: a long course of static colliders and a
/// crowd of moving ones still meet exactly what they should, wherever they are and however they move.
/// </summary>
public sealed class BroadPhaseTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Riders_along_a_long_course_meet_the_triggers_and_each_other_where_they_are()
    {
        // Gates every 50 units for 5 km, and riders spread along it.
        var gates = Enumerable.Range(0, 100).Select(i =>
            PhysicsFixtures.StaticBox($"gate {i}", new Vector3(0, 1, i * 50f), new Vector3(20, 2, 0.5f), trigger: true).GameObject.AddComponent<ContactLog>()).ToList();
        // Rider i starts 2 units short of gate 10 x i, as gates stand every 50 units and riders
        // every 500.
        var riders = Enumerable.Range(0, 10).Select(i => PhysicsFixtures.Body($"rider {i}", new Vector3(0, 0.5f, i * 500f - 2f), Vector3.One, kinematic: true)).ToList();
        // Two riders side by side, touching: each is told of the other.
        var twin = PhysicsFixtures.Body("twin", new Vector3(0.9f, 0.5f, 2498f), Vector3.One, kinematic: true);
        var twinLog = twin.GameObject.AddComponent<ContactLog>();
        _world.Steps(5);

        foreach (var rider in riders.Append(twin))
            rider.Transform.Position += new Vector3(0, 0, 4f);
        _world.Steps(3);

        for (var i = 0; i < gates.Count; i++)
        {
            // Only each tenth gate has a rider in front of it. Gate 50 gets two, rider 5 and its
            // twin; the 90 others must stay silent.
            var passedBy = i % 10 == 0 ? (i == 50 ? 2 : 1) : 0;
            Assert.Equal(passedBy, gates[i].Changes.Count(c => c.StartsWith("trigger enter", StringComparison.Ordinal)));
        }
        Assert.Contains("collision enter rider 5 model", twinLog.Changes);
    }

    [Fact]
    public void A_short_ray_finds_the_collider_near_it_among_many_and_a_static_one_that_moved()
    {
        var posts = Enumerable.Range(0, 200).Select(i => PhysicsFixtures.StaticBox($"post {i}", new Vector3(i * 20f, 0, 0), Vector3.One)).ToList();
        _world.Step();

        // Posts are 1 wide and 20 apart, so post 75 stands at X 1500 and X 1510 is empty ground
        // halfway to the next.
        Assert.True(Physics.Raycast(new Vector3(1500, 5, 0), -Vector3.UnitY, out var hit, 10f));
        Assert.Equal("post 75", hit.Collider.Name);
        Assert.False(Physics.Raycast(new Vector3(1510, 5, 0), -Vector3.UnitY, out _, 10f));

        // Both places are checked after the move and a step: a stale entry would still answer at
        // 1500, and a missing one would leave 1510 empty.
        posts[75].Transform.Position = new Vector3(1510, 0, 0);
        _world.Step();
        Assert.True(Physics.Raycast(new Vector3(1510, 5, 0), -Vector3.UnitY, out hit, 10f));
        Assert.Equal("post 75", hit.Collider.Name);
        Assert.False(Physics.Raycast(new Vector3(1500, 5, 0), -Vector3.UnitY, out _, 10f));
    }

    [Fact]
    public void A_mesh_collider_baked_ahead_is_taken_as_it_is_and_one_for_another_pose_is_not()
    {
        var road = PhysicsFixtures.Road(10, 10, 2, 2);
        var mesh = road.Mesh!;
        // Baked for a pose 3 units up. That matches the first object below but not the second,
        // which stands at X 50 and height 0.
        var baked = BakedTriangles.Of(mesh, Matrix4x4.CreateTranslation(0, 3, 0));

        var raised = new GameObject("Raised");
        raised.Transform.Position = new Vector3(0, 3, 0);
        var ahead = raised.AddComponent<MeshCollider>();
        // Position and Prebaked are set before Mesh on both objects, so the bake and the pose are
        // known when the mesh arrives.
        ahead.Prebaked = baked;
        ahead.Mesh = mesh;
        var elsewhere = new GameObject("Elsewhere");
        elsewhere.Transform.Position = new Vector3(50, 0, 0);
        var own = elsewhere.AddComponent<MeshCollider>();
        own.Prebaked = baked;
        own.Mesh = mesh;

        // The original road lies below at height 0, so a hit at 3 comes from the raised copy. The
        // ray at X 51 finds the other copy at its own place and height, which shows that it did
        // not use the bake.
        Assert.True(Physics.Raycast(new Vector3(1, 10, 1), -Vector3.UnitY, out var hit, 20f));
        Assert.Equal(3f, hit.Point.Y, 1e-4f);
        Assert.True(Physics.Raycast(new Vector3(51, 10, 1), -Vector3.UnitY, out hit, 20f));
        Assert.Equal(0f, hit.Point.Y, 1e-4f);
        Assert.Equal(road.TriangleCount, ahead.TriangleCount);
    }
}
