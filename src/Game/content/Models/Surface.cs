namespace ThrottleRush.Content.Models;

/// <summary>
/// Which material a piece of a model is drawn with. Paint and accent follow the livery; trim and
/// glow pieces carry their own colours in the mesh, so every model shares those two materials.
/// </summary>
public enum Surface
{
    Paint,
    Accent,
    Trim,
    Glow,
    AccentGlow,
    Decal,
}
