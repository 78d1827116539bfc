namespace Engine.Rendering;

/// <summary>
/// The values the sky material is drawn with: its panorama "_Tex" (see <see cref="SkyPanorama"/>),
/// tinted by the material's colour, its brightness "_Exposure" (0.4 shows the image as it is) and
/// its turn "_Rotation" in degrees about the up axis. The sky is unlit and has no fog.
/// </summary>
public static class SkyMaterial
{
    public const string TextureName = "_Tex";
    public const string ExposureName = "_Exposure";
    public const string RotationName = "_Rotation";
    public const float NormalExposure = 0.4f;

    public static Material Create(Texture panorama, float exposure = NormalExposure, float rotation = 0f, string name = "Sky")
    {
        var material = new Material(name, Color.White) { Unlit = true };
        material.SetTexture(TextureName, panorama);
        material.SetFloat(ExposureName, exposure);
        material.SetFloat(RotationName, rotation);
        return material;
    }

    /// <summary>What the sky shows for a colour of its panorama.</summary>
    private static Color Shade(Color texel, Material sky)
    {
        var k = sky.GetFloat(ExposureName, NormalExposure) / NormalExposure;
        var tint = sky.Color;
        return new Color(
            Math.Clamp(texel.R * tint.R * k, 0f, 1f), Math.Clamp(texel.G * tint.G * k, 0f, 1f), Math.Clamp(texel.B * tint.B * k, 0f, 1f));
    }

    /// <summary>The mean colour the sky shows all round the horizon: the fog colour that melts distant things into it.</summary>
    public static Color HorizonColor(Material sky)
    {
        if (sky.GetTexture(TextureName) is not { } panorama)
            return Shade(Color.White, sky);
        // Halfway up the image, between the two rows nearest it.
        var row = panorama.Height / 2f - 0.5f;
        var low = Math.Clamp((int)MathF.Floor(row), 0, panorama.Height - 1);
        var high = Math.Min(low + 1, panorama.Height - 1);
        var t = Math.Clamp(row - low, 0f, 1f);
        float r = 0f, g = 0f, b = 0f;
        for (var x = 0; x < panorama.Width; x++)
        {
            var c = Color.Lerp(panorama.GetPixel(x, low).ToColor(), panorama.GetPixel(x, high).ToColor(), t);
            r += c.R;
            g += c.G;
            b += c.B;
        }
        var n = panorama.Width;
        return Shade(new Color(r / n, g / n, b / n), sky);
    }
}
