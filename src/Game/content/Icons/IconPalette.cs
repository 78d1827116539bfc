/*
 * Gives each part of an icon one named colour, parsed from its hex text when the type is
 * initialised and read-only from then on. No entry is built from another, so their order is free
 * and one can change without moving the rest. IconSet keeps each texture it has painted and hands
 * the same one back, so a colour takes effect when an icon is first painted at a given size.
 */
using Engine.Rendering;

namespace ThrottleRush.Content.Icons;

/// <summary>The icons' colours: strong, so each reads at a glance on any screen.</summary>
public static class IconPalette
{
    /// <summary>
    /// Two hex digits each for red, green and blue: FF, C2, 1A is 255, 194, 26. No entry here
    /// carries a fourth pair for alpha.
    /// </summary>
    public static readonly Color Gold = Color.FromHex("#FFC21A");
    public static readonly Color Silver = Color.FromHex("#C5D0DC");
    public static readonly Color Bronze = Color.FromHex("#D9823B");
    public static readonly Color NitroBlue = Color.FromHex("#1F6FE5");
    public static readonly Color Flame = Color.FromHex("#3FD8FF");
    public static readonly Color ShieldRim = Color.FromHex("#2457C5");
    public static readonly Color ShieldFace = Color.FromHex("#2FC6F2");
    public static readonly Color Steel = Color.FromHex("#9AA6B4");
    public static readonly Color Advert = Color.FromHex("#FF4F6D");
    public static readonly Color Clapper = Color.FromHex("#323A4E");
    public static readonly Color Cog = Color.FromHex("#8D99AE");
    public static readonly Color Roof = Color.FromHex("#E8463C");
    public static readonly Color Wall = Color.FromHex("#F6DDB0");
    public static readonly Color Door = Color.FromHex("#5B8BD9");
    public static readonly Color Bag = Color.FromHex("#B44CF0");
    public static readonly Color GiftBox = Color.FromHex("#F0384E");
    public static readonly Color Ribbon = Color.FromHex("#FFD23F");
    /// <summary>
    /// Differs from Ribbon in blue alone, 31 against 63, so the two are easily confused.
    /// </summary>
    public static readonly Color StarYellow = Color.FromHex("#FFD21F");
    public static readonly Color Skin = Color.FromHex("#FFCB9A");
    public static readonly Color Cuff = Color.FromHex("#3D8BFF");
    public static readonly Color Cross = Color.FromHex("#F23D3D");
    public static readonly Color Tick = Color.FromHex("#34C759");

    /// <summary>Near white, for a part the screen tints: the bike's body, in each bike's own colour.</summary>
    public static readonly Color Paintable = Color.FromHex("#F2F4F8");
    public static readonly Color Speaker = Color.FromHex("#22C7B8");
    public static readonly Color Note = Color.FromHex("#FF4FA3");
    public static readonly Color DialFace = Color.FromHex("#3A4A6E");
    public static readonly Color Needle = Color.FromHex("#FF5A36");
    public static readonly Color Paper = Color.FromHex("#EEF2F8");
    /// <summary>
    /// The same value as Needle but a separate entry: recolouring one leaves the other as it is.
    /// </summary>
    public static readonly Color BikeBody = Color.FromHex("#FF5A36");
    public static readonly Color Tyre = Color.FromHex("#2B3142");
    public static readonly Color PaintCan = Color.FromHex("#2EC4B6");
    public static readonly Color Spray = Color.FromHex("#FF2DAA");
    public static readonly Color Sticker = Color.FromHex("#9D4EDD");
}
