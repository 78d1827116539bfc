using Engine.Rendering;

namespace ThrottleRush.Content.Models;

/// <summary>
/// The materials every model shares: white, so the colours baked into the trim and glow meshes
/// show as they are. One material for all trim keeps a bike to a handful of draw calls.
/// </summary>
public static class ModelMaterials
{
    public static readonly Material Trim = new("Trim", Color.White);
    public static readonly Material Glow = new("Glow", Color.White) { Unlit = true };
}
