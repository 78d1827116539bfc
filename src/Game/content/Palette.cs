/*
 * Names the colours that screens share; SplashPanel, for one, draws its title in Accent and its
 * version in Muted.
 */
using Engine.Rendering;

namespace ThrottleRush.Content;

/// <summary>The screens' colours.</summary>
public static class Palette
{
    public static readonly Color Accent = Color.FromHex("#FFB703");
    public static readonly Color Muted = Color.FromHex("#8D99AE");
    public static readonly Color Sky = Color.FromHex("#8ECAE6");
}
