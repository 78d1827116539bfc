using Engine.Rendering;

namespace ThrottleRush;

/// <summary>The default body colour of each bike, by bike index.</summary>
public sealed class DefaultColorData
{
    public Color[] colors = [];
}
