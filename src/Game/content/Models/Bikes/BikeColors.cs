using Engine.Rendering;

namespace ThrottleRush.Content.Models.Bikes;

/// <summary>The colours of a bike's trim and lights, the same on every bike whatever its paint.</summary>
internal static class BikeColors
{
    public static readonly Color Plain = Color.White;
    /// <summary>A paint or accent piece in the shade of its own colour.</summary>
    public static readonly Color Shade = new(0.62f, 0.62f, 0.62f);

    public static readonly Color Rubber = new(0.09f, 0.09f, 0.1f);
    public static readonly Color Motor = new(0.2f, 0.2f, 0.23f);
    public static readonly Color Metal = new(0.4f, 0.42f, 0.46f);
    public static readonly Color Alloy = new(0.7f, 0.72f, 0.76f);
    public static readonly Color Chrome = new(0.9f, 0.92f, 0.95f);
    public static readonly Color Gold = new(0.92f, 0.68f, 0.2f);
    public static readonly Color Seat = new(0.14f, 0.13f, 0.13f);
    public static readonly Color Leather = new(0.45f, 0.26f, 0.14f);
    public static readonly Color Screen = new(0.3f, 0.4f, 0.5f);

    public static readonly Color Headlight = new(1f, 0.97f, 0.82f);
    public static readonly Color TailLight = new(1f, 0.1f, 0.08f);
    public static readonly Color Indicator = new(1f, 0.62f, 0.1f);
}
