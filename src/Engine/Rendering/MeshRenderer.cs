using Engine.Objects;

namespace Engine.Rendering;

/// <summary>Draws a mesh with a material at its object's transform.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }
    public Material? Material { get; set; }

    /// <summary>Below 1 the renderer is blended over what is behind it at this share of its material's alpha, whatever the material.</summary>
    public float Opacity { get; set; } = 1f;

    /// <summary>Never moves once the level is built, so <see cref="StaticBatcher"/> may merge it with its neighbours.</summary>
    public bool Static { get; set; }

    protected internal override void OnEnable() => RenderWorld.Renderers.Add(this);
    protected internal override void OnDisable() => RenderWorld.Renderers.Remove(this);
}
