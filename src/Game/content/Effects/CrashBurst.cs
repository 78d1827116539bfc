/*
 * Builds a crash as a small tree of one-shot emitters: the flying chips are the root, and the dust
 * and sparks hang under its transform, so the caller gets a single object to place and switch on.
 * Each emitter is set up through EffectKit.Create, the sparks by way of Sparks.Spray. The root has
 * to be made first because the other two take its transform as their parent.
 */
using Engine.Objects;
using Engine.Rendering;
using Engine.Rendering.Particles;

namespace ThrottleRush.Content.Effects;

/// <summary>
/// A crash: bits of bodywork thrown out tumbling and falling, a cloud of dust rolling out and
/// fading, and a flash of sparks. It plays once each time it is switched on (or played), and
/// stays where it happened.
/// </summary>
public static class CrashBurst
{
    /// <summary>
    /// Built once and shared by the debris of every crash, so a change to it shows in all of them.
    /// </summary>
    private static readonly Mesh Chip = Primitives.ChamferBox(new System.Numerics.Vector3(1f, 0.45f, 0.8f), 0.12f, "Crash Chip");

    public static GameObject Build()
    {
        var debris = EffectKit.Create("Crash Effect", e =>
        {
            e.Space = SimulationSpace.World;
            e.Looping = false;
            e.Duration = 0.5f;
            e.RateOverTime = 0f;
            // The two bursts add up to 22 + 8 = 30, the same as MaxParticles below; raise the cap
            // along with the counts.
            e.Bursts = [new ParticleBurst(0f, 22), new ParticleBurst(0.08f, 8)];
            e.Shape = EmitterShape.Sphere(0.35f);
            e.StartLifetime = new FloatRange(1.2f, 1.9f);
            e.StartSpeed = new FloatRange(3f, 8f);
            e.Gravity = new System.Numerics.Vector3(0f, -12f, 0f);
            e.Drag = 0.4f;
            e.StartSize = new FloatRange(0.09f, 0.22f);
            e.StartRotation = new FloatRange(0f, 360f);
            e.AngularSpeed = new FloatRange(-600f, 600f);
            e.StartColor = ParticleColor.OneOf(
                Color.FromHex("#2B2F36"), Color.FromHex("#5C636E"), Color.FromHex("#8E959E"), Color.FromHex("#E8542F"), Color.FromHex("#F5F5F0"));
            // Full size for the first 80% of life, then shrinking to nothing, so a chip that lives
            // 1.5 seconds starts to shrink at 1.2 instead of popping out.
            e.SizeOverLifetime = new LifetimeCurve((0f, 1f), (0.8f, 1f), (1f, 0f));
            e.RenderMode = ParticleRenderMode.Mesh;
            e.Mesh = Chip;
            e.Material = EffectKit.Solid;
            e.MaxParticles = 30;
        });
        EffectKit.Create("Crash Dust", e =>
        {
            e.Space = SimulationSpace.World;
            e.Looping = false;
            e.Duration = 0.4f;
            e.RateOverTime = 0f;
            e.Bursts = [new ParticleBurst(0f, 16), new ParticleBurst(0.15f, 8)];
            // Rolling out and up, not down into the road.
            e.Shape = EmitterShape.Cone(80f, 0.4f);
            e.StartLifetime = new FloatRange(0.9f, 1.5f);
            e.StartSpeed = new FloatRange(1.5f, 3.5f);
            e.Drag = 2.5f;
            // Positive, unlike the debris, so the dust drifts upward as drag slows its spread.
            e.Gravity = new System.Numerics.Vector3(0f, 0.8f, 0f);
            e.StartSize = new FloatRange(0.5f, 0.85f);
            e.StartRotation = new FloatRange(0f, 360f);
            e.AngularSpeed = new FloatRange(-40f, 40f);
            e.StartColor = ParticleColor.Between(Color.FromHex("#D8CBB0"), Color.FromHex("#A59F95"));
            e.SizeOverLifetime = LifetimeCurve.Linear(0.6f, 2f);
            e.ColorOverLifetime = new LifetimeGradient(
                (0f, Color.White.WithAlpha(0.7f)), (0.4f, Color.White.WithAlpha(0.45f)), (1f, Color.White.WithAlpha(0f)));
            e.Material = EffectKit.Mist;
            e.MaxParticles = 24;
        }, debris.Transform).Transform.LocalRotation = Sparks.Up;
        // Spray splits the 24 into 16 at once and 8 after 0.06 seconds.
        Sparks.Spray("Crash Spark", count: 24, speed: new FloatRange(5f, 11f), angle: 180f, debris.Transform);
        return debris.GameObject;
    }
}
