using System.Numerics;
using Engine.Rendering;

namespace ThrottleRush.Content.Decals;

/// <summary>
/// The decals, painted in code on a canvas twice as wide as it is tall. The left edge goes to the
/// rear of the bike and the right edge to the front, so flames lick back along both flanks; clear
/// pixels let the paint show.
/// </summary>
public static class DecalArt
{
    private const int Width = 256;
    private const int Height = 128;

    private static readonly Color White = Color.FromHex("#F7F7F2");
    private static readonly Color Ink = Color.FromHex("#15151A");
    private static readonly Color Gold = Color.FromHex("#FFC23D");
    private static readonly Color Yellow = Color.FromHex("#FFE45C");
    private static readonly Color Orange = Color.FromHex("#FF8A1F");
    private static readonly Color Red = Color.FromHex("#E3261B");

    /// <summary>
    /// Every decal by index: 0 is no decal and is never drawn; then stripes, flames, checkers,
    /// stars, the number and the tribal blades.
    /// </summary>
    public static DecalsData Catalogue() => new()
    {
        decals = [new Texture("No Decal", 1, 1), Stripes(), Flames(), Checkers(), Stars(), Number(), Tribal()],
    };

    /// <summary>Twin racing stripes along the flank, edged in ink, their rear ends cut on a slant.</summary>
    public static Texture Stripes() => Canvas.Paint("Stripes", p =>
    {
        var colour = Color.Clear;
        foreach (var (bottom, top) in (ReadOnlySpan<(float, float)>)[(0.28f, 0.45f), (0.55f, 0.72f)])
        {
            // From the cut at the rear to the front edge.
            var cut = 0.12f + (p.Y - bottom) * 0.5f;
            var inside = MathF.Min(MathF.Min(p.Y - bottom, top - p.Y), p.X - cut);
            colour = Canvas.Over(colour, Canvas.Edged(inside, White, Ink, 0.022f));
        }
        return colour;
    });

    /// <summary>Hot-rod flames: tongues from the front edge, yellow at the root through orange to red tips, outlined dark.</summary>
    public static Texture Flames() => Canvas.Paint("Flames", p =>
    {
        // (height at the front, length, swing, phase, thickness)
        ReadOnlySpan<(float Y, float Length, float Swing, float Phase, float Thickness)> tongues =
        [
            (0.5f, 1.85f, 0.1f, 0f, 0.26f), (0.72f, 1.35f, 0.12f, 1.4f, 0.16f), (0.3f, 1.5f, 0.1f, 2.6f, 0.17f),
            (0.84f, 0.85f, 0.08f, 0.6f, 0.1f), (0.17f, 0.95f, 0.07f, 2f, 0.1f), (0.6f, 1.05f, 0.09f, 3.3f, 0.12f),
        ];
        var inside = float.MinValue;
        var along = 1f;
        foreach (var tongue in tongues)
        {
            var t = (Canvas.Aspect - p.X) / tongue.Length;
            if (t is < 0f or > 1f)
                continue;
            var centre = tongue.Y + tongue.Swing * MathF.Sin(t * 5f + tongue.Phase) * t;
            var half = tongue.Thickness * MathF.Pow(1f - t, 0.7f) * (1f - 0.25f * t);
            var depth = half - MathF.Abs(p.Y - centre);
            if (depth > inside)
                (inside, along) = (depth, t);
        }
        var fire = along < 0.45f ? Color.Lerp(Yellow, Orange, along / 0.45f) : Color.Lerp(Orange, Red, (along - 0.45f) / 0.55f);
        return Canvas.Edged(inside, fire, Red * 0.45f, 0.018f);
    });

