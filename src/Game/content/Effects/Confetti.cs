using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Rendering.Particles;

namespace ThrottleRush.Content.Effects;

/// <summary>
/// A celebration: a big burst of paper scraps in bright colours shot up from the object, tumbling
/// and fluttering down, with a fresh burst every few seconds for as long as it is switched on.
/// It keeps falling where it was shot, in the world.
/// </summary>
public static class Confetti
{
    public static readonly Color[] Colors =
    [
        Color.FromHex("#FF3B5C"), Color.FromHex("#FFD23F"), Color.FromHex("#3BCEAC"),
        Color.FromHex("#4D7CFE"), Color.FromHex("#B45CFF"), Color.FromHex("#FF8C42"),
    ];

    private static readonly Mesh Scrap = BuildScrap();

    public static GameObject Build()
    {
        var effect = EffectKit.Create("Confetti", e =>
        {
            e.Space = SimulationSpace.World;
            e.Duration = 3f;
            e.RateOverTime = 30f;
            e.Bursts = [new ParticleBurst(0f, 160)];
            e.Shape = EmitterShape.Cone(32f, 0.4f);
            e.StartLifetime = new FloatRange(3.5f, 5f);
            e.StartSpeed = new FloatRange(8f, 15f);
            e.Gravity = new Vector3(0f, -7f, 0f);
            // Paper soon falls no faster than gravity over drag, about 4 units a second.
            e.Drag = 1.7f;
            e.StartSize = new FloatRange(0.16f, 0.26f);
            e.StartRotation = new FloatRange(0f, 360f);
            e.AngularSpeed = new FloatRange(-720f, 720f);
            e.StartColor = ParticleColor.OneOf(Colors);
            e.SizeOverLifetime = new LifetimeCurve((0f, 1f), (0.85f, 1f), (1f, 0f));
            e.RenderMode = ParticleRenderMode.Mesh;
            e.Mesh = Scrap;
            e.Material = EffectKit.Solid;
            e.MaxParticles = 600;
        });
        effect.Transform.LocalRotation = Sparks.Up;
        return effect.GameObject;
    }

    /// <summary>A flat scrap, a little longer than wide, seen from either side.</summary>
    private static Mesh BuildScrap()
    {
        var b = new MeshBuilder();
        b.Quad(new Vector3(-0.5f, 0.3f, 0f), new Vector3(0.5f, 0.3f, 0f), new Vector3(0.5f, -0.3f, 0f), new Vector3(-0.5f, -0.3f, 0f));
        return b.Build("Confetti Scrap");
    }
}
