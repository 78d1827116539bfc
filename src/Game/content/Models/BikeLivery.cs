using Engine.Rendering;

namespace ThrottleRush.Content.Models;

/// <summary>
/// A bike's colours: the paint (what the garage recolours), an accent for rims, stripes and panels,
/// and the glow of its neon seams and rings.
/// </summary>
public readonly record struct BikeLivery(Color Paint, Color Accent, Color Glow);