    /// <summary>A waving band of black and white squares that breaks up toward the rear.</summary>
    public static Texture Checkers() => Canvas.Paint("Checkers", p =>
    {
        const float cell = 0.11f;
        var wave = 0.05f * MathF.Sin(p.X * 3.2f);
        var y = p.Y - wave;
        var inside = MathF.Min(y - 0.28f, 0.72f - y);
        var (column, row) = ((int)MathF.Floor(p.X / cell), (int)MathF.Floor((y - 0.28f) / cell));
        // Squares drop out more and more toward the rear edge.
        var keep = Math.Clamp((p.X - 0.1f) / 1.1f, 0f, 1f);
        if (Canvas.Hash(column, row) > keep)
            return Color.Clear;
        return Canvas.Solid(inside, (column + row) % 2 == 0 ? Ink : White);
    });

    /// <summary>Five-pointed stars, large at the front and smaller toward the rear, in white and gold.</summary>
    public static Texture Stars() => Canvas.Paint("Stars", p =>
    {
        ReadOnlySpan<(float X, float Y, float Radius, float Turn, bool Golden)> stars =
        [
            (1.6f, 0.52f, 0.36f, 0.1f, false), (1.02f, 0.66f, 0.22f, -0.2f, true), (0.62f, 0.34f, 0.15f, 0.3f, false),
            (0.3f, 0.62f, 0.1f, -0.1f, true), (0.1f, 0.4f, 0.06f, 0.2f, false),
        ];
        var colour = Color.Clear;
        foreach (var s in stars)
            colour = Canvas.Over(colour, Canvas.Edged(Canvas.Star(p - new Vector2(s.X, s.Y), s.Radius, s.Turn), s.Golden ? Gold : White, Ink, 0.02f));
        return colour;
    });

    /// <summary>A racing number: a black eight on a white roundel ringed in black.</summary>
    public static Texture Number() => Canvas.Paint("Number", p =>
    {
        var centre = new Vector2(Canvas.Aspect / 2f, 0.5f);
        var roundel = Canvas.Edged(0.44f - Vector2.Distance(p, centre), White, Ink, 0.04f);
        // The eight: two rings, the lower one a little wider.
        var upper = Canvas.Ring(p, centre + new Vector2(0f, 0.135f), new Vector2(0.1f, 0.095f), 0.055f);
        var lower = Canvas.Ring(p, centre - new Vector2(0f, 0.11f), new Vector2(0.125f, 0.115f), 0.06f);
        return Canvas.Over(roundel, Canvas.Solid(MathF.Max(upper, lower), Ink));
    });

    /// <summary>Tribal blades: black crescents sweeping back from a spearhead at the front, above and below the middle.</summary>
    public static Texture Tribal() => Canvas.Paint("Tribal", p =>
    {
        // Mirrored about the middle, so each blade is drawn once.
        var q = new Vector2(p.X, 0.5f + MathF.Abs(p.Y - 0.5f));
        ReadOnlySpan<(Vector2 Outer, float OuterRadius, Vector2 Inner, float InnerRadius)> blades =
        [
            (new(1.25f, 0.35f), 0.55f, new(1.12f, 0.26f), 0.52f),
            (new(0.72f, 0.42f), 0.4f, new(0.6f, 0.34f), 0.38f),
            (new(0.32f, 0.5f), 0.28f, new(0.22f, 0.44f), 0.27f),
        ];
        var inside = float.MinValue;
        foreach (var b in blades)
            inside = MathF.Max(inside, MathF.Min(b.OuterRadius - Vector2.Distance(q, b.Outer), Vector2.Distance(q, b.Inner) - b.InnerRadius));
        // The spearhead: a diamond at the front.
        var tip = new Vector2(1.86f, 0.5f);
        inside = MathF.Max(inside, 0.16f - (MathF.Abs(q.X - tip.X) * 0.45f + MathF.Abs(q.Y - tip.Y)));
        return Canvas.Edged(inside, Ink, Color.FromHex("#3A3A44"), 0.012f);
    });

    /// <summary>The drawing board: positions from (0, 0) at the bottom left to (2, 1) at the top right.</summary>
    private static class Canvas
    {
        public const float Aspect = (float)Width / Height;

