namespace Engine.UI;

/// <summary>Space kept clear inside the edges of a rect, in reference pixels.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }
}
