using Engine.Rendering;

namespace ThrottleRush.Content.Models;

/// <summary>A bike's colours: the paint (what the garage recolours) and an accent for rims, stripes and glows.</summary>
public readonly record struct BikeLivery(Color Paint, Color Accent);
