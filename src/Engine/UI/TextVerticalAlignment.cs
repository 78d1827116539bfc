namespace Engine.UI;

/// <summary>Where a block of text sits in the height of its rect.</summary>
public enum TextVerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
