namespace Engine.UI;

/// <summary>Where a line of text sits on its anchored point.</summary>
public enum TextAlignment
{
    /// <summary>The text starts at the point.</summary>
    Left,

    /// <summary>The text is centred on the point.</summary>
    Center,

    /// <summary>The text ends at the point.</summary>
    Right,
}
