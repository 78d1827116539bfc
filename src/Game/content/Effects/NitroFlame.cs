using Engine.Objects;
using Engine.Rendering;
using Engine.Rendering.Particles;

namespace ThrottleRush.Content.Effects;

/// <summary>
/// The nitro flame: a tight cone of fire out of the exhaust along the object's forward, white-blue
/// at the nozzle, burning through blue to orange and dying out, with a blue glow round the nozzle.
/// It moves with the bike and burns for as long as it is switched on.
/// </summary>
public static class NitroFlame
{
    public static GameObject Build()
    {
        var flame = EffectKit.Create("Nitro Flame", e =>
        {
            e.Duration = 1f;
            e.RateOverTime = 320f;
            e.Shape = EmitterShape.Cone(6f, 0.03f);
            e.StartLifetime = new FloatRange(0.14f, 0.24f);
            e.StartSpeed = new FloatRange(4f, 5.5f);
            e.StartSize = new FloatRange(0.12f, 0.18f);
            e.StartRotation = new FloatRange(0f, 360f);
            e.SizeOverLifetime = new LifetimeCurve((0f, 0.55f), (0.35f, 1f), (1f, 0.7f));
            e.ColorOverLifetime = new LifetimeGradient(
                (0f, Color.FromHex("#CFE6FF").WithAlpha(0.45f)),
                (0.3f, Color.FromHex("#2F7BFF").WithAlpha(0.42f)),
                (0.6f, Color.FromHex("#FF7A1F").WithAlpha(0.4f)),
                (1f, Color.FromHex("#A02410").WithAlpha(0f)));
            e.RenderMode = ParticleRenderMode.Stretched;
            e.StretchTime = 0.035f;
            e.Material = EffectKit.Glow;
            e.MaxParticles = 90;
        });
        EffectKit.Create("Nitro Glow", e =>
        {
            e.Duration = 1f;
            e.RateOverTime = 40f;
            e.Shape = EmitterShape.Point;
            e.StartLifetime = new FloatRange(0.08f, 0.14f);
            e.StartSpeed = new FloatRange(0.5f, 1.5f);
            e.StartSize = new FloatRange(0.3f, 0.42f);
            e.StartColor = Color.FromHex("#4F9BFF").WithAlpha(0.55f);
            e.ColorOverLifetime = LifetimeGradient.FadeOut(0.3f);
            e.Material = EffectKit.Glow;
            e.MaxParticles = 8;
        }, flame.Transform);
        return flame.GameObject;
    }
}
