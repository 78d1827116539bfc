using Engine.Rendering;

namespace ThrottleRush;

/// <summary>The decal textures by decal index; index 0 is no decal and is never looked up.</summary>
public sealed class DecalsData
{
    public List<Texture> decals = [];

    public Texture GetDecal(int index) => decals[index];
}