        // A quarter of a pixel, over which an edge fades.
        private const float Soft = 0.5f / Height;
        private const int Samples = 2;

        /// <summary>Each pixel the mean of a few samples of the picture, so edges are smooth.</summary>
        public static Texture Paint(string name, Func<Vector2, Color> picture)
        {
            var texture = new Texture(name, Width, Height) { Wrap = TextureWrap.Clamp };
            for (var y = 0; y < Height; y++)
            {
                for (var x = 0; x < Width; x++)
                {
                    var (rgb, alpha) = (Vector3.Zero, 0f);
                    for (var sy = 0; sy < Samples; sy++)
                    {
                        for (var sx = 0; sx < Samples; sx++)
                        {
                            var c = picture(new Vector2(x + (sx + 0.5f) / Samples, y + (sy + 0.5f) / Samples) / Height);
                            rgb += new Vector3(c.R, c.G, c.B) * c.A;
                            alpha += c.A;
                        }
                    }
                    var mean = alpha > 0f ? rgb / alpha : Vector3.Zero;
                    texture.SetPixel(x, y, new Color(mean.X, mean.Y, mean.Z, alpha / (Samples * Samples)));
                }
            }
            return texture;
        }

        /// <summary>A shape in one colour: <paramref name="inside"/> is the distance in from its edge (negative outside).</summary>
        public static Color Solid(float inside, Color colour) => colour.WithAlpha(colour.A * Math.Clamp(inside / Soft + 0.5f, 0f, 1f));

        /// <summary>A shape filled with one colour and outlined in another just inside its edge.</summary>
        public static Color Edged(float inside, Color fill, Color edge, float width) =>
            Over(Solid(inside, edge), Solid(inside - width, fill));

        /// <summary>One colour laid over another.</summary>
        public static Color Over(Color under, Color over)
        {
            var alpha = over.A + under.A * (1f - over.A);
            if (alpha <= 0f)
                return Color.Clear;
            var k = under.A * (1f - over.A);
            return new Color((over.R * over.A + under.R * k) / alpha, (over.G * over.A + under.G * k) / alpha,
                (over.B * over.A + under.B * k) / alpha, alpha);
        }

        /// <summary>Distance inside a five-pointed star of the radius round the origin, turned by the angle.</summary>
        public static float Star(Vector2 p, float radius, float turn)
        {
            const float inner = 0.45f;
            var sector = MathF.Tau / 5f;
            var angle = MathF.Atan2(p.X, p.Y) - turn;
            angle = ((angle % sector) + sector) % sector - sector / 2f;
            var q = new Vector2(MathF.Abs(MathF.Sin(angle)), MathF.Cos(angle)) * p.Length();
            // The edge from the point (0, radius) to the notch between two points.
            var tip = new Vector2(0f, radius);
            var notch = new Vector2(MathF.Sin(sector / 2f), MathF.Cos(sector / 2f)) * radius * inner;
            var edge = Vector2.Normalize(notch - tip);
            var inward = new Vector2(edge.Y, -edge.X);
            return Vector2.Dot(q - tip, inward);
        }

        /// <summary>Distance inside a ring round an oval of the radii, the stroke this thick.</summary>
        public static float Ring(Vector2 p, Vector2 centre, Vector2 radii, float thickness)
        {
            var d = (p - centre) / radii;
            var distance = (d.Length() - 1f) * MathF.Min(radii.X, radii.Y);
            return thickness / 2f - MathF.Abs(distance);
        }

        /// <summary>A steady number in [0, 1) for a cell.</summary>
        public static float Hash(int x, int y)
        {
            var h = (uint)(x * 374761393 + y * 668265263);
            h = (h ^ (h >> 13)) * 1274126177;
            return (h ^ (h >> 16)) / (float)uint.MaxValue;
        }
    }
}
