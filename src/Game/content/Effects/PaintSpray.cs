using Engine.Objects;
using Engine.Rendering;
using Engine.Rendering.Particles;

namespace ThrottleRush.Content.Effects;

/// <summary>
/// The garage's paint: a spray-gun burst of mist and droplets along the object's forward, in the
/// paint's colour. Aim it at the bike; it sprays once each time it is switched on.
/// </summary>
public static class PaintSpray
{
    public static GameObject Build(Color paint)
    {
        var mist = EffectKit.Create("Paint Effect", e =>
        {
            e.Looping = false;
            e.Duration = 0.7f;
            e.RateOverTime = 150f;
            e.Shape = EmitterShape.Cone(14f, 0.05f);
            e.StartLifetime = new FloatRange(0.35f, 0.6f);
            e.StartSpeed = new FloatRange(5f, 7f);
            e.Drag = 2.5f;
            e.StartSize = new FloatRange(0.08f, 0.14f);
            e.StartRotation = new FloatRange(0f, 360f);
            e.SizeOverLifetime = LifetimeCurve.Linear(1f, 4f);
            e.ColorOverLifetime = new LifetimeGradient((0f, Color.White.WithAlpha(0.85f)), (1f, Color.White.WithAlpha(0f)));
            e.Material = EffectKit.Mist;
            e.MaxParticles = 100;
        });
        EffectKit.Create("Paint Droplets", e =>
        {
            e.Looping = false;
            e.Duration = 0.7f;
            e.RateOverTime = 70f;
            e.Shape = EmitterShape.Cone(9f, 0.03f);
            e.StartLifetime = new FloatRange(0.3f, 0.5f);
            e.StartSpeed = new FloatRange(6f, 9f);
            e.Gravity = new System.Numerics.Vector3(0f, -9.81f, 0f);
            e.StartSize = new FloatRange(0.03f, 0.05f);
            e.Material = EffectKit.Mist;
            e.MaxParticles = 40;
        }, mist.Transform);
        Recolor(mist.GameObject, paint);
        return mist.GameObject;
    }

    /// <summary>Another paint for the spray: the particles born from now on take it.</summary>
    public static void Recolor(GameObject spray, Color paint)
    {
        if (spray.GetComponent<ParticleEffect>() is not { } mist)
            return;
        mist.StartColor = ParticleColor.Between(paint, Color.Lerp(paint, Color.White, 0.25f));
        foreach (var child in spray.Transform.Children)
            if (child.GameObject.GetComponent<ParticleEffect>() is { } droplets)
                droplets.StartColor = paint;
    }
}
