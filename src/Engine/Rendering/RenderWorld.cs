using Engine.Rendering.Particles;
using Engine.Runtime;

namespace Engine.Rendering;

/// <summary>What the back end draws this frame of the current world: the enabled renderers, particle effects, cameras and lights, and the scene's lighting.</summary>
public static class RenderWorld
{
    private static State Now => World.Current.RenderState;

    public static List<MeshRenderer> Renderers => Now.Renderers;
    public static List<ParticleEffect> ParticleEffects => Now.ParticleEffects;
    public static List<Camera> Cameras => Now.Cameras;
    public static List<Light> Lights => Now.Lights;

    /// <summary>Light from the sky on every surface, whatever its facing.</summary>
    public static Color AmbientColor
    {
        get => Now.AmbientColor;
        set => Now.AmbientColor = value;
    }

    public static bool FogEnabled
    {
        get => Now.FogEnabled;
        set => Now.FogEnabled = value;
    }

    public static Color FogColor
    {
        get => Now.FogColor;
        set => Now.FogColor = value;
    }

    public static float FogStart
    {
        get => Now.FogStart;
        set => Now.FogStart = value;
    }

    public static float FogEnd
    {
        get => Now.FogEnd;
        set => Now.FogEnd = value;
    }

    /// <summary>The scene's sky material (see <see cref="SkyMaterial"/>), drawn behind the first camera's view; null shows its clear colour.</summary>
    public static Material? Skybox
    {
        get => Now.Skybox;
        set => Now.Skybox = value;
    }

    /// <summary>One world's drawing lists and lighting.</summary>
    internal sealed class State
    {
        public List<MeshRenderer> Renderers { get; } = [];
        public List<ParticleEffect> ParticleEffects { get; } = new(64);
        public List<Camera> Cameras { get; } = [];
        public List<Light> Lights { get; } = [];
        public Color AmbientColor { get; set; } = new(0.45f, 0.5f, 0.6f);
        public bool FogEnabled { get; set; } = true;
        public Color FogColor { get; set; } = new(0.7f, 0.8f, 0.9f);
        public float FogStart { get; set; } = 60f;
        public float FogEnd { get; set; } = 400f;
        public Material? Skybox { get; set; }

        public State()
        {
            // A list finds what it removes by its type's comparer, made on first use: made here by
            // removing nothing, so the first renderer switched off mid-race (a shadow over a jump) allocates nothing.
            Renderers.Remove(null!);
            ParticleEffects.Remove(null!);
            Cameras.Remove(null!);
            Lights.Remove(null!);
        }
    }
}
