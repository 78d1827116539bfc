using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

namespace Engine.Services.Ads;

/// <summary>A made-up product the desktop network advertises: its words (the slogan for the banner), its colours and its picture.</summary>
internal sealed record AdCreative(string Title, string Tagline, string Slogan, string Action, Color Bottom, Color Top, Color Accent, Color ActionInk,
    Action<Transform> Picture)
{
    /// <summary>The picture's room, in reference pixels, around its centre.</summary>
    public static readonly Vector2 PictureSize = new(700f, 620f);

    public static readonly AdCreative Burger = new(
        "STACK SHACK", "Triple-stacked and flame-grilled, at your door in 20 minutes.", "Flame-grilled, delivered in 20 min", "ORDER NOW",
        Color.FromHex("#B5171E"), Color.FromHex("#FF8C42"), Color.FromHex("#FFD23F"), ServiceUI.Ink, AdPictures.Burger);

    public static readonly AdCreative Gems = new(
        "GEM GARDEN", "Match three gems and grow a garden of jewels. Free to play!", "Match gems, grow jewels", "PLAY FREE",
        Color.FromHex("#240046"), Color.FromHex("#7B2CBF"), Color.FromHex("#2EC4B6"), ServiceUI.Ink, AdPictures.Gems);
}
