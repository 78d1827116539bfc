/*
 * Checks the life of a particle effect: when it emits, how particles move, age and die, and how
 * playing, stopping and re-enabling change its state. Effect builds a quiet effect on which each
 * test switches on just what it needs; the test world then advances in frames, and the test reads
 * the particles, bounds and flags. Expected counts come from rate, burst times and lifetimes, so
 * they depend on the world's frame length. Mover moves an emitter where a test needs motion.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Engine.Rendering.Particles;
using Engine.Runtime;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public sealed class ParticleEffectTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>An effect that lets out only what a test asks for: no steady rate, long lives, standing still.</summary>
    private static ParticleEffect Effect(string name = "effect", Action<ParticleEffect>? configure = null)
    {
        // The settings, including configure, are made inside the build scope, which closes as the
        // method returns. PlayOnEnable = false has to be in place before the effect is enabled, or
        // it would start by itself.
        using (World.Current.BeginBuild())
        {
            var effect = new GameObject(name).AddComponent<ParticleEffect>();
            effect.RateOverTime = 0f;
            // Longer than the runs in these tests, so unless a test shortens it the particle count
            // equals the number let out.
            effect.StartLifetime = 100f;
            effect.StartSpeed = 0f;
            effect.Shape = EmitterShape.Point;
            // A fixed seed makes runs repeatable; a test that wants chance sets it to null.
            effect.Seed = 7;
            configure?.Invoke(effect);
            return effect;
        }
    }

    [Theory]
    [InlineData(false, 0.1f, 30)]   // the burst at 0 comes in the first frame
    [InlineData(false, 0.45f, 30)]  // the one at 0.5 not yet
    [InlineData(false, 0.55f, 35)]
    [InlineData(false, 2.5f, 35)]   // one cycle only
    [InlineData(true, 2.55f, 105)]  // three cycles, each with both bursts
    public void Bursts_come_at_their_times_in_each_cycle(bool looping, float seconds, int expected)
    {
        var effect = Effect(configure: e =>
        {
            e.Duration = 1f;
            e.Looping = looping;
            // The list is not in order of time, and each burst must still come at its own. By 2.55
            // s a looping effect has begun cycles at 0, 1 and 2 s, giving 3 × 35 = 105.
            e.Bursts = [new ParticleBurst(0.5f, 5), new ParticleBurst(0f, 30)];
        });

        _world.Run(seconds);

        Assert.Equal(expected, effect.ParticleCount);
    }

    [Fact]
    public void A_steady_rate_lets_out_that_many_a_second_spread_over_the_frames()
    {
        var effect = Effect(configure: e => e.RateOverTime = 30f);

        // At 60 frames a second this is half a particle a frame, so the fraction must be carried
        // from one frame to the next; rounding in each frame would give 0 or 30.
        _world.Run(0.5f);
        Assert.Equal(15, effect.ParticleCount);
        _world.Run(0.5f);
        Assert.Equal(30, effect.ParticleCount);
        // Long frames lose none: 0.25 s frames for one more second.
        _world.Run(1f, delta: 0.25f);
        // Each long frame is due 7.5 particles, and four of them make the 30 that are added.
        Assert.Equal(60, effect.ParticleCount);
    }

    [Fact]
    public void Particles_die_at_the_end_of_their_lives_and_a_finished_effect_stops_playing()
    {
        var effect = Effect(configure: e =>
        {
            e.Duration = 0.2f;
            e.Looping = false;
            e.StartLifetime = 0.5f;
            e.Bursts = [new ParticleBurst(0f, 10)];
        });

        // Emission ends with the duration at 0.2 s, but the particles live until 0.5 s. In between
        // the effect plays without emitting.
        _world.Run(0.45f);
        Assert.Equal(10, effect.ParticleCount);
        Assert.False(effect.IsEmitting);
        Assert.True(effect.IsPlaying);

        _world.Run(0.1f);
        Assert.Equal(0, effect.ParticleCount);
        Assert.False(effect.IsPlaying);
        // With no particle left there is nothing to enclose, and the bounds fall back to their
        // default value.
        Assert.Equal(default, effect.Bounds);
    }

    [Fact]
    public void A_looping_effect_plays_on_and_its_cycle_clock_wraps()
    {
        // Looping is not set here, so the test also relies on an effect looping by default.
        var effect = Effect(configure: e =>
        {
            e.Duration = 1f;
            e.StartLifetime = 1.5f;
            e.Bursts = [new ParticleBurst(0f, 4)];
        });

        _world.Run(3.3f);

        Assert.True(effect.IsPlaying && effect.IsEmitting);
        // 3.3 s is three whole cycles and 0.3 s of the fourth.
        Assert.InRange(effect.CycleTime, 0.29f, 0.31f);
        // The bursts of 2 s and 3 s are alive, the earlier ones are gone.
        Assert.Equal(8, effect.ParticleCount);
    }

    [Theory]
    [InlineData(SimulationSpace.World)]
    [InlineData(SimulationSpace.Local)]
    public void Gravity_pulls_down_in_the_world_whichever_way_the_object_is_turned(SimulationSpace space)
    {
        var effect = Effect(configure: e =>
        {
            e.Space = space;
            e.Gravity = new Vector3(0, -10, 0);
            e.Bursts = [new ParticleBurst(0f, 1)];
        });
        // Turned before the first frame, so the one particle falls under the turned object for its
        // whole life.
        effect.Transform.Rotation = Euler.FromDegrees(90, 30, 0);

        _world.Run(1f);

        var p = effect.Particles[0];
        // Local particles are stored in the object's frame and must be carried into the world
        // before comparing; world particles are there already.
        var position = space == SimulationSpace.Local ? effect.Transform.TransformPoint(p.Position) : p.Position;
        // Half g t², give or take the frame steps.
        Near.Equal(new Vector3(0, -5, 0), position, tolerance: 0.15f);
        // Bounds are in world space for both kinds, and must enclose the particle and have some
        // size.
        Assert.True(effect.Bounds.Radius > 0f && Vector3.Distance(effect.Bounds.Centre, position) <= effect.Bounds.Radius);
    }

    [Fact]
    public void Drag_slows_particles_and_their_size_and_colour_follow_their_age()
    {
        var effect = Effect(configure: e =>
        {
            e.StartLifetime = 2f;
            e.StartSpeed = 10f;
            e.StartSize = 2f;
            e.Drag = 1f;
            e.StartColor = Color.Red;
            // A cone with no opening sends particles straight along +Z, so speed and distance can
            // be read from Z alone.
            e.Shape = EmitterShape.Cone(0f);
            e.SizeOverLifetime = LifetimeCurve.Linear(1f, 0f);
            e.ColorOverLifetime = LifetimeGradient.FadeOut();
            e.Bursts = [new ParticleBurst(0f, 1)];
        });

        _world.Run(1f);

        var p = effect.Particles[0];
        // With drag 1 the speed falls by a factor e each second, from 10 to about 3.68.
        Assert.InRange(p.Velocity.Z, 10f / MathF.E - 0.1f, 10f / MathF.E + 0.1f);
        Assert.InRange(p.Position.Z, 6.2f, 6.45f); // about 10 (1 - 1/e)
        // One second is half of the two-second life: the curve stands at 0.5, which halves the
        // start size of 2, and the alpha has faded by half too.
        Assert.InRange(p.Size, 0.98f, 1.02f);
        Assert.Equal(1f, p.Color.R);
        Assert.InRange(p.Color.A, 0.49f, 0.51f);
    }

    [Fact]
    public void World_particles_stay_where_they_were_let_out_and_local_ones_go_with_the_object()
    {
        var world = Effect("world", e => { e.Space = SimulationSpace.World; e.Bursts = [new ParticleBurst(0f, 1)]; });
        // No space is set here, so local is what an effect uses by default.
        var local = Effect("local", e => e.Bursts = [new ParticleBurst(0f, 1)]);
        // The particles must be born at the origin before the objects move, or both would start at
        // the new place.
        _world.Step();

        world.Transform.Position = new Vector3(5, 0, 0);
        local.Transform.Position = new Vector3(5, 0, 0);
        // Another frame runs after the move, so that the bounds read below belong to the new
        // positions.
        _world.Step();

        Near.Equal(Vector3.Zero, world.Particles[0].Position);
        Near.Equal(new Vector3(5, 0, 0), local.Transform.TransformPoint(local.Particles[0].Position));
        Near.Equal(Vector3.Zero, world.Bounds.Centre);
        Near.Equal(new Vector3(5, 0, 0), local.Bounds.Centre);
    }

    [Fact]
    public void A_moving_emitter_spreads_its_particles_along_its_way_and_may_give_them_its_velocity()
    {
        var trail = Effect("trail", e => { e.Space = SimulationSpace.World; e.RateOverTime = 600f; });
        var carried = Effect("carried", e => { e.Space = SimulationSpace.World; e.RateOverTime = 60f; e.InheritVelocity = 0.5f; });
        // At 60 units a second the emitter goes 1 unit a frame, and its ten particles for that
        // frame lie 0.1 apart.
        trail.GameObject.AddComponent<Mover>().Velocity = new Vector3(60, 0, 0);
        carried.GameObject.AddComponent<Mover>().Velocity = new Vector3(60, 0, 0);
        _world.Steps(10);

        // Ten a frame, each where the emitter was when it was born: evenly along its way, none clumped.
        Assert.Equal(100, trail.ParticleCount);
        // Sorted by place, so the check does not rest on the order in which the effect holds its
        // particles.
        var xs = trail.Particles.ToArray().Select(p => p.Position.X).Order().ToArray();
        // The first particle is born a tenth of the way through the first frame, at 0.1, and the
        // last at the end of the tenth frame, at 10.
        Assert.InRange(xs[0], 0.09f, 0.11f);
        Assert.InRange(xs[^1], 9.99f, 10.01f);
        for (var i = 1; i < xs.Length; i++)
            Assert.InRange(xs[i] - xs[i - 1], 0.09f, 0.11f);

        // One particle a frame for ten frames. The start speed is zero, so the velocity is purely
        // half of the emitter's 60.
        Assert.Equal(10, carried.ParticleCount);
        foreach (var p in carried.Particles)
            Near.Equal(new Vector3(30, 0, 0), p.Velocity);
    }

    [Fact]
    public void Enabling_the_object_again_restarts_the_effect()
    {
        var effect = Effect(configure: e =>
        {
            e.Duration = 1f;
            e.Looping = false;
            e.Bursts = [new ParticleBurst(0f, 6)];
        });
        _world.Run(1.5f);
        effect.Stop();
        // Stop ends playing at once although six particles are alive, unlike an effect that comes
        // to its own end and plays until the last one dies.
        Assert.False(effect.IsPlaying);

        effect.GameObject.SetActive(false);
        _world.Step();
        Assert.Equal(6, effect.ParticleCount); // off, it neither moves on nor is cleared
        // Enabling clears the old particles and sets the clock to zero right away; the burst at 0
        // then waits for the next frame.
        effect.GameObject.SetActive(true);

        Assert.True(effect.IsPlaying && effect.IsEmitting);
        Assert.Equal(0, effect.ParticleCount);
        Assert.Equal(0f, effect.CycleTime);
        _world.Step();
        Assert.Equal(6, effect.ParticleCount);
    }

    [Fact]
    public void Without_play_on_enable_only_Play_starts_it_and_Play_reaches_the_effects_below()
    {
        var parent = Effect("parent", e => { e.PlayOnEnable = false; e.Bursts = [new ParticleBurst(0f, 2)]; });
        var child = Effect("child", e => { e.PlayOnEnable = false; e.Bursts = [new ParticleBurst(0f, 3)]; });
        var grandchild = Effect("grandchild", e => { e.PlayOnEnable = false; e.Bursts = [new ParticleBurst(0f, 4)]; });
        // The effects are built apart and joined afterwards, so Play must find its children at the
        // time of the call.
        child.Transform.SetParent(parent.Transform);
        grandchild.Transform.SetParent(child.Transform);
        _world.Run(0.5f);
        Assert.False(parent.IsPlaying || child.IsPlaying || grandchild.IsPlaying);
        Assert.Equal(0, parent.ParticleCount + child.ParticleCount + grandchild.ParticleCount);

        // The differing burst sizes show which effects started, down to the grandchild.
        parent.Play();
        _world.Step();
        Assert.Equal((2, 3, 4), (parent.ParticleCount, child.ParticleCount, grandchild.ParticleCount));

        // Clear also reaches down the tree, but it removes just the particles: parent and
        // grandchild are still playing below.
        parent.Clear();
        Assert.Equal(0, parent.ParticleCount + child.ParticleCount + grandchild.ParticleCount);
        // Without children the call stops the middle effect alone and does not pass on to the one
        // beneath it.
        child.Stop(withChildren: false);
        Assert.True(parent.IsPlaying && !child.IsPlaying && grandchild.IsPlaying);
    }

    [Fact]
    public void Stop_ends_the_emission_but_lets_the_living_live_out_their_lives()
    {
        var effect = Effect(configure: e => { e.RateOverTime = 60f; e.StartLifetime = 1f; });
        _world.Run(0.5f);
        var alive = effect.ParticleCount;

        effect.Stop();
        // The time is now 0.9 s. The oldest particles were born just after the start and live 1 s,
        // so none has died yet.
        _world.Run(0.4f);
        Assert.Equal(alive, effect.ParticleCount);
        // At 1.6 s even the last ones, born around 0.5 s, are past their second.
        _world.Run(0.7f);
        Assert.Equal(0, effect.ParticleCount);
    }

    [Fact]
    public void No_more_than_the_pool_holds_are_alive_and_room_is_made_as_they_die()
    {
        var effect = Effect(configure: e =>
        {
            // The burst asks for 200, four times what the pool holds.
            e.MaxParticles = 50;
            e.Duration = 1f;
            e.StartLifetime = 0.5f;
            e.Bursts = [new ParticleBurst(0f, 200)];
        });

        _world.Step();
        Assert.Equal(50, effect.ParticleCount);
        // The 150 that found no room are lost rather than held back: once the first 50 die at 0.5
        // s the count is zero.
        _world.Run(0.6f);
        Assert.Equal(0, effect.ParticleCount);
        // This passes 1 s, where the next cycle's burst fills the emptied pool again.
        _world.Run(0.5f);
        Assert.Equal(50, effect.ParticleCount);
    }

    [Fact]
    public void A_seed_gives_the_same_particles_every_time()
    {
        // Each random choice is in use here, of place, speed, size and colour, so a draw out of
        // step would show in the comparison.
        static ParticleEffect Spray(string name) => Effect(name, e =>
        {
            e.Shape = EmitterShape.Sphere(1f);
            e.StartSpeed = new FloatRange(1f, 3f);
            e.StartSize = new FloatRange(0.5f, 1f);
            e.StartColor = ParticleColor.OneOf(Color.Red, Color.Green, Color.Blue);
            e.Bursts = [new ParticleBurst(0f, 20)];
        });
        var first = Spray("first");
        var second = Spray("second");
        _world.Run(0.3f);
        var once = first.Particles.ToArray();

        // Whole particles are compared, in order and without tolerance, which holds only if both
        // effects went through the same frames.
        Assert.Equal(once, second.Particles.ToArray());
        // All three colours turn up among the 20 draws, so the choice is not stuck on one. This
        // depends on the seed set in Effect.
        Assert.Equal(3, once.Select(p => p.Color).Distinct().Count());

        // Played again, the seed starts over.
        first.GameObject.SetActive(false);
        first.GameObject.SetActive(true);
        // The run must be as long as the first, since the particles are compared at the same age.
        _world.Run(0.3f);
        Assert.Equal(once, first.Particles.ToArray());
    }

    /// <summary>
    /// The sizes here are repeated as limits in the theory's switch, halved for box and edge, so a
    /// change to one needs a change to the other. The text names the case in failure messages.
    /// </summary>
    public static TheoryData<string, EmitterShape> Shapes => new()
    {
        { "point", EmitterShape.Point },
        { "sphere", EmitterShape.Sphere(2f) },
        { "sphere shell", EmitterShape.Sphere(2f, fromShell: true) },
        { "cone", EmitterShape.Cone(30f, 1f) },
        { "cone rim", EmitterShape.Cone(0f, 1f, fromShell: true) },
        { "box", EmitterShape.Box(new Vector3(2, 4, 6)) },
        { "edge", EmitterShape.Edge(3f) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Each_shape_lets_particles_out_from_its_place_in_its_directions(string kind, EmitterShape shape)
    {
        var effect = Effect(configure: e =>
        {
            e.Shape = shape;
            e.StartSpeed = 1f;
            e.Bursts = [new ParticleBurst(0f, 300)];
        });
        // One frame gives the particles some age, so that those of the point, all born in one
        // place, have already moved apart.
        _world.Step();

        foreach (var p in effect.Particles)
        {
            // Nothing changes the velocity here, so going back by velocity times age gives the
            // place of birth.
            var start = p.Position - p.Velocity * p.Age;
            var direction = p.Velocity;
            Assert.InRange(direction.Length(), 0.999f, 1.001f);
            // Sphere particles must fly straight out from the centre, and cone particles within
            // the angle of +Z, for 30° a Z of at least 0.866. Box and edge send everything along
            // +Z, with edge handled by the last arm.
            var ok = shape.Kind switch
            {
                EmitterShapeKind.Point => start.Length() < 1e-4f,
                EmitterShapeKind.Sphere => start.Length() <= 2.0001f && (!shape.FromShell || start.Length() > 1.999f) &&
                                           Vector3.Dot(Vector3.Normalize(start), direction) > 0.999f,
                EmitterShapeKind.Cone => MathF.Abs(start.Z) < 1e-4f && new Vector2(start.X, start.Y).Length() <= 1.0001f &&
                                         (!shape.FromShell || new Vector2(start.X, start.Y).Length() > 0.999f) &&
                                         direction.Z >= MathF.Cos(shape.Angle * Euler.Deg2Rad) - 1e-4f,
                EmitterShapeKind.Box => MathF.Abs(start.X) <= 1f && MathF.Abs(start.Y) <= 2f && MathF.Abs(start.Z) <= 3f && direction.Z > 0.9999f,
                _ => MathF.Abs(start.X) <= 1.5f && start.Y == 0f && start.Z == 0f && direction.Z > 0.9999f,
            };
            Assert.True(ok, $"{kind}: born at {start} going {direction}");
        }
        // Spread, not all in one place or one way.
        Assert.Equal(300, effect.Particles.ToArray().Select(p => p.Position).Distinct().Count());
    }

    [Fact]
    public void With_the_clock_stopped_nothing_moves_and_nothing_is_born()
    {
        var effect = Effect(configure: e => { e.RateOverTime = 30f; e.StartSpeed = 2f; e.Bursts = [new ParticleBurst(0.1f, 5)]; });
        // By now the burst at 0.1 s and some of the steady rate are out, so there are moving
        // particles to hold still.
        _world.Run(0.2f);
        var before = effect.Particles.ToArray();

        // Frames go on running below, but each passes no time.
        Time.TimeScale = 0f;
        _world.Run(0.5f);

        // A particle born, moved or aged in the meantime would make the two lists differ.
        Assert.Equal(before, effect.Particles.ToArray());
    }

    [Fact]
    public void Playing_stepping_and_restarting_effects_allocates_nothing()
    {
        var effects = new[]
        {
            Effect("flame", e => { e.RateOverTime = 200f; e.StartLifetime = new FloatRange(0.2f, 0.4f); e.StartSpeed = 4f; e.Seed = null; }),
            Effect("sparks", e =>
            {
                e.Space = SimulationSpace.World;
                e.InheritVelocity = 0.5f;
                e.Duration = 0.5f;
                e.StartLifetime = 0.4f;
                e.StartSpeed = new FloatRange(2f, 6f);
                e.Gravity = new Vector3(0, -9.81f, 0);
                e.Drag = 0.5f;
                e.Shape = EmitterShape.Cone(60f);
                e.Bursts = [new ParticleBurst(0f, 40), new ParticleBurst(0.25f, 20)];
                e.SizeOverLifetime = new LifetimeCurve((0f, 1f), (0.5f, 1.2f), (1f, 0f));
                e.ColorOverLifetime = LifetimeGradient.FadeOut(0.5f);
                e.RenderMode = ParticleRenderMode.Stretched;
            }),
            Effect("confetti", e =>
            {
                // The burst is larger than the pool, so the case of too little room is measured as
                // well.
                e.MaxParticles = 100;
                e.Bursts = [new ParticleBurst(0f, 150)];
                e.StartColor = ParticleColor.OneOf(Color.Red, Color.Yellow);
                e.AngularSpeed = new FloatRange(-90f, 90f);
                e.RenderMode = ParticleRenderMode.Mesh;
                e.Mesh = Primitives.Box(Vector3.One);
            }),
        };
        // The sparks inherit velocity, which needs an emitter in motion to have any effect.
        var mover = effects[1].GameObject.AddComponent<Mover>();
        mover.Velocity = new Vector3(0, 0, 30);
        // Two seconds of warm-up with four restarts come before the measurement, so that
        // first-time costs are not counted.
        for (var i = 0; i < 120; i++)
            Frame(i);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // 300 frames with ten restarts of the sparks, at frames 120, 150 and so on up to 390.
        for (var i = 120; i < 420; i++)
            Frame(i);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Effects that had died out would allocate nothing either, so each must still have
        // particles for the result to mean anything.
        Assert.All(effects, e => Assert.True(e.ParticleCount > 0, $"{e.Name} has no particles"));

        void Frame(int i)
        {
            // The sparks are struck again every half second, as a bike hits cone after cone.
            if (i % 30 == 0)
            {
                // Off and on again restarts the effect, clearing its particles and its clock,
                // without building a new object.
                effects[1].GameObject.SetActive(false);
                effects[1].GameObject.SetActive(true);
            }
            _world.Step();
        }
    }

    /// <summary>
    /// Moves its object at a steady velocity, to give an emitter the motion that trails and
    /// inherited velocity are tested with.
    /// </summary>
    private sealed class Mover : Component
    {
        public Vector3 Velocity { get; set; }

        /// <summary>
        /// Scaled by the frame's time, so the distance covered depends on the time passed and not
        /// on the number of frames.
        /// </summary>
        protected override void Update() => Transform.Position += Velocity * Time.DeltaTime;
    }
}
