using Engine.Objects;
using Engine.Rendering;

namespace ThrottleRush;

/// <summary>The level's light: ambient, fog reach, and fog in the colour of the sky's horizon.</summary>
public sealed class LevelLighting : Component
{
    public Color ambient = new(0.5f, 0.55f, 0.65f);
    public float fogStart = 150f;
    public float fogEnd = 900f;

    // The level switches the sky while it is created, just before this.
    protected override void OnEnable()
    {
        RenderWorld.AmbientColor = ambient;
        RenderWorld.FogEnabled = true;
        RenderWorld.FogStart = fogStart;
        RenderWorld.FogEnd = fogEnd;
        if (RenderWorld.Skybox is { } sky)
            RenderWorld.FogColor = SkyMaterial.HorizonColor(sky);
    }
}
