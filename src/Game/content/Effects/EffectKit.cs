using Engine.Objects;
using Engine.Rendering;
using Engine.Rendering.Particles;
using Engine.Runtime;

namespace ThrottleRush.Content.Effects;

/// <summary>
/// What the game's particle effects share: a soft round dot, the few materials they are drawn with
/// (one each, so every effect of a kind batches alike), and the making of an effect object that is
/// set up before it wakes.
/// </summary>
internal static class EffectKit
{
    /// <summary>White, opaque in the middle and fading to nothing at its rim.</summary>
    public static readonly Texture SoftDot = Textures.RadialAlpha(size: 64, hardness: 0.1f, name: "Soft Dot");

    /// <summary>Light that adds up where particles crowd: fire, sparks, twinkles.</summary>
    public static readonly Material Glow = new("Effect Glow", Color.White) { Unlit = true, Additive = true, MainTexture = SoftDot };

    /// <summary>Soft puffs laid over the scene: dust, smoke, mist, wind.</summary>
    public static readonly Material Mist = new("Effect Mist", Color.White) { Unlit = true, Transparent = true, MainTexture = SoftDot };

    /// <summary>Solid lit pieces in the particles' own colours: debris, confetti.</summary>
    public static readonly Material Solid = new("Effect Solid", Color.White);

    /// <summary>A new object, under <paramref name="parent"/> if given, with an effect configured before it is enabled.</summary>
    public static ParticleEffect Create(string name, Action<ParticleEffect> configure, Transform? parent = null)
    {
        using var scope = World.Current.BeginBuild();
        var obj = new GameObject(name);
        if (parent is not null)
            obj.Transform.SetParent(parent, worldPositionStays: false);
        var effect = obj.AddComponent<ParticleEffect>();
        configure(effect);
        return effect;
    }
}
