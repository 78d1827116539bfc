using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Rendering.Particles;

namespace ThrottleRush.Content.Effects;

/// <summary>
/// Speed lines: thin white streaks that come at the camera from a ring ahead of it and rush past,
/// spreading out towards the edges of the picture. Put it under the camera, keeping its local
/// pose: it is placed ahead of the camera and moves with it.
/// </summary>
public static class WindStreaks
{
    private const float Ahead = 16f;

    public static GameObject Build()
    {
        var effect = EffectKit.Create("Wind Effect", e =>
        {
            e.Duration = 1f;
            e.RateOverTime = 80f;
            // A ring round the line of sight, so the middle of the picture stays clear.
            e.Shape = EmitterShape.Cone(4f, 2.4f, fromShell: true);
            e.StartLifetime = new FloatRange(0.28f, 0.36f);
            e.StartSpeed = new FloatRange(45f, 60f);
            e.StartSize = new FloatRange(0.035f, 0.06f);
            e.ColorOverLifetime = new LifetimeGradient(
                (0f, Color.White.WithAlpha(0f)), (0.2f, Color.White.WithAlpha(0.85f)), (0.8f, Color.White.WithAlpha(0.85f)), (1f, Color.White.WithAlpha(0f)));
            e.RenderMode = ParticleRenderMode.Stretched;
            e.StretchTime = 0.08f;
            e.Material = EffectKit.Mist;
            e.MaxParticles = 40;
        });
        // Ahead of the camera, facing back at it.
        effect.Transform.LocalPosition = new Vector3(0f, 0f, Ahead);
        effect.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        return effect.GameObject;
    }
}
