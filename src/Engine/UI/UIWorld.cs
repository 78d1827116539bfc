using System.Numerics;
using Engine.Runtime;

namespace Engine.UI;

/// <summary>What the back end draws over the 3D view this frame of the current world: the enabled labels.</summary>
public static class UIWorld
{
    /// <summary>The portrait screen that UI sizes and offsets are given in; the back end scales it to the window.</summary>
    public static Vector2 ReferenceResolution => new(1080f, 1920f);

    public static List<Label> Labels => World.Current.Labels;
}
