/*
 * Checks the icon textures pixel by pixel, and that they are cached. The theory crosses the icons
 * with both sizes; for each pair it looks at the border, counts the half-covered edge pixels and
 * samples a small patch at the icon's point in Probes. That patch is compared by hue and
 * saturation, not by exact colour, so shading on the body is allowed. A separate test asks for
 * whole sets twice and compares the instances.
 */
using Engine.Rendering;
using ThrottleRush.Content.Icons;
using static ThrottleRush.Content.Icons.IconPalette;

namespace Game.Tests.Icons;

public sealed class IconTests
{
    private static readonly int[] Sizes = [64, 128];

    // A point on each icon's main colour, in icon units (-1..1, y up), clear of marks and shines.
    private static readonly Dictionary<Icon, (float X, float Y, Color Main)> Probes = new()
    {
        [Icon.Coin] = (0f, 0f, Gold),
        [Icon.Nitro] = (0.23f, 0.36f, NitroBlue),
        [Icon.Shield] = (0f, -0.45f, ShieldFace),
        [Icon.Lock] = (0f, 0f, Steel),
        [Icon.Advert] = (0.6f, -0.6f, Advert),
        [Icon.Settings] = (0.42f, 0f, Cog),
        [Icon.Garage] = (0f, -0.5f, Door),
        [Icon.Shop] = (0.3f, 0f, Bag),
        [Icon.Gift] = (-0.4f, -0.4f, GiftBox),
        [Icon.Star] = (0f, 0f, StarYellow),
        [Icon.GoldCup] = (0f, 0f, Gold),
        [Icon.SilverCup] = (0f, 0f, Silver),
        [Icon.BronzeCup] = (0f, 0f, Bronze),
        [Icon.PointingHand] = (-0.08f, 0.2f, Skin),
        [Icon.Close] = (0f, 0.55f, Cross),
        [Icon.Check] = (0f, 0.55f, Tick),
        [Icon.Upgrade] = (0.45f, 0.3f, Tick),
        [Icon.Rider] = (-0.45f, 0.05f, Roof),
        [Icon.Sound] = (-0.3f, -0.1f, Speaker),
        [Icon.Music] = (0.38f, -0.36f, Note),
        [Icon.Speedometer] = (-0.3f, 0.05f, DialFace),
        [Icon.Document] = (-0.35f, -0.6f, Paper),
        [Icon.NoAdverts] = (0f, 0.72f, Cross),
        [Icon.Bike] = (-0.2f, 0f, BikeBody),
        [Icon.PaintableBike] = (-0.2f, 0f, Paintable),
        [Icon.Paint] = (-0.3f, -0.55f, PaintCan),
        [Icon.Decal] = (-0.5f, 0.3f, Sticker),
        [Icon.PaintableHelmet] = (-0.45f, 0.05f, Paintable),
    };

    /// <summary>
    /// The cases come from the enum itself, so a new icon is tested at once and fails in the lookup
    /// until Probes has a point for it.
    /// </summary>
    public static TheoryData<Icon, int> EveryIconAtEverySize()
    {
        var cases = new TheoryData<Icon, int>();
        foreach (var icon in Enum.GetValues<Icon>())
            foreach (var size in Sizes)
                cases.Add(icon, size);
        return cases;
    }

    [Theory]
    [MemberData(nameof(EveryIconAtEverySize))]
    public void Each_icon_is_a_square_clear_to_its_border_with_smooth_edges_and_a_solid_body_of_its_colour(Icon icon, int size)
    {
        var texture = IconSet.Get(icon, size);

        Assert.Equal((size, size), (texture.Width, texture.Height));
        for (var i = 0; i < size; i++)
            Assert.All(new[] { (i, 0), (i, size - 1), (0, i), (size - 1, i) },
                border => Assert.Equal(0, texture.GetPixel(border.Item1, border.Item2).A));

        // Partial alpha marks a smoothed edge. The least count grows with the size, 64 pixels at
        // 64 and 128 at 128, because an outline lengthens in step with the width.
        var partly = 0;
        foreach (var pixel in texture.Pixels)
            if (pixel.A is > 0 and < 255)
                partly++;
        Assert.True(partly >= size, $"{icon} has {partly} partly covered pixels at {size} px: its edges are hard.");

        var (x, y, main) = Probes[icon];
        // Maps -1..1 to pixels: at size 64, x = 0 gives 32 and y = 0.55 gives 1.55 / 2 * 64 =
        // 49.6, cut to 49.
        var px = (int)((x + 1f) / 2f * size);
        var py = (int)((y + 1f) / 2f * size);
        // The eight neighbours are checked too, so a probe point must lie at least a pixel inside
        // its solid area at both sizes.
        for (var dy = -1; dy <= 1; dy++)
            for (var dx = -1; dx <= 1; dx++)
            {
                var pixel = texture.GetPixel(px + dx, py + dy);
                Assert.Equal(255, pixel.A);
                AssertSameFamily(main, pixel.ToColor(), icon);
            }
    }

    [Fact]
    public void The_set_is_painted_once_a_size_and_shared_after()
    {
        var first = IconSet.All(64);
        var again = IconSet.All(64);
        var larger = IconSet.All(128);

        Assert.Equal(Enum.GetValues<Icon>().Length, first.Count);
        // Same instance for the same size, not merely equal pixels; another size must have a
        // texture of its own.
        Assert.All(first.Zip(again), pair => Assert.Same(pair.First, pair.Second));
        Assert.All(first.Zip(larger), pair => Assert.NotSame(pair.First, pair.Second));
        Assert.Equal(first.Count, first.Select(texture => texture.Name).Distinct().Count());
    }

    private static void AssertSameFamily(Color expected, Color actual, Icon icon)
    {
        var (hue, saturation) = HueAndSaturation(expected);
        var (actualHue, actualSaturation) = HueAndSaturation(actual);
        // The hue of a near-grey colour swings with tiny channel differences, so for such a colour
        // only the low saturation is checked.
        if (saturation < 0.25f)
        {
            Assert.True(actualSaturation < 0.3f, $"{icon} should be grey but is {actual}.");
            return;
        }
        var apart = MathF.Abs(hue - actualHue);
        // Hue is a circle: 355 and 5 differ by 350 as numbers but by only 10 degrees the short way
        // round.
        apart = MathF.Min(apart, 360f - apart);
        Assert.True(actualSaturation > saturation * 0.45f && apart < 20f, $"{icon} should be near hue {hue:0} but is {actual} (hue {actualHue:0}).");
    }

    private static (float Hue, float Saturation) HueAndSaturation(Color c)
    {
        var max = MathF.Max(c.R, MathF.Max(c.G, c.B));
        var min = MathF.Min(c.R, MathF.Min(c.G, c.B));
        var range = max - min;
        // Greys, black included, have no hue, and leaving here also avoids dividing by zero.
        if (range <= 0f)
            return (0f, 0f);
        // The strongest channel picks the third of the circle. (1, 0.5, 0) gives 0.5, so 30
        // degrees; (1, 0, 0.5) gives -0.5, which the added 360 turns into 330.
        var hue = max == c.R ? (c.G - c.B) / range : max == c.G ? 2f + (c.B - c.R) / range : 4f + (c.R - c.G) / range;
        return ((hue * 60f + 360f) % 360f, range / max);
    }
}
