/*
 * Runs the particle effects in a test world and checks when they show particles and where those
 * particles go. Build makes an effect by name and EffectsOf gathers its emitters, parent and
 * children alike. Two theories split the effects into struck ones, which burst and die out, and
 * lasting ones, which keep playing. The facts after them look at single effects, some hung on an
 * object that moves, to tell particles that travel with their parent from those left behind. Time
 * passes only through Step and Run, so an effect must be built before the world is run.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Rendering.Particles;
using Game.Tests.Support;
using ThrottleRush.Content.Effects;

namespace Game.Tests.Effects;

public sealed class EffectTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Names rather than built objects, because xUnit reads this static data without a test
    /// instance, and so without its world.
    /// </summary>
    public static TheoryData<string> Struck => ["crash", "obstacle spark", "landing spark", "upgrade", "paint"];
    public static TheoryData<string> Lasting => ["nitro", "confetti", "wind"];

    /// <summary>
    /// The last arm takes whatever is not listed, so a new name needs its own arm or it will build
    /// the wind.
    /// </summary>
    private static GameObject Build(string name) => name switch
    {
        "crash" => CrashBurst.Build(),
        "obstacle spark" => Sparks.Obstacle(),
        "landing spark" => Sparks.Landing(),
        "upgrade" => UpgradeSparkle.Build(),
        "paint" => PaintSpray.Build(Color.Red),
        "nitro" => NitroFlame.Build(),
        "confetti" => Confetti.Build(),
        _ => WindStreaks.Build(),
    };

    private static List<ParticleEffect> EffectsOf(GameObject root)
    {
        var effects = new List<ParticleEffect>();
        // Inactive objects are included because the struck test asks after it has switched the
        // root off.
        root.GetComponentsInChildren(effects, includeInactive: true);
        return effects;
    }

    [Theory]
    [MemberData(nameof(Struck))]
    public void A_struck_effect_plays_once_each_time_it_is_switched_on(string name)
    {
        var root = Build(name);
        root.SetActive(false);
        _world.Step();
        var effects = EffectsOf(root);
        // A material is always needed, a mesh only when the emitter draws meshes.
        Assert.All(effects, e => Assert.True(e.Material is not null && (e.RenderMode != ParticleRenderMode.Mesh || e.Mesh is not null), e.Name));

        // The second strike shows that an effect which has run out starts afresh when switched on
        // again. Particles must be there after 0.1 s and gone 3 s later.
        for (var strike = 0; strike < 2; strike++)
        {
            root.SetActive(true);
            _world.Run(0.1f);
            Assert.All(effects, e => Assert.True(e.ParticleCount > 0, $"{e.Name} shows nothing"));
            _world.Run(3f);
            Assert.All(effects, e => Assert.False(e.IsPlaying || e.ParticleCount > 0, $"{e.Name} plays on"));
            root.SetActive(false);
        }
    }

    [Theory]
    [MemberData(nameof(Lasting))]
    public void A_lasting_effect_plays_on_for_as_long_as_it_is_on(string name)
    {
        var effects = EffectsOf(Build(name));

        _world.Run(6f);

        Assert.All(effects, e => Assert.True(e.IsPlaying && e.ParticleCount > 0, $"{e.Name} has stopped"));
        Assert.All(effects, e => Assert.True(e.Material is not null, e.Name));
    }

    [Fact]
    public void The_nitro_flame_streams_out_along_its_object_s_forward_and_rides_with_the_bike()
    {
        var exhaust = new GameObject("Exhaust Tip");
        exhaust.Transform.Position = new Vector3(3, 1, 5);
        // Forward is turned to X, away from the default axis, so a flame that ignored its parent's
        // rotation would fail.
        exhaust.Transform.Forward = Vector3.UnitX;
        var flame = NitroFlame.Build();
        flame.Transform.SetParent(exhaust.Transform, worldPositionStays: false);
        _world.Run(0.5f);
        // The jump of 40 comes while the flame is burning: particles left in place would miss the
        // 0.25 sideways limit by far.
        exhaust.Transform.Position += new Vector3(0, 0, 40);
        _world.Step();

        var effect = flame.GetComponent<ParticleEffect>()!;
        Assert.True(effect.ParticleCount > 20);
        foreach (var p in effect.Particles)
        {
            // Particle positions are local to the effect, so they are taken to world space and
            // measured from the exhaust. X is then the distance along the flame, Y and Z the stray
            // to the side.
            var offset = effect.Transform.TransformPoint(p.Position) - exhaust.Transform.Position;
            Assert.InRange(offset.X, 0f, 1.6f);
            Assert.True(new Vector2(offset.Y, offset.Z).Length() < 0.25f, $"A flame particle strays to {offset}.");
        }
    }

    [Fact]
    public void Sparks_stay_where_they_were_struck_as_the_bike_rides_on()
    {
        var nose = new GameObject("Front");
        var sparks = Sparks.Obstacle();
        sparks.Transform.SetParent(nose.Transform, worldPositionStays: false);
        _world.Run(0.1f);
        // The nose leaps 30 along Z with the sparks already out; the limit of 3 leaves room for
        // their own flight.
        nose.Transform.Position = new Vector3(0, 0, 30);
        _world.Step();

        foreach (var p in sparks.GetComponent<ParticleEffect>()!.Particles)
            Assert.True(p.Position.Z < 3f, $"A spark went with the bike to {p.Position}.");
    }

    [Fact]
    public void Wind_streaks_rush_at_the_camera_from_a_ring_ahead_and_move_with_it()
    {
        var camera = new GameObject("Camera");
        camera.AddComponent<Camera>();
        var wind = WindStreaks.Build();
        wind.Transform.SetParent(camera.Transform, worldPositionStays: false);
        _world.Run(1f);
        // Moving and turning the camera after a second of wind makes the checks below hold only if
        // the streaks follow both.
        camera.Transform.Position = new Vector3(0, 0, 500);
        camera.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);
        _world.Step();

        var effect = wind.GetComponent<ParticleEffect>()!;
        Assert.True(effect.ParticleCount > 10);
        foreach (var p in effect.Particles)
        {
            // Goes from effect to world to camera space, where Z points ahead. The velocity takes
            // the direction transforms, which leave position out.
            var seen = camera.Transform.InverseTransformPoint(effect.Transform.TransformPoint(p.Position));
            var heading = camera.Transform.InverseTransformDirection(effect.Transform.TransformDirection(p.Velocity));
            // Streaks live from about 16 ahead to 8 behind. The next check keeps them off the axis
            // by 0.09 of their distance, so one seen at Z = 10 must be more than 0.9 from the
            // middle.
            Assert.InRange(seen.Z, -8f, 16.01f);
            // Seen from the camera, none comes near the middle of the picture (within about 5°).
            Assert.True(seen.Z < 0.5f || new Vector2(seen.X, seen.Y).Length() > 0.09f * seen.Z, $"A streak crosses the middle of the view at {seen}.");
            Assert.True(heading.Z < -40f, $"A streak goes {heading}, not at the camera.");
        }
    }

    [Fact]
    public void Confetti_shoots_up_in_every_colour_and_flutters_down()
    {
        var effect = Confetti.Build().GetComponent<ParticleEffect>()!;
        _world.Run(0.3f);
        Assert.True(Average(effect, p => p.Velocity.Y) > 3f, "The confetti does not shoot up.");
        // Distinct compares exact colours, so within 0.3 s the whole palette must have appeared
        // and no particle may have faded or been tinted.
        Assert.Equal(Confetti.Colors.Length, effect.Particles.ToArray().Select(p => p.Color).Distinct().Count());

        // Free fall at 9.8 would add nearly 20 to the downward speed in these 2 s, so staying
        // above -4.5 is what makes it a flutter.
        _world.Run(2f);
        var fall = Average(effect, p => p.Velocity.Y);
        Assert.InRange(fall, -4.5f, -2f);
    }

    [Fact]
    public void A_paint_spray_takes_a_new_paint_for_what_it_sprays_next()
    {
        var spray = PaintSpray.Build(Color.Red);
        _world.Run(0.2f);
        PaintSpray.Recolor(spray, Color.Blue);
        // Switching off and on must clear the red particles of the first 0.2 s, as one of them
        // left over would fail the check below.
        spray.SetActive(false);
        spray.SetActive(true);
        _world.Run(0.2f);

        foreach (var effect in EffectsOf(spray))
            foreach (var p in effect.Particles)
                Assert.True(p.Color.B > p.Color.R, $"{effect.Name} still sprays {p.Color}");
    }

    /// <summary>
    /// Average throws on an empty sequence, so an effect with no particles fails here instead of
    /// passing as zero.
    /// </summary>
    private static float Average(ParticleEffect effect, Func<Particle, float> value) => effect.Particles.ToArray().Average(value);
}
