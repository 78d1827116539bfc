using Engine.Rendering;

namespace ThrottleRush.Content.Models;

/// <summary>A rider's colours: riding suit and its trim, helmet with stripe and visor, gloves and boots.</summary>
public sealed record RiderLook(string Name, Color Suit, Color Trim, Color Helmet, Color Stripe, Color Visor, Color Gloves, Color Boots);
