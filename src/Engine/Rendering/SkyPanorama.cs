using System.Numerics;
using Engine.Maths;

namespace Engine.Rendering;

/// <summary>
/// Procedural sky images for the sky material: an equirectangular panorama, U the azimuth
/// (0.5 looking along +Z, growing towards +X) and V the elevation (0 straight down, 0.5 the horizon,
/// 1 straight up). A gradient from the horizon up to the zenith, the ground colour below the
/// horizon, a sun with a soft glow and, if asked for, soft clouds.
/// </summary>
public static class SkyPanorama
{
    public static Texture Build(SkyLook look, int width = 512, int height = 256, string name = "Sky Panorama")
    {
        var texture = new Texture(name, width, height) { Wrap = TextureWrap.Clamp };
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                texture.SetPixel(x, y, ColorAt(look, Direction((x + 0.5f) / width, (y + 0.5f) / height)));
        return texture;
    }

    /// <summary>The way from the viewer that a point of the panorama shows.</summary>
    public static Vector3 Direction(float u, float v)
    {
        var azimuth = (u - 0.5f) * 2f * MathF.PI;
        var elevation = (v - 0.5f) * MathF.PI;
        var level = MathF.Cos(elevation);
        return new Vector3(level * MathF.Sin(azimuth), MathF.Sin(elevation), level * MathF.Cos(azimuth));
    }

    private static Color ColorAt(SkyLook look, Vector3 direction)
    {
        var up = direction.Y;
        // Most of the change happens low down: a pale band at the horizon, deep colour above it.
        var height = 1f - MathF.Pow(1f - MathF.Max(up, 0f), 3f);
        var sky = Color.Lerp(look.Horizon, look.Zenith, height);
        var below = Interpolate.SmoothStep(0f, 0.08f, -up);

        var toSun = -Vector3.Normalize(look.SunDirection);
        var facing = Vector3.Dot(direction, toSun);
        var sunRadius = look.SunSize * MathF.PI / 180f;
        var disc = Interpolate.SmoothStep(MathF.Cos(sunRadius * 1.4f), MathF.Cos(sunRadius), facing);
        var glow = look.Glow * MathF.Pow(MathF.Max(facing, 0f), 12f);
        sky = Add(sky, look.SunColor * (disc + glow));

        if (look.Cloudiness > 0f && up > 0f)
            sky = Color.Lerp(sky, look.CloudColor, Cloud(look, direction));

        return Color.Lerp(sky, look.Ground, below) with { A = 1f };
    }

    /// <summary>Cover of a flat cloud layer overhead, thinning out towards the horizon where it would smear.</summary>
    private static float Cloud(SkyLook look, Vector3 direction)
    {
        const float Scale = 1.6f;
        var reach = Scale / (direction.Y + 0.1f);
        var noise = ValueNoise.Fractal(direction.X * reach, direction.Z * reach, look.Seed);
        var edge = 1f - Math.Clamp(look.Cloudiness, 0f, 1f) * 0.6f - 0.2f;
        var cover = Interpolate.SmoothStep(edge, edge + 0.2f, noise);
        return 0.9f * cover * Interpolate.SmoothStep(0.03f, 0.3f, direction.Y);
    }

    private static Color Add(Color a, Color b) =>
        new(MathF.Min(a.R + b.R, 1f), MathF.Min(a.G + b.G, 1f), MathF.Min(a.B + b.B, 1f), a.A);
}
