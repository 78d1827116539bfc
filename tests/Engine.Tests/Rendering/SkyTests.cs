/*
 * Checks the sky panorama that SkyPanorama paints from a SkyLook, and the material that
 * SkyMaterial wraps round it. Look supplies the common colours and sun, and tests vary single
 * settings from there. The first theory pins down how texture coordinates map to directions, and
 * the sun test relies on that mapping to turn pixels back into directions. Colours are compared
 * through Close where sampling or blending shifts them a little, and exactly elsewhere.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public class SkyTests
{
    /// <summary>
    /// Red falls from D0 at the horizon to 20 at the zenith, so the gradient test can follow the
    /// red channel alone. None of the three colours is white, which the sun test uses to recognise
    /// the disc.
    /// </summary>
    private static readonly Color Zenith = Color.FromHex("#2060C0");
    private static readonly Color Horizon = Color.FromHex("#D0E8F0");
    private static readonly Color Ground = Color.FromHex("#605030");

    // Light travelling down and towards +Z: the sun stands low in the -Z half of the sky.
    private static readonly Vector3 SunDirection = Vector3.Normalize(new Vector3(0, -0.5f, 1));

    private static SkyLook Look(float cloudiness = 0f) =>
        new(Zenith, Horizon, Ground, SunDirection, Color.White) { Cloudiness = cloudiness };

    /// <summary>
    /// U = 0.5 looks along +Z and a quarter more turns to +X, so the left and right edges meet at
    /// -Z. V runs from straight down at 0 to straight up at 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0f, 0f, 1f)]
    [InlineData(0.75f, 0.5f, 1f, 0f, 0f)]
    [InlineData(0.25f, 0.5f, -1f, 0f, 0f)]
    [InlineData(0f, 0.5f, 0f, 0f, -1f)]
    [InlineData(0.5f, 1f, 0f, 1f, 0f)]
    [InlineData(0.5f, 0f, 0f, -1f, 0f)]
    public void The_panorama_spreads_the_azimuth_across_and_the_elevation_up(float u, float v, float x, float y, float z) =>
        Near.Equal(new Vector3(x, y, z), SkyPanorama.Direction(u, v), 1e-5f);

    [Fact]
    public void The_sky_runs_from_the_ground_colour_through_the_horizon_to_the_zenith()
    {
        var texture = SkyPanorama.Build(Look(), width: 64, height: 256);
        // Looking along +Z, away from the sun and its glow.
        const int awayFromSun = 32;

        Assert.Equal(Color32.From(Zenith), texture.GetPixel(awayFromSun, 255));
        Assert.Equal(Color32.From(Ground), texture.GetPixel(awayFromSun, 0));
        // Rows 127 and 128 lie on either side of the horizon. Their centres are half a row away
        // from it, so both are slightly blended and need a tolerance.
        Close(Horizon, texture.GetPixel(awayFromSun, 128), tolerance: 3);
        Close(Horizon, texture.GetPixel(awayFromSun, 127), tolerance: 3);
        // Pale at the horizon, deepening on the way up.
        for (var y = 128; y < 255; y++)
            Assert.True(texture.GetPixel(awayFromSun, y + 1).R <= texture.GetPixel(awayFromSun, y).R);
    }

    [Fact]
    public void The_sun_shines_where_its_light_comes_from()
    {
        var texture = SkyPanorama.Build(Look(), width: 256, height: 128);
        var disc = Vector3.Zero;
        var count = 0;
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                if (texture.GetPixel(x, y) != new Color32(255, 255, 255))
                    continue;
                // Adding 0.5 samples the pixel's centre. The directions of the white pixels are
                // summed, and the normalised sum points to the middle of the disc.
                disc += SkyPanorama.Direction((x + 0.5f) / texture.Width, (y + 0.5f) / texture.Height);
                count++;
            }
        }

        // The lower bound also guards the Normalize below against a zero sum. The upper bound
        // catches a glow that burns out to white far around the disc.
        Assert.InRange(count, 4, 200);
        // SunDirection is the way the light travels, so the disc lies along its negative. The
        // clamp keeps a dot product rounded just past 1 from making Acos return NaN.
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(disc), -SunDirection), -1f, 1f)) * 180f / MathF.PI;
        Assert.True(angle < 1f, $"The sun's disc is {angle}° from where its light comes from.");
    }

    [Fact]
    public void Clouds_fill_only_the_sky_the_same_for_the_same_seed_and_meet_seamlessly_behind()
    {
        var clear = SkyPanorama.Build(Look(), width: 128, height: 64);
        var cloudy = SkyPanorama.Build(Look(cloudiness: 0.6f), width: 128, height: 64);
        var again = SkyPanorama.Build(Look(cloudiness: 0.6f), width: 128, height: 64);
        var other = SkyPanorama.Build(Look(cloudiness: 0.6f) with { Seed = 7 }, width: 128, height: 64);

        Assert.True(cloudy.Pixels.SequenceEqual(again.Pixels));
        Assert.False(cloudy.Pixels.SequenceEqual(other.Pixels));
        var changed = 0;
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 128; x++)
            {
                if (clear.GetPixel(x, y) == cloudy.GetPixel(x, y))
                    continue;
                // With 64 rows the horizon falls between rows 31 and 32, so row 32 is the first
                // one above it.
                Assert.True(y >= 32, $"A cloud below the horizon at ({x}, {y}).");
                changed++;
            }
        }
        // At least a fifth of the upper half must change: 128 * 32 / 5 is 819 pixels.
        Assert.True(changed > 128 * 32 / 5, $"Only {changed} pixels of the sky are cloudy.");
        // The left and right edges are neighbours on the sky.
        for (var y = 0; y < 64; y++)
            Close(cloudy.GetPixel(0, y).ToColor(), cloudy.GetPixel(127, y), tolerance: 24);
    }

    [Fact]
    public void The_horizon_colour_is_what_the_sky_shows_round_the_horizon_at_its_exposure()
    {
        // Glow and sun are switched off so that they cannot tint the colour round the horizon.
        var panorama = SkyPanorama.Build(Look() with { Glow = 0f, SunSize = 0f }, width: 64, height: 256);
        var sky = SkyMaterial.Create(panorama);

        Close(Horizon, Color32.From(SkyMaterial.HorizonColor(sky)), tolerance: 4);

        sky.SetFloat(SkyMaterial.ExposureName, 0.2f);
        // An exposure of 0.4 leaves colours unchanged, as the next test also relies on, so 0.2
        // halves them. The 4 below is ten times neutral and saturates all three channels.
        Close(Horizon * 0.5f, Color32.From(SkyMaterial.HorizonColor(sky)), tolerance: 4);

        sky.SetFloat(SkyMaterial.ExposureName, 4f);
        Assert.Equal(new Color32(255, 255, 255), Color32.From(SkyMaterial.HorizonColor(sky)));
    }

    [Fact]
    public void A_sky_material_holds_its_panorama_exposure_and_turn_under_the_names_the_sky_switch_sets()
    {
        var panorama = new Texture("Desert", 8, 4);
        var sky = SkyMaterial.Create(panorama, exposure: 0.6f, rotation: 45f);

        // The property names are written out here, not taken from constants, so that renaming one
        // in SkyMaterial fails this test.
        Assert.Same(panorama, sky.GetTexture("_Tex"));
        Assert.Equal(0.6f, sky.GetFloat("_Exposure"));
        Assert.Equal(45f, sky.GetFloat("_Rotation"));
        Assert.True(sky.Unlit);
        // With no panorama the sky shows its own colour.
        sky.SetTexture("_Tex", null);
        sky.Color = new Color(0.2f, 0.4f, 0.5f);
        sky.SetFloat("_Exposure", 0.4f);
        Assert.Equal(Color32.From(sky.Color), Color32.From(SkyMaterial.HorizonColor(sky)));
    }

    /// <summary>
    /// Converts the expected colour to bytes first, then compares the largest difference among red,
    /// green and blue. Alpha is ignored.
    /// </summary>
    private static void Close(Color expected, Color32 actual, int tolerance)
    {
        var e = Color32.From(expected);
        var off = Math.Max(Math.Abs(e.R - actual.R), Math.Max(Math.Abs(e.G - actual.G), Math.Abs(e.B - actual.B)));
        Assert.True(off <= tolerance, $"Expected about {e}, got {actual}.");
    }
}
