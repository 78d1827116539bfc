using Engine.Rendering;
using ThrottleRush.Content.Models.Bikes;

namespace ThrottleRush.Content.Models;

/// <summary>
/// Builds the look of a bike: about 2 units long, facing +Z, its wheels on y = 0. Each style's
/// meshes are made once and shared by every bike of that style; each bike has its own paint and
/// accent materials.
/// </summary>
public static class BikeModel
{
    // Built on the main thread only, like every object.
    private static readonly Dictionary<BikeStyle, ModelDesign> Designs = [];

    public static BikeModelParts Build(BikeStyle style, BikeLivery livery)
    {
        var paint = new Material("Bike Paint", livery.Paint);
        var accent = new Material("Bike Accent", livery.Accent);
        var accentGlow = new Material("Bike Glow", livery.Glow) { Unlit = true };
        var (root, nodes) = Design(style).Instantiate(surface => surface switch
        {
            Surface.Paint => paint,
            Surface.Accent => accent,
            Surface.Neon => accentGlow,
            Surface.Glow => ModelMaterials.Glow,
            _ => ModelMaterials.Trim,
        });
        return new BikeModelParts
        {
            Root = root,
            Body = paint,
            Accent = accent,
            Steering = nodes[BikeAnchors.Steering],
            FrontWheel = nodes[BikeAnchors.FrontWheel],
            RearWheel = nodes[BikeAnchors.RearWheel],
            LeftGrip = nodes[BikeAnchors.LeftGrip],
            RightGrip = nodes[BikeAnchors.RightGrip],
            LeftPeg = nodes[BikeAnchors.LeftPeg],
            RightPeg = nodes[BikeAnchors.RightPeg],
            Seat = nodes[BikeAnchors.Seat],
            LeftKneeHint = nodes[BikeAnchors.LeftKneeHint],
            RightKneeHint = nodes[BikeAnchors.RightKneeHint],
            RestingLeftFoot = nodes[BikeAnchors.RestingLeftFoot],
            ExhaustTip = nodes[BikeAnchors.ExhaustTip],
            Front = nodes[BikeAnchors.Front],
            Under = nodes[BikeAnchors.Under],
            Centre = nodes[BikeAnchors.Centre],
        };
    }

    private static ModelDesign Design(BikeStyle style)
    {
        if (!Designs.TryGetValue(style, out var design))
            Designs[style] = design = style switch
            {
                BikeStyle.Sports => SportsBike.Design(),
                BikeStyle.Adventure => AdventureBike.Design(),
                BikeStyle.Futuristic => FuturisticBike.Design(),
                BikeStyle.Chopper => ChopperBike.Design(),
                BikeStyle.Trail => TrailBike.Design(),
                _ => throw new ArgumentOutOfRangeException(nameof(style), style, "No such bike style."),
            };
        return design;
    }
}
