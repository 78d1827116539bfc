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

    /// <summary>Plainer looks for further away, nearest first: from each one's distance on it shows that instead of <see cref="Mesh"/>.</summary>
    public MeshLod[] Lods { get; set; } = [];

    /// <summary>When set, the distances of <see cref="Lods"/> are measured to this point instead, so the parts of one model change together.</summary>
    public Transform? LodFrom { get; set; }

    /// <summary>The mesh it shows from that far away.</summary>
    public Mesh? MeshAt(float distance)
    {
        var mesh = Mesh;
        foreach (var lod in Lods)
            if (distance >= lod.From)
                mesh = lod.Mesh;
        return mesh;
    }

    protected internal override void OnEnable() => RenderWorld.Renderers.Add(this);
    protected internal override void OnDisable() => RenderWorld.Renderers.Remove(this);
}
