namespace Engine.Rendering;

/// <summary>What the back end draws this frame: the enabled renderers, particle effects, cameras and lights, and the scene's lighting.</summary>
public static class RenderWorld
{
    public static List<MeshRenderer> Renderers { get; } = [];
    public static List<ParticleEffect> ParticleEffects { get; } = new(64);
    public static List<Camera> Cameras { get; } = [];
    public static List<Light> Lights { get; } = [];

    /// <summary>Light from the sky on every surface, whatever its facing.</summary>
    public static Color AmbientColor { get; set; } = new(0.45f, 0.5f, 0.6f);

    public static bool FogEnabled { get; set; } = true;
    public static Color FogColor { get; set; } = new(0.7f, 0.8f, 0.9f);
    public static float FogStart { get; set; } = 60f;
    public static float FogEnd { get; set; } = 400f;

    /// <summary>The scene's sky material (see <see cref="SkyMaterial"/>), drawn behind the first camera's view; null shows its clear colour.</summary>
    public static Material? Skybox { get; set; }

    internal static void Reset()
    {
        Renderers.Clear();
        ParticleEffects.Clear();
        Cameras.Clear();
        Lights.Clear();
        AmbientColor = new(0.45f, 0.5f, 0.6f);
        FogEnabled = true;
        FogColor = new(0.7f, 0.8f, 0.9f);
        FogStart = 60f;
        FogEnd = 400f;
        Skybox = null;
    }
}
