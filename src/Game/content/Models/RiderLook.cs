using Engine.Rendering;

namespace ThrottleRush.Content.Models;

/// <summary>
/// A rider's look: riding suit and its trim, helmet with stripe and visor, gloves and boots, and the
/// shapes of the helmet and of the suit's pattern.
/// </summary>
public sealed record RiderLook(string Name, Color Suit, Color Trim, Color Helmet, Color Stripe, Color Visor, Color Gloves, Color Boots,
    HelmetShape Headgear = HelmetShape.Plain, SuitPattern Pattern = SuitPattern.Panel);
