namespace Engine.Rendering;

/// <summary>
/// The back end's lit surface with a decal laid over it: the texture "_DecalTex" is drawn over the
/// material's colour, blended by its own alpha and lit with the rest, wherever the mesh's UVs fall
/// inside 0..1; elsewhere, and while the material has no such texture, the surface is plainly lit.
/// </summary>
public static class DecalOverlay
{
    public const string ShaderName = "Decal";
    public const string TextureName = "_DecalTex";
}
