using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Rendering.Particles;

namespace ThrottleRush.Content.Effects;

/// <summary>
/// Hot sparks struck off metal: short bright streaks that fly out, fall and cool from white-yellow
/// to red. They stay where they were struck as the bike rides on. Each plays once when switched on.
/// </summary>
public static class Sparks
{
    private static readonly Vector3 Fall = new(0f, -9.81f, 0f);

    /// <summary>Turns an emitter's forward to point up.</summary>
    internal static readonly Quaternion Up = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);

    /// <summary>A hit at the bike's nose: sparks sprayed ahead and up.</summary>
    public static GameObject Obstacle()
    {
        var effect = Spray("Obstacle Spark", count: 36, speed: new FloatRange(4f, 10f), angle: 50f);
        effect.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.35f);
        return effect.GameObject;
    }

    /// <summary>A hard landing: sparks scraped back along the ground, with a puff of dust.</summary>
    public static GameObject Landing()
    {
        var effect = Spray("Landing Spark", count: 30, speed: new FloatRange(3f, 8f), angle: 30f);
        // Backwards and a little up, fanned out to the sides.
        var back = Quaternion.CreateFromYawPitchRoll(MathF.PI, -0.55f, 0f);
        effect.Transform.LocalRotation = back;
        var dust = EffectKit.Create("Landing Dust", e =>
        {
            e.Space = SimulationSpace.World;
            e.Looping = false;
            e.Duration = 0.3f;
            e.RateOverTime = 0f;
            e.Bursts = [new ParticleBurst(0f, 10)];
            e.Shape = EmitterShape.Cone(75f, 0.3f);
            e.StartLifetime = new FloatRange(0.5f, 0.9f);
            e.StartSpeed = new FloatRange(0.8f, 2f);
            e.Drag = 3f;
            e.StartSize = new FloatRange(0.25f, 0.4f);
            e.StartRotation = new FloatRange(0f, 360f);
            e.StartColor = ParticleColor.Between(Color.FromHex("#C9BBA2"), Color.FromHex("#A39A8C"));
            e.SizeOverLifetime = LifetimeCurve.Linear(0.6f, 1.8f);
            e.ColorOverLifetime = new LifetimeGradient((0f, Color.White.WithAlpha(0.55f)), (1f, Color.White.WithAlpha(0f)));
            e.Material = EffectKit.Mist;
            e.MaxParticles = 10;
        }, effect.Transform);
        // Straight up from just above the ground, whatever way the sparks fly.
        dust.Transform.LocalRotation = Quaternion.Inverse(back) * Up;
        dust.Transform.LocalPosition = Vector3.Transform(new Vector3(0f, 0.3f, 0f), Quaternion.Inverse(back));
        return effect.GameObject;
    }

    internal static ParticleEffect Spray(string name, int count, FloatRange speed, float angle, Transform? parent = null) =>
        EffectKit.Create(name, e =>
        {
            e.Space = SimulationSpace.World;
            e.Looping = false;
            e.Duration = 0.3f;
            e.RateOverTime = 0f;
            e.Bursts = [new ParticleBurst(0f, count * 2 / 3), new ParticleBurst(0.06f, count - count * 2 / 3)];
            e.Shape = EmitterShape.Cone(angle, 0.05f);
            e.StartLifetime = new FloatRange(0.25f, 0.6f);
            e.StartSpeed = speed;
            e.Gravity = Fall;
            e.Drag = 1.2f;
            e.StartSize = new FloatRange(0.025f, 0.05f);
            e.StartColor = ParticleColor.Between(Color.FromHex("#FFF6C2"), Color.FromHex("#FFD04A"));
            e.ColorOverLifetime = new LifetimeGradient(
                (0f, Color.White),
                (0.6f, Color.FromHex("#FFC25A")),
                (1f, Color.FromHex("#FF4A1F").WithAlpha(0f)));
            e.RenderMode = ParticleRenderMode.Stretched;
            e.StretchTime = 0.06f;
            e.Material = EffectKit.Glow;
            e.MaxParticles = count;
        }, parent);
}
