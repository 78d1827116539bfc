namespace Engine.UI;

/// <summary>The outline an image is drawn in, inside its rect.</summary>
public enum ImageShape
{
    Rectangle,

    /// <summary>A rectangle with corners rounded by the image's corner radius.</summary>
    RoundedRectangle,

    /// <summary>The ellipse touching the rect's sides; a circle in a square rect.</summary>
    Circle,
}
