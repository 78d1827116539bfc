namespace Window.Tests;

/// <summary>
/// The renderer feeds a material's "_DecalTex" to the decal overlay: on the 800×400 picture of the
/// decal scene the left panel (its middle at 290, 200; 184 pixels a side) shows the black and white
/// check in its middle half with its green paint round it, and the right panel (at 510, 200), which
/// has no decal, is plain green. And the five bikes of the custom scene each show their own paint.
/// </summary>
public sealed class DecalWindowTests(DecalSceneShot decal, CustomSceneShot custom) : IClassFixture<DecalSceneShot>, IClassFixture<CustomSceneShot>
{
    private static readonly Rgb Green = new(0, 255, 0);
    private static readonly Rgb Black = new(0, 0, 0);
    private static readonly Rgb White = new(255, 255, 255);

    [Theory]
    [InlineData(267, 177, "black")]
    [InlineData(313, 177, "white")]
    [InlineData(267, 223, "white")]
    [InlineData(313, 223, "black")]
    [InlineData(215, 200, "green")]
    [InlineData(365, 200, "green")]
    [InlineData(290, 125, "green")]
    [InlineData(290, 275, "green")]
    [InlineData(510, 200, "green")]
    [InlineData(440, 130, "green")]
    [InlineData(580, 270, "green")]
    public void The_decal_lies_over_the_paint_inside_its_uvs_only_and_a_panel_without_one_is_paint_alone(int x, int y, string colour)
    {
        WindowHostProcess.RequireDisplay();
        var expected = colour switch { "black" => Black, "white" => White, _ => Green };

        var pixel = decal.Picture[x, y];

        Assert.True(pixel.DistanceTo(expected) <= 8, $"({x}, {y}) is {pixel}, not {colour}");
    }

    [Fact]
    public void Each_bike_of_the_garage_row_shows_its_own_paint()
    {
        WindowHostProcess.RequireDisplay();
        var picture = custom.Picture;
        // Red, orange, green, blue and purple, as the five garage paints are lit.
        (float From, float To)[] hues = [(-8f, 8f), (20f, 36f), (105f, 135f), (228f, 252f), (285f, 310f)];
        var counts = new int[hues.Length];
        for (var y = 0; y < picture.Height; y++)
            for (var x = 0; x < picture.Width; x++)
            {
                var pixel = picture[x, y];
                if (pixel.Saturation < 0.7f || Math.Max(pixel.R, Math.Max(pixel.G, pixel.B)) < 60)
                    continue;
                var hue = pixel.Hue > 352f ? pixel.Hue - 360f : pixel.Hue;
                for (var i = 0; i < hues.Length; i++)
                    if (hue >= hues[i].From && hue < hues[i].To)
                        counts[i]++;
            }

        Assert.All(counts, count => Assert.True(count > 1500, "A paint is missing: " + string.Join(", ", counts)));
    }
}
