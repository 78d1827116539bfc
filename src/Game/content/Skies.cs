using System.Numerics;
using Engine.Rendering;

namespace ThrottleRush.Content;

/// <summary>The sky catalogue: one procedural panorama per environment, all shown through one shared sky material.</summary>
public static class Skies
{
    /// <summary>The way the sun's light travels in every level (declared first: the looks below use it); the panoramas put their sun glow against it.</summary>
    public static readonly Vector3 SunDirection = Vector3.Normalize(new Vector3(-0.45f, -0.6f, 0.65f));

    private static readonly (Env Env, SkyLook Look, float Exposure, float Rotation)[] Looks =
    [
        (Env.City, Look("#3A7BD5", "#CFE8FF", "#6B7B8C", "#FFF6E0", 0.3f, 1), 0.4f, 0f),
        (Env.Desert, Look("#2F80ED", "#FFE3B0", "#D9A55B", "#FFF2C8", 0.05f, 2), 0.45f, 30f),
        (Env.Airport, Look("#4A90D9", "#E2F0FF", "#8A9099", "#FFFFFF", 0.45f, 3), 0.4f, 60f),
        (Env.Aladdin, Look("#5B3FA8", "#FFB88C", "#C98E5A", "#FFD2A0", 0.2f, 4), 0.42f, 200f),
        (Env.Egypt, Look("#2B6CB0", "#FFDC98", "#D4A35E", "#FFF0C0", 0.08f, 5), 0.45f, 90f),
        (Env.Jungle, Look("#3F88C5", "#D2F2E2", "#2F5E2A", "#FFF7D6", 0.55f, 6), 0.38f, 120f),
        (Env.MapSite, Look("#5B8DB8", "#F2DCC0", "#8C7A5B", "#FFE9C0", 0.35f, 7), 0.4f, 150f),
        (Env.WildWest, Look("#D9743A", "#FFD391", "#A0522D", "#FFE2A8", 0.15f, 8), 0.42f, 180f),
        (Env.Winter, Look("#8FB8DE", "#F2F7FF", "#DDE7F0", "#FFFFFF", 0.6f, 9), 0.36f, 240f),
        (Env.Pirate, Look("#1E88E5", "#BDE8FD", "#1565C0", "#FFF8E0", 0.25f, 10), 0.4f, 300f),
    ];

    // Painted once, on a worker ahead (see Prepare) or on first use, whichever comes first.
    private static readonly Lazy<Texture[]> Panoramas = new(() => [.. Looks.Select(l => SkyPanorama.Build(l.Look, 256, 128, l.Env + " Sky"))]);

    /// <summary>Paints every panorama (on a worker, say), so building the sky catalogue waits for none.</summary>
    public static void Prepare() => _ = Panoramas.Value;

    public static SkyBoxData Build()
    {
        var first = Looks[0];
        var data = new SkyBoxData();
        for (var i = 0; i < Looks.Length; i++)
            data.skyboxes.Add(new SkyBoxData.EnvSkybox
            {
                envType = Looks[i].Env,
                skybox = Panoramas.Value[i],
                exposure = Looks[i].Exposure,
                rotation = Looks[i].Rotation,
            });
        data.defaultSkybox = SkyMaterial.Create(data.skyboxes[0].skybox!, first.Exposure, first.Rotation);
        return data;
    }

    private static SkyLook Look(string zenith, string horizon, string ground, string sun, float clouds, int seed) =>
        new(Color.FromHex(zenith), Color.FromHex(horizon), Color.FromHex(ground), SunDirection, Color.FromHex(sun))
        {
            Cloudiness = clouds,
            Seed = seed,
        };
}
