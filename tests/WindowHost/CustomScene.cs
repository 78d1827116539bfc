using System.Numerics;
using Engine.Maths;
using Engine.Rendering;
using ThrottleRush.Content.Decals;
using ThrottleRush.Content.Models;

namespace WindowHost;

/// <summary>
/// The five bike styles side by side on a garage floor, each seen from its right side in a garage
/// paint of its own with one of the decals and one of the garage's riders: the body drawn with the
/// decal overlay and the decal as its "_DecalTex", as the bike's appearance sets them. Left to
/// right, as <see cref="Looks"/> lists them.
/// </summary>
public static class CustomScene
{
    /// <summary>Style, paint, decal index and rider of each bike, left to right.</summary>
    public static readonly (BikeStyle Style, Color Paint, int Decal, int Rider)[] Looks =
    [
        (BikeStyle.Sports, new(1f, 0f, 0f), 2, 0),
        (BikeStyle.Adventure, new(0f, 1f, 0f), 3, 1),
        (BikeStyle.Futuristic, new(0f, 0f, 1f), 1, 2),
        (BikeStyle.Chopper, new(0.5f, 0f, 0.5f), 4, 3),
        (BikeStyle.Trail, new(1f, 0.5f, 0f), 6, 4),
    ];

    public const float Spacing = 2.45f;

    /// <summary>All five, or the one of a style close up.</summary>
    public static void Build(BikeStyle? only)
    {
        var camera = Studio.Set();
        camera.Transform.Position = only is null ? new Vector3(0f, 1.45f, 7.1f) : new Vector3(0f, 1.2f, 4.2f);
        camera.Transform.LookAt(new Vector3(0f, 0.7f, 0f));
        camera.FieldOfView = 30f;

        var decals = DecalArt.Catalogue();
        for (var i = 0; i < Looks.Length; i++)
        {
            var (style, paint, decal, rider) = Looks[i];
            if (only is { } chosen && chosen != style)
                continue;
            var bike = BikeModel.Build(style, new BikeLivery(paint, Color.FromHex("#1C1C22"), Color.FromHex("#4CC9F0")));
            bike.Body.Shader = DecalOverlay.ShaderName;
            bike.Body.SetTexture(DecalOverlay.TextureName, decals.GetDecal(decal));
            // The camera looks down -Z, so +X is on the left of the picture.
            bike.Root.Transform.Position = only is null ? new Vector3(((Looks.Length - 1) / 2f - i) * Spacing, 0f, 0f) : Vector3.Zero;
            bike.Root.Transform.Rotation = Euler.FromDegrees(0f, -90f, 0f);
            RiderPose.Ride(RiderModel.Build(RiderLooks.All[rider]), bike);
        }
    }
}
