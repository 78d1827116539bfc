/*
 * Checks how rigid bodies fall, settle, react to forces, obey constraints and follow moves made by
 * code. A test builds its scene with PhysicsFixtures, advances the TestWorld and then reads the
 * body's pose, velocity and sleep state. Run advances by seconds and Step by one frame, or by the
 * time passed to it; tests that count single physics steps pass Time.FixedDeltaTime. Floors have
 * their top at y = 0, so Bottom reads directly as height above the floor, negative when a body
 * sinks in.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Physics;
using Engine.Tests.Support;

namespace Engine.Tests.Physics;

public sealed class RigidbodyTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("box", "mesh", 0f, 0f, 0f)]
    [InlineData("box", "mesh", 25f, 10f, 35f)]
    [InlineData("box", "mesh", 40f, 0f, 0f)]
    [InlineData("box", "box", 25f, 10f, 35f)]
    [InlineData("sphere", "mesh", 0f, 0f, 0f)]
    [InlineData("sphere", "box", 0f, 0f, 0f)]
    [InlineData("capsule", "mesh", 0f, 20f, 10f)]
    [InlineData("capsule", "box", 0f, 20f, 10f)]
    public void A_shape_dropped_on_a_floor_comes_to_rest_on_it_and_stays(string shape, string floor, float x, float y, float z)
    {
        // Both floors put their surface at y = 0: the road lies there, and the box is 2 thick with
        // its centre at -1.
        if (floor == "mesh")
            PhysicsFixtures.Road(20, 20, 10, 10);
        else
            PhysicsFixtures.StaticBox("floor", new Vector3(0, -1, 0), new Vector3(20, 2, 20));
        var body = PhysicsFixtures.Shape(shape, new Vector3(0.3f, 3f, -0.2f), Euler.FromDegrees(x, y, z));
        var lowest = float.MaxValue;
        for (var i = 0; i < 180; i++)
        {
            _world.Step();
            // Taken after every frame, because a body that sinks deep and is pushed back out would
            // look fine at the end.
            lowest = MathF.Min(lowest, body.Bottom());
        }

        Assert.True(body.IsSleeping, $"still moving at {body.Velocity}, turning at {body.AngularVelocity}");
        Assert.True(lowest > -0.1f, $"sank to {lowest}");
        Assert.Equal(0f, body.Bottom(), 0.01f);
        // Half the unit box: it must lie on a face. Balanced on an edge, its centre would be at
        // about 0.71.
        if (shape == "box")
            Assert.Equal(0.5f, body.Position.Y, 0.01f);
        var rested = (body.Position, body.Rotation);
        _world.Run(2f);
        // Compared without tolerance: a sleeping body must not creep at all over two more seconds.
        Assert.Equal(rested, (body.Position, body.Rotation));
    }

    [Theory]
    [InlineData(200f, 1.2f, 1800f, -2400f, 35f, 10f)] // a crashed bike, thrown up and back, lands on its side
    [InlineData(200f, 1.2f, 1800f, -2400f, 0f, 0f)]
    [InlineData(200f, 1.2f, 0f, -3000f, 20f, 15f)] // thrown straight back along the road
    [InlineData(4f, 0.4f, 12f, 40f, 30f, 0f)] // a prop knocked ahead
    public void A_body_thrown_by_an_impulse_lands_and_settles_on_the_road_within_four_seconds(
        float mass, float height, float up, float forward, float yaw, float roll)
    {
        PhysicsFixtures.Road(60, 200, 30, 100);
        // Built like a rider or a prop: a kinematic root on the road, its collider on a child.
        var body = PhysicsFixtures.Body("thrown", Vector3.Zero, new Vector3(height * 0.5f, height, height * 1.6f), mass,
            kinematic: true, colliderOffset: new Vector3(0, height / 2f, 0), rotation: Euler.FromDegrees(0, yaw, roll));
        // With the collider lifted by half its height, an upright box stands exactly on the root.
        // A roll about the root dips a lower corner under the road, so the body is raised by that
        // depth.
        body.Position = new Vector3(0, -body.Bottom(), 0);
        _world.Run(0.5f);
        Assert.Equal(0f, body.Bottom(), 1e-4f);

        // This has to come before AddForce, since a kinematic body ignores forces.
        body.IsKinematic = false;
        // An impulse is divided by the mass: 1800 / 200 gives 9 up and -2400 / 200 gives -12 along
        // Z, while the prop leaves at 3 up and 10 ahead.
        body.AddForce(new Vector3(0, up, forward), ForceMode.Impulse);
        var highest = float.MinValue;
        var lowest = float.MaxValue;
        var seconds = 0f;
        // Stops at the first sleep; a body still awake after four seconds ends the loop and fails
        // the check below.
        while (!body.IsSleeping && seconds < 4f)
        {
            _world.Step();
            seconds += TestWorld.Frame;
            highest = MathF.Max(highest, body.Bottom());
            lowest = MathF.Min(lowest, body.Bottom());
        }

        Assert.True(body.IsSleeping, $"still moving after {seconds} s at {body.Velocity}");
        // A throw with no upward part need not leave the road, so the height is checked only for
        // the others.
        Assert.True(up == 0f || highest > 0.3f, $"rose only to {highest}");
        Assert.True(lowest > -0.1f, $"sank to {lowest}");
        Assert.Equal(0f, body.Bottom(), 0.02f);
        Assert.True(MathF.Abs(body.Position.Z) > 3f, $"landed at {body.Position}");
        // It must end up on the side it was thrown towards, not bounced back past its start.
        Assert.Equal(MathF.Sign(forward), MathF.Sign(body.Position.Z));
    }

    [Fact]
    public void A_collider_moves_with_the_nearest_enabled_body_above_it()
    {
        var outer = PhysicsFixtures.Body("outer", Vector3.Zero, Vector3.One);
        var collider = outer.Collider();
        Assert.Same(outer, collider.AttachedRigidbody);

        // Body puts the collider on a child, so a Rigidbody added there is nearer than the one on
        // the root. The collider's own object counts in the search.
        var inner = collider.GameObject.AddComponent<Rigidbody>();
        Assert.Same(inner, collider.AttachedRigidbody);

        // The answer follows the enabled flags at once, without a step: first back to the outer
        // body, then to null.
        inner.Enabled = false;
        Assert.Same(outer, collider.AttachedRigidbody);
        outer.Enabled = false;
        Assert.Null(collider.AttachedRigidbody);
    }

    [Fact]
    public void A_box_dropped_on_a_resting_box_stacks_on_it()
    {
        PhysicsFixtures.Road(20, 20, 4, 4);
        var bottom = PhysicsFixtures.Body("bottom", new Vector3(0, 0.5f, 0), Vector3.One, mass: 2f);
        // The lower box settles first, so the second one lands on a body at rest.
        _world.Run(1f);
        var top = PhysicsFixtures.Body("top", new Vector3(0.1f, 2.5f, 0), Vector3.One, rotation: Euler.FromDegrees(0, 20, 0));
        _world.Run(3f);

        Assert.True(bottom.IsSleeping && top.IsSleeping);
        Assert.Equal(0.5f, bottom.Position.Y, 0.01f);
        // One whole box plus half of the upper one. The tolerance is twice that of the lower box,
        // as the upper one rests on two contacts.
        Assert.Equal(1.5f, top.Position.Y, 0.02f);
    }

    /// <summary>
    /// With a push of 20, a mass of 2 and a step of 0.02 s: Force gives 20 / 2 × 0.02 = 0.2,
    /// Acceleration leaves out the mass (0.4), Impulse leaves out the time (10) and VelocityChange
    /// leaves out both (20).
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.2f)]
    [InlineData(ForceMode.Acceleration, 0.4f)]
    [InlineData(ForceMode.Impulse, 10f)]
    [InlineData(ForceMode.VelocityChange, 20f)]
    public void A_force_changes_the_velocity_at_the_next_step_by_its_mode(ForceMode mode, float expected)
    {
        var body = PhysicsFixtures.Body("body", Vector3.Zero, Vector3.One, mass: 2f);
        body.UseGravity = false;

        body.AddForce(new Vector3(20, 0, 0), mode);
        // The force is held until the next step, so the velocity has not changed yet.
        Assert.Equal(Vector3.Zero, body.Velocity);
        _world.Step(Engine.Runtime.Time.FixedDeltaTime);

        Assert.Equal(expected, body.Velocity.X, 1e-4f);
        // A second step adds nothing: a force acts for one step and must be given again to go on.
        _world.Step(Engine.Runtime.Time.FixedDeltaTime);
        Assert.Equal(expected, body.Velocity.X, 1e-4f);
    }

    [Fact]
    public void A_kinematic_body_ignores_gravity_and_forces_and_switching_mode_stops_a_body()
    {
        var body = PhysicsFixtures.Body("body", new Vector3(0, 5, 0), Vector3.One, kinematic: true);
        body.AddForce(Vector3.UnitX * 100f, ForceMode.Impulse);
        _world.Run(1f);
        Assert.Equal(new Vector3(0, 5, 0), body.Position);

        body.IsKinematic = false;
        _world.Run(0.5f);
        // Half a second of falling to beyond -4 shows that gravity acts again once the body is
        // dynamic.
        Assert.True(body.Velocity.Y < -4f);
        body.IsKinematic = true;
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Fact]
    public void Frozen_position_holds_a_body_in_place_while_it_may_still_turn()
    {
        var body = PhysicsFixtures.Body("falling", new Vector3(0, 5, 0), Vector3.One);
        body.Constraints = RigidbodyConstraints.FreezePosition;
        body.AngularVelocity = new Vector3(0, 2, 0);
        _world.Run(1f);

        Assert.Equal(new Vector3(0, 5, 0), body.Position);
        // Z is the cosine of the turn. One second at 2 radians per second gives about -0.42 if
        // nothing slows it, and 0.9 is passed at about 26 degrees.
        Assert.True(Vector3.Transform(Vector3.UnitZ, body.Rotation).Z < 0.9f, "it should have turned");
    }

    [Fact]
    public void Frozen_rotation_keeps_a_tilted_box_tilted_as_it_lands()
    {
        PhysicsFixtures.Road(20, 20, 4, 4);
        var tilt = Euler.FromDegrees(30, 0, 0);
        var body = PhysicsFixtures.Body("box", new Vector3(0, 2, 0), Vector3.One, rotation: tilt);
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        var start = body.Rotation;
        _world.Run(3f);

        // Exact equality, since contact with the road must not turn the body even slightly. It
        // comes to rest on an edge, still tilted by 30 degrees.
        Assert.Equal(start, body.Rotation);
        Assert.Equal(0f, body.Bottom(), 0.01f);
        Assert.True(body.IsSleeping);
    }

    [Fact]
    public void A_dynamic_body_moved_by_code_takes_the_new_pose_and_keeps_its_velocity()
    {
        var body = PhysicsFixtures.Body("body", new Vector3(0, 100, 0), Vector3.One);
        _world.Run(1f);
        var velocity = body.Velocity;

        // Set through the Transform, not the body; the next step has to take it over instead of
        // writing the old pose back.
        body.Transform.Position = new Vector3(10, 200, 0);
        _world.Step(Engine.Runtime.Time.FixedDeltaTime);

        Assert.Equal(10f, body.Position.X, 1e-4f);
        // After a second of falling at about 10 units per second, one step of 0.02 s covers
        // roughly 0.2, so the body ends just under 200.
        Assert.True(body.Position.Y < 200f && body.Position.Y > 199.5f, $"at {body.Position}");
        Assert.True(body.Velocity.Y < velocity.Y, "it keeps falling faster");
    }

    [Fact]
    public void A_kinematic_body_moved_by_MovePosition_pushes_a_dynamic_box_aside()
    {
        PhysicsFixtures.Road(40, 40, 4, 4);
        var box = PhysicsFixtures.Body("box", new Vector3(0, 0.5f, 0), Vector3.One);
        var pusher = PhysicsFixtures.Body("pusher", new Vector3(0, 0.5f, -3f), new Vector3(2, 1, 1), mass: 100f, kinematic: true);
        _world.Run(0.5f);

        pusher.MovePosition(new Vector3(0, 0.5f, -3f));
        for (var i = 0; i < 100; i++)
        {
            // The target builds on the position reached so far, and the body gets there only in
            // the step, so each call needs exactly one physics step. 100 × 0.05 takes it from -3
            // to 2.
            pusher.MovePosition(pusher.Position + new Vector3(0, 0, 0.05f));
            _world.Step(Engine.Runtime.Time.FixedDeltaTime);
        }

        Assert.Equal(2f, pusher.Position.Z, 1e-3f);
        // The two half depths add up to 1, so the box must be at least that far ahead, less 0.1
        // for overlap.
        Assert.True(box.Position.Z > pusher.Position.Z + 0.9f, $"box at {box.Position}, pusher at {pusher.Position}");
        Assert.True(box.Bottom() > -0.05f);
    }
}
