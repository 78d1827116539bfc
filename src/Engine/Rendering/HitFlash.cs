namespace Engine.Rendering;

/// <summary>
/// The back end's hit-flash shell: a soft see-through surface round its object's origin, clear where
/// it faces the eye and milky towards its outline, with a bright flash at a point that fades while a
/// ripple runs out from it round the shell. "_HitPosition" is the point in the object's own space,
/// "_HitTime" the milliseconds of flash left and "_HitLength" the milliseconds a whole flash lasts:
/// the flash is at full strength when "_HitTime" equals it and gone at 0. Both sides of the shell
/// are drawn, the far one first, so a hit behind it shows through.
/// </summary>
public static class HitFlash
{
    public const string ShaderName = "HitFlash";
    public const string PositionName = "_HitPosition";
    public const string TimeName = "_HitTime";
    public const string LengthName = "_HitLength";

    /// <summary>A transparent material of the colour (its alpha the shell's) drawn by the hit-flash shader.</summary>
    public static Material Create(string name, Color color, float lengthMilliseconds)
    {
        var material = new Material(name, color) { Shader = ShaderName, Transparent = true };
        material.SetFloat(LengthName, lengthMilliseconds);
        return material;
    }
}
