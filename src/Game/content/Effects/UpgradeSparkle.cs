using Engine.Objects;
using Engine.Rendering;
using Engine.Rendering.Particles;

namespace ThrottleRush.Content.Effects;

/// <summary>
/// The garage's upgrade: a pop of golden light from the middle and a ring of twinkles rising round
/// the bike. Put it at the bike's feet; it plays once each time it is switched on.
/// </summary>
public static class UpgradeSparkle
{
    private static readonly Color Gold = Color.FromHex("#FFD54A");
    private static readonly Color Pale = Color.FromHex("#FFF7D6");

    public static GameObject Build()
    {
        var rise = EffectKit.Create("Upgrade Effect", e =>
        {
            e.Looping = false;
            e.Duration = 1f;
            e.RateOverTime = 60f;
            e.Bursts = [new ParticleBurst(0f, 40)];
            e.Shape = EmitterShape.Cone(8f, 1.2f, fromShell: true);
            e.StartLifetime = new FloatRange(0.8f, 1.4f);
            e.StartSpeed = new FloatRange(0.8f, 2.2f);
            e.StartSize = new FloatRange(0.1f, 0.2f);
            e.StartColor = ParticleColor.Between(Gold, Pale);
            // A twinkle: in fast, a flicker halfway, out.
            e.SizeOverLifetime = new LifetimeCurve((0f, 0f), (0.12f, 1f), (0.45f, 0.55f), (0.6f, 1f), (1f, 0f));
            e.Material = EffectKit.Glow;
            e.MaxParticles = 120;
        });
        rise.Transform.LocalRotation = Sparks.Up;
        var pop = EffectKit.Create("Upgrade Pop", e =>
        {
            e.Looping = false;
            e.Duration = 0.3f;
            e.RateOverTime = 0f;
            e.Bursts = [new ParticleBurst(0f, 36)];
            e.Shape = EmitterShape.Sphere(0.2f);
            e.StartLifetime = new FloatRange(0.35f, 0.6f);
            e.StartSpeed = new FloatRange(3f, 5f);
            e.Drag = 3f;
            e.StartSize = new FloatRange(0.05f, 0.09f);
            e.StartColor = ParticleColor.Between(Gold, Pale);
            e.ColorOverLifetime = LifetimeGradient.FadeOut(0.4f);
            e.RenderMode = ParticleRenderMode.Stretched;
            e.StretchTime = 0.06f;
            e.Material = EffectKit.Glow;
            e.MaxParticles = 36;
        }, rise.Transform);
        // Up in the middle of the bike, whichever way the ring is turned.
        pop.Transform.Position = rise.Transform.Position + new System.Numerics.Vector3(0f, 0.7f, 0f);
        return rise.GameObject;
    }
}
