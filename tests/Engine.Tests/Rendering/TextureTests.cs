/*
 * Checks that a texture's version changes with each pixel, filter or wrap change, that coordinates
 * outside the image are refused, and that the gradient, checker and radial generators paint what
 * their arguments ask for. Each test builds its own small texture and reads it back through
 * GetPixel, so nothing is shared between tests. Row 0 is the bottom of the image, which the
 * gradient and checker expectations rely on.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class TextureTests
{
    [Fact]
    public void Every_change_grows_the_version_so_it_is_uploaded_again()
    {
        var texture = new Texture("Sign", 4, 2);
        var versions = new List<int> { texture.Version };

        texture.SetPixel(3, 1, Color.Red);
        versions.Add(texture.Version);
        texture.Filter = TextureFilter.Point;
        versions.Add(texture.Version);
        texture.Wrap = TextureWrap.Clamp;
        versions.Add(texture.Version);

        // All four readings must differ: a setter that left the version alone would repeat a
        // number and leave only three distinct values.
        Assert.Equal(versions.Distinct().Count(), versions.Count);
        Assert.Equal(new Color32(255, 0, 0), texture.GetPixel(3, 1));
        // Pixels are stored row by row, so (3, 1) in a texture 4 wide sits at index 1 * 4 + 3 = 7,
        // the last of 8.
        Assert.Equal(new Color32(255, 0, 0), texture.Pixels[1 * 4 + 3]);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(4, 0)]
    [InlineData(0, 2)]
    public void A_pixel_outside_the_image_is_refused(int x, int y)
    {
        // Valid x is 0 to 3 and valid y is 0 to 1, so 4 and 2 are the first values past each edge.
        var texture = new Texture("Sign", 4, 2);
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.SetPixel(x, y, Color.White));
    }

    [Fact]
    public void A_gradient_runs_from_its_bottom_colour_to_its_top_colour()
    {
        // Eleven rows put row 5 exactly halfway between rows 0 and 10.
        var texture = Textures.Gradient(Color.Black, new Color(1f, 0.5f, 0f), height: 11);

        Assert.Equal(new Color32(0, 0, 0), texture.GetPixel(0, 0));
        // Half of 255 is 127.5, which must round up to 128 and not be cut to 127.
        Assert.Equal(new Color32(255, 128, 0), texture.GetPixel(0, 10));
        // Halfway up, red is 0.5 (127.5, so 128) and green is 0.25 (63.75, so 64).
        Assert.Equal(new Color32(128, 64, 0), texture.GetPixel(0, 5));
        Assert.Equal(TextureWrap.Clamp, texture.Wrap);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(4, 8)]
    [InlineData(8, 3)]
    public void A_checker_alternates_cell_by_cell_from_the_first_colour_at_the_bottom_left(int cells, int cellSize)
    {
        var first = Color32.From(Color.Red);
        var second = Color32.From(Color.White);
        var texture = Textures.Checker(Color.Red, Color.White, cells, cellSize);

        Assert.Equal(cells * cellSize, texture.Width);
        for (var cy = 0; cy < cells; cy++)
        {
            for (var cx = 0; cx < cells; cx++)
            {
                // An even cell sum takes the first colour: (0, 0) and (1, 1) are first, (1, 0) is
                // second.
                var expected = (cx + cy) % 2 == 0 ? first : second;
                // Both corners of the cell: each cell is one colour throughout.
                Assert.Equal(expected, texture.GetPixel(cx * cellSize, cy * cellSize));
                Assert.Equal(expected, texture.GetPixel(cx * cellSize + cellSize - 1, cy * cellSize + cellSize - 1));
            }
        }
        Assert.Equal((TextureFilter.Point, TextureWrap.Repeat), (texture.Filter, texture.Wrap));
    }

    [Fact]
    public void A_radial_blob_is_opaque_in_the_middle_and_fades_to_nothing_at_its_rim()
    {
        const int size = 64;
        var texture = Textures.RadialAlpha(size, hardness: 0.25f);
        byte Alpha(int x, int y) => texture.GetPixel(x, y).A;

        Assert.Equal(255, Alpha(size / 2, size / 2));
        // Six pixels off centre must still be fully opaque, so the fade may not begin at the
        // centre itself.
        Assert.Equal(255, Alpha(size / 2 + 6, size / 2)); // inside the hard core
        Assert.Equal(0, Alpha(0, size / 2));
        Assert.Equal(0, Alpha(0, 0));
        Assert.Equal(0, Alpha(size - 1, size - 1));
        // Softly, never rising on the way out, the same in every direction.
        for (var x = size / 2; x < size - 1; x++)
            Assert.True(Alpha(x + 1, size / 2) <= Alpha(x, size / 2));
        // Column 48 is halfway from the centre to the rim; the wide range asks for partial alpha
        // without fixing the fade curve.
        Assert.InRange(Alpha(size * 3 / 4, size / 2), 60, 200);
        // Each pair swaps x and y, so both points lie equally far from the centre, one on each
        // axis.
        Assert.Equal(Alpha(size / 2, size - 10), Alpha(size - 10, size / 2));
        Assert.Equal(Alpha(size / 2, 9), Alpha(9, size / 2));
        var centre = texture.GetPixel(size / 2, size / 2);
        Assert.Equal((255, 255, 255), (centre.R, centre.G, centre.B));
    }
}
