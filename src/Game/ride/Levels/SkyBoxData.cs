using Engine.Rendering;

namespace ThrottleRush;

/// <summary>The sky catalogue: one entry per environment and the one sky material they all use.</summary>
public sealed class SkyBoxData
{
    public List<EnvSkybox> skyboxes = [];
    public Material? defaultSkybox;

    public EnvSkybox? GetSkyBox(Env environment) => skyboxes.Find(s => s.envType == environment);

    public Material? GetDefaultSkyBoxMaterial() => defaultSkybox;

    public sealed class EnvSkybox
    {
        public Env envType;
        public Texture? skybox;
        public float rotation;
        public float exposure = 0.4f;
    }
}
