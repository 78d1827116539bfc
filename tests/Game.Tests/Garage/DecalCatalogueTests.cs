/*
 * Checks the decal textures pixel by pixel, by alpha and red, with no bike or world involved. The
 * list comes from the shared test content, and its length is compared with the owned lists because
 * both are addressed by the same decal index.
 */
using Engine.Rendering;
using Game.Tests.Support;

namespace Game.Tests.Garage;

/// <summary>The decals painted in code: one for every decal the owned lists know, each a real picture over clear paint.</summary>
public sealed class DecalCatalogueTests
{
    private readonly IReadOnlyList<Texture> _decals = DataFixture.Content().Decals.decals;

    [Fact]
    public void There_is_a_decal_for_every_decal_index_the_owned_lists_hold()
    {
        var owned = DataFixture.Content().Customization.bikes;

        Assert.All(owned, bike => Assert.Equal(_decals.Count, bike.decals.Count));
        // Seven entries counting entry 0, which stands for a bare body, so the picture tests start
        // at 1.
        Assert.Equal(7, _decals.Count);
    }

    [Fact]
    public void Each_decal_covers_part_of_the_paint_with_soft_edges_and_leaves_the_rest_clear()
    {
        foreach (var decal in _decals.Skip(1))
        {
            var alphas = Alphas(decal);
            // Between 5% and 75% of the pixels must be fully opaque and more than a fifth fully
            // clear. A pixel with alpha from 41 to 214 is the evidence of a soft edge.
            var covered = alphas.Count(a => a == 255) / (float)alphas.Length;
            Assert.InRange(covered, 0.05f, 0.75f);
            Assert.True(alphas.Count(a => a == 0) > alphas.Length / 5, $"{decal.Name} leaves too little paint showing");
            Assert.Contains(alphas, a => a is > 40 and < 215);
            Assert.Equal(TextureWrap.Clamp, decal.Wrap);
        }
    }

    [Fact]
    public void No_two_decals_look_alike()
    {
        for (var i = 1; i < _decals.Count; i++)
            for (var j = i + 1; j < _decals.Count; j++)
            {
                var (a, b) = (_decals[i], _decals[j]);
                var differ = 0;
                // Two pixels differ when alpha or red is more than 128 apart; green and blue are
                // not compared. The index runs over the first texture, so the second must have at
                // least as many pixels.
                for (var p = 0; p < a.Pixels.Length; p++)
                    if (Math.Abs(a.Pixels[p].A - b.Pixels[p].A) > 128 || Math.Abs(a.Pixels[p].R - b.Pixels[p].R) > 128)
                        differ++;
                Assert.True(differ > a.Pixels.Length / 10, $"{a.Name} and {b.Name} differ in only {differ} pixels");
            }
    }

    private static byte[] Alphas(Texture texture)
    {
        var alphas = new byte[texture.Pixels.Length];
        for (var i = 0; i < alphas.Length; i++)
            alphas[i] = texture.Pixels[i].A;
        return alphas;
    }
}
