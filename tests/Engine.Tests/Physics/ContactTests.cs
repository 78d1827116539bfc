/*
 * Checks which contact hooks bodies and colliders receive, in what order, and with what points and
 * normals. Rider and Probe build the moving side, Listen adds a log to the other, and Ride moves a
 * body by its transform while stepping the world. Logs are attached before the steps whose events
 * they should record. Most checks then compare Changes, the enters and exits in order, while stays
 * are counted apart. Test names match the objects' names, since log entries quote them.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Runtime;
using Engine.Tests.Support;

namespace Engine.Tests.Physics;

using Physics = Engine.Physics.Physics;

public sealed class ContactTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>A rider: a body (kinematic unless racing) on its root, a 1 x 1 x 2 collider on its model, a log on each.</summary>
    private static (Rigidbody Body, ContactLog Root, ContactLog Model) Rider(Vector3 position, string layer = "Player", bool kinematic = true)
    {
        // A collider 1 high and raised by 0.5 has its underside level with the root, so a rider at
        // Y 0 stands on the ground plane.
        var body = PhysicsFixtures.Body("rider", position, new Vector3(1, 1, 2), mass: 200f, kinematic, colliderOffset: new Vector3(0, 0.5f, 0));
        body.GameObject.Layer = Layers.Define(layer);
        body.Collider().GameObject.Layer = body.GameObject.Layer;
        // Body and collider sit on different objects, and hooks reach both, so each gets a log.
        // The other side is told of the collider's object, which is why its entries say "rider
        // model".
        return (body, body.GameObject.AddComponent<ContactLog>(), body.Collider().GameObject.AddComponent<ContactLog>());
    }

    private static ContactLog Listen(Collider collider) => collider.GameObject.AddComponent<ContactLog>();

    /// <summary>Moves a body along Z by its transform a bit each frame, as the path follower does.</summary>
    private void Ride(Rigidbody body, float toZ, float step)
    {
        // Clamp limits each move to step and lets the last one land exactly on toZ, in either
        // direction. The loop ends only once the body gets there, so it suits bodies that take the
        // position set on their transform.
        while (MathF.Abs(body.Position.Z - toZ) > 1e-4f)
        {
            var z = body.Position.Z;
            body.Transform.Position = body.Position with { Z = z + Math.Clamp(toZ - z, -step, step) };
            _world.Step();
        }
        // Extra steps at rest let the events of the last move arrive before a test reads the logs.
        _world.Steps(3);
    }

    [Fact]
    public void A_kinematic_body_moved_by_its_transform_enters_stays_in_and_exits_a_trigger()
    {
        var (body, root, model) = Rider(new Vector3(0, 0, -5));
        var jump = Listen(PhysicsFixtures.StaticBox("jump", new Vector3(0, 0.5f, 0), new Vector3(4, 1, 1), trigger: true, layer: "Jump"));

        Ride(body, 5f, 0.1f);

        foreach (var log in new[] { root, model })
        {
            Assert.Equal(["trigger enter jump", "trigger exit jump"], log.Changes);
            // The rider reaches 1 from its centre and the trigger 0.5, so they overlap from Z -1.5
            // to 1.5. At 0.1 a frame that is about 30 frames, well above the limit.
            Assert.True(log.Count("trigger stay jump") > 10);
        }
        Assert.Equal(["trigger enter rider model", "trigger exit rider model"], jump.Changes);
        Assert.Equal(root.Count("trigger stay jump"), jump.Count("trigger stay rider model"));
    }

    /// <summary>
    /// The trigger is a thin sheet at Z 10. A jump to 20 passes it and must give both events, a
    /// jump to 10 ends inside it and gives no exit, and a jump to -20 leads away from it.
    /// </summary>
    [Theory]
    [InlineData(20f, new[] { "trigger enter finish", "trigger exit finish" })]
    [InlineData(10f, new[] { "trigger enter finish" })]
    [InlineData(-20f, new string[0])]
    public void A_body_that_jumps_in_one_step_is_swept_through_a_thin_trigger(float toZ, string[] expected)
    {
        var (body, root, _) = Rider(Vector3.Zero);
        PhysicsFixtures.StaticBox("finish", new Vector3(0, 0.5f, 10f), new Vector3(10, 4, 0.05f), trigger: true);
        // The body first rests at the origin for a few steps, so the jump has a known starting
        // place to be swept from.
        _world.Steps(5);

        body.Transform.Position = new Vector3(0, 0, toZ);
        _world.Steps(5);

        Assert.Equal(expected, root.Changes);
    }

    [Fact]
    public void A_fast_dynamic_body_is_swept_through_a_trigger_it_passes_within_a_step()
    {
        var body = PhysicsFixtures.Body("shot", Vector3.Zero, new Vector3(0.2f));
        body.UseGravity = false;
        // Shot and gate together are 0.3 deep, so at 100 units a second they overlap for 3
        // milliseconds. A longer step can pass the gate without an overlap at either end, and only
        // a sweep finds it.
        body.Velocity = new Vector3(0, 0, 100f);
        var gate = Listen(PhysicsFixtures.StaticBox("gate", new Vector3(0, 0, 5), new Vector3(2, 2, 0.1f), trigger: true));

        _world.Run(0.2f);

        Assert.Equal(["trigger enter shot model", "trigger exit shot model"], gate.Changes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_driven_into_a_static_blocker_collides_and_both_sides_are_told(bool kinematic)
    {
        // A racing rider is dynamic yet still placed by its transform every frame; with no road here, gravity is off.
        var (body, root, model) = Rider(new Vector3(0, 0, -5), kinematic: kinematic);
        body.UseGravity = false;
        var blocker = PhysicsFixtures.StaticBox("blocker", new Vector3(0, 1, 0), new Vector3(4, 2, 0.5f), layer: "Blocker");
        var wall = Listen(blocker);

        // The blocker's near face is at Z -0.25 and the rider reaches 1 ahead, so contact begins
        // at Z -1.25 and stopping at -0.9 leaves them 0.35 deep in each other.
        Ride(body, -0.9f, 0.1f);

        foreach (var log in new[] { root, model })
        {
            Assert.Equal(["collision enter blocker"], log.Changes);
            Assert.NotEmpty(log.LastContacts);
            // Normals point from the other collider towards the one being told, so the rider gets
            // -Z and the wall +Z for the same contact.
            Assert.All(log.LastContacts, c => Assert.True(Vector3.Distance(-Vector3.UnitZ, c.Normal) < 1e-3f, $"normal {c.Normal}"));
        }
        Assert.Equal(["collision enter rider model"], wall.Changes);
        Assert.All(wall.LastContacts, c => Assert.True(Vector3.Distance(Vector3.UnitZ, c.Normal) < 1e-3f));
        Assert.Equal("Blocker", Layers.Name(blocker.GameObject.Layer));

        Ride(body, -5f, 0.1f);
        Assert.Equal(["collision enter blocker", "collision exit blocker"], root.Changes);
        // Once the contact has ended, the log holds no points from it.
        Assert.Empty(root.LastContacts);
    }

    [Fact]
    public void A_collision_reports_how_fast_the_other_side_comes_at_it()
    {
        PhysicsFixtures.Road(20, 20, 2, 2);
        // The centre at 5.5 puts the underside of the unit box at 5, so it falls five metres. That
        // takes about one second, and the run lasts 1.5.
        var box = PhysicsFixtures.Body("box", new Vector3(0, 5.5f, 0), Vector3.One);
        var probe = box.GameObject.AddComponent<EnterProbe>();

        _world.Run(1.5f);

        // The road comes up at the box at the speed of its fall from five metres.
        Assert.Equal(0f, probe.RelativeVelocity.X, 1e-3f);
        // The square root of 2 x 9.81 x 5 is about 9.9. It is positive because the value is the
        // other side's velocity seen from the box: the resting road minus a box moving down.
        Assert.Equal(MathF.Sqrt(2f * 9.81f * 5f), probe.RelativeVelocity.Y, 0.3f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Layers_the_matrix_keeps_apart_never_meet(bool trigger)
    {
        var (body, root, _) = Rider(new Vector3(0, 0, -5), layer: "Player");
        PhysicsFixtures.StaticBox("zone", new Vector3(0, 0.5f, 0), new Vector3(4, 1, 1), trigger, layer: "Obstacle");
        var player = Layers.NameToLayer("Player");
        var obstacle = Layers.NameToLayer("Obstacle");

        Physics.IgnoreLayerCollision(player, obstacle);
        // Asked with the layers swapped, because a rule set for one order must hold for both.
        Assert.True(Physics.GetIgnoreLayerCollision(obstacle, player));
        Ride(body, 5f, 0.1f);
        Assert.Empty(root.Entries);

        // Allowing the pair again and riding back shows that the silence came from the rule and
        // not from the layout. The two changes are one enter and one exit, whether the zone is a
        // trigger or solid.
        Physics.IgnoreLayerCollision(player, obstacle, ignore: false);
        Ride(body, -5f, 0.1f);
        Assert.Equal(2, root.Changes.Length);
    }

    [Fact]
    public void A_dynamic_body_falls_through_ground_on_a_layer_it_ignores()
    {
        var ground = PhysicsFixtures.Road(20, 20, 2, 2);
        ground.GameObject.Layer = Layers.Define("Ghost Ground");
        var box = PhysicsFixtures.Body("box", new Vector3(0, 1, 0), Vector3.One);
        // Layer 0 is the box's layer; the ground was moved to one of its own, so only this pair is
        // switched off.
        Physics.IgnoreLayerCollision(0, ground.GameObject.Layer);

        _world.Run(1f);

        // Free fall for one second is about 4.9 metres, which takes the box from 1 to about -3.9;
        // with the road in its way it would stay above 0.
        Assert.True(box.Position.Y < -2f);
    }

    [Fact]
    public void A_disabled_collider_gives_no_more_contacts_and_its_pair_ends_without_an_exit()
    {
        var (body, root, _) = Rider(new Vector3(0, 0, 0));
        var zone = PhysicsFixtures.StaticBox("zone", new Vector3(0, 0.5f, 0), new Vector3(4, 1, 4), trigger: true);
        _world.Steps(5);
        Assert.Equal(["trigger enter zone"], root.Changes);

        // Disabling drops the pair without an exit, so code that pairs enters with exits cannot
        // count on one here.
        zone.Enabled = false;
        var count = root.Entries.Count;
        _world.Steps(10);
        Assert.Equal(count, root.Entries.Count);

        zone.Enabled = true;
        _world.Steps(5);
        // Enabling the zone again starts a new pair while the rider has not moved, which gives a
        // second enter with no exit between.
        Assert.Equal(["trigger enter zone", "trigger enter zone"], root.Changes);

        EngineObject.Destroy(zone.GameObject);
        _world.Steps(5);
        // The count is taken a few steps after Destroy and must then stay still. Changes below
        // shows that destroying, like disabling, sends no exit.
        var after = root.Entries.Count;
        _world.Steps(10);
        Assert.Equal(after, root.Entries.Count);
        Assert.Equal(["trigger enter zone", "trigger enter zone"], root.Changes);
    }

    [Fact]
    public void A_collider_that_turns_into_a_trigger_mid_contact_exits_as_solid_and_enters_as_trigger()
    {
        var (body, root, _) = Rider(new Vector3(0, 0, 0));
        // The near face is at Z 0.95 and the rider reaches 1, so they overlap by 0.05 and stay
        // that way without either moving.
        var blocker = PhysicsFixtures.StaticBox("blocker", new Vector3(0, 1, 1.2f), new Vector3(4, 2, 0.5f));
        _world.Steps(5);

        // Nothing moves here, so the exit and the new enter come from the change of kind alone.
        // The old pair is closed as a collision before the new one opens as a trigger.
        blocker.IsTrigger = true;
        _world.Steps(5);

        Assert.Equal(["collision enter blocker", "collision exit blocker", "trigger enter blocker"], root.Changes);
    }

    /// <summary>A kinematic body of its own carrying one probe sphere, as a bubble round a rider.</summary>
    private static (Rigidbody Body, ContactLog Log) Probe(Vector3 position, float radius = 1f)
    {
        // Body, sphere and log share one object, so entries name it "probe" and a single log is
        // enough.
        var go = new GameObject("probe");
        go.Transform.Position = position;
        var body = go.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        var sphere = go.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.IsProbe = true;
        return (body, go.AddComponent<ContactLog>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_probe_collides_with_solids_and_triggers_alike_and_both_sides_get_the_contact_points(bool trigger)
    {
        var (body, probe) = Probe(new Vector3(0, 1, -5));
        var wall = Listen(PhysicsFixtures.StaticBox("blocker", new Vector3(0, 1, 0), new Vector3(4, 2, 0.5f), trigger));

        Ride(body, -0.9f, 0.1f);

        Assert.Equal(["collision enter blocker"], probe.Changes);
        Assert.Equal(["collision enter probe"], wall.Changes);
        // Where the sphere meets the near face, straight ahead of its centre.
        Assert.All(probe.LastContacts, c => Assert.True(Vector3.Distance(new Vector3(0, 1, -0.25f), c.Point) < 0.05f, $"point {c.Point}"));
        Assert.All(probe.LastContacts, c => Assert.True(Vector3.Distance(-Vector3.UnitZ, c.Normal) < 1e-3f, $"normal {c.Normal}"));
        Assert.NotEmpty(wall.LastContacts);

        // Right through it: nothing holds the probe back, and it leaves as a collision.
        Ride(body, 5f, 0.1f);
        Assert.Equal(["collision enter blocker", "collision exit blocker"], probe.Changes);
        Assert.Equal(["collision enter probe", "collision exit probe"], wall.Changes);
    }

    [Fact]
    public void A_probe_neither_pushes_nor_holds_up_a_body_and_is_not_pushed()
    {
        PhysicsFixtures.Road(20, 20, 2, 2);
        var box = PhysicsFixtures.Body("box", new Vector3(3, 0.5f, 0), Vector3.One);
        var (body, probe) = Probe(new Vector3(-3, 0.5f, 0), radius: 0.5f);
        // A dynamic body with only a probe falls through the road it touches.
        var (faller, fall) = Probe(new Vector3(-6, 1f, 0), radius: 0.5f);
        // Probe makes a kinematic body, so this one must be switched to dynamic before gravity can
        // move it.
        faller.IsKinematic = false;
        _world.Run(0.5f);

        // The probe moves from X -3 to about 6, straight through the box at 3. With reaches of 0.5
        // each they overlap from 2 to 4, long enough for a push to show in the box's position.
        for (var x = -3f; x < 6f; x += 0.1f)
        {
            body.Transform.Position = new Vector3(x, 0.5f, 0);
            _world.Step();
        }

        Assert.Contains("collision enter box model", probe.Changes);
        Assert.True(Vector3.Distance(new Vector3(3, 0.5f, 0), box.Position) < 0.01f, $"the box moved to {box.Position}");
        Assert.Contains("collision enter Road", fall.Changes);
        Assert.True(faller.Position.Y < -3f, $"the probe body stopped at {faller.Position.Y}");
    }

    [Fact]
    public void A_throwing_hook_is_logged_and_the_other_components_are_still_told()
    {
        var (body, root, _) = Rider(Vector3.Zero);
        // Added after the first log and before the next, so there is a listener on either side of
        // the exception; the later one would hear nothing if the throw ended the round.
        body.GameObject.AddComponent<Thrower>();
        var late = body.GameObject.AddComponent<ContactLog>();
        var disabled = body.GameObject.AddComponent<ContactLog>();
        // A disabled component on the same object must receive no hooks at all, even though its
        // neighbours do.
        disabled.Enabled = false;
        PhysicsFixtures.StaticBox("zone", new Vector3(0, 0.5f, 0), new Vector3(4, 1, 4), trigger: true);

        // Capturing has to start before the steps, as the error is logged while the hooks run.
        using var capture = Log.Capture();
        _world.Steps(3);

        Assert.Equal(["trigger enter zone"], root.Changes);
        Assert.Equal(["trigger enter zone"], late.Changes);
        Assert.Empty(disabled.Entries);
        Assert.True(capture.Contains("OnTriggerEnter of Thrower on 'rider'"));
    }

    private sealed class Thrower : Component
    {
        protected override void OnTriggerEnter(Collider other) => throw new InvalidOperationException("boom");
    }

    private sealed class EnterProbe : Component
    {
        /// <summary>
        /// Zero doubles as the sign that no landing has been recorded yet, so the first impact with
        /// a velocity other than zero is the one kept.
        /// </summary>
        public Vector3 RelativeVelocity { get; private set; }

        // Only the first landing: the bounces after it come in slower.
        protected override void OnCollisionEnter(Collision collision)
        {
            if (RelativeVelocity == Vector3.Zero)
                RelativeVelocity = collision.RelativeVelocity;
        }
    }
}
