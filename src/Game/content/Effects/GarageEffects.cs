using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using ThrottleRush.Content.Templates;

namespace ThrottleRush.Content.Effects;

/// <summary>
/// The garage's effects round the place where the shown bike stands, held by its <see cref="MenuGarage"/>:
/// a spray of fresh paint at the bike's flank from beside it, and the upgrade sparkle rising from its wheels.
/// </summary>
public static class GarageEffects
{
    private static readonly Color Mist = Color.FromHex("#F4F1FF");

    // Beside the bike's right flank, a little ahead and above, spraying at its middle.
    private static readonly Vector3 Nozzle = new(1.3f, 1.2f, 0.3f);
    private static readonly Vector3 Middle = new(0f, 0.75f, 0f);

    public static MenuGarage Build(Transform bikeSpot)
    {
        var garage = new GameObject("Menu Garage");
        garage.Transform.SetParent(bikeSpot, worldPositionStays: false);
        var menu = garage.AddComponent<MenuGarage>();
        menu.paintVFX = RiderAssembly.Effect(PaintSpray.Build(Mist), garage.Transform);
        menu.paintVFX.Transform.LocalPosition = Nozzle;
        menu.paintVFX.Transform.LocalRotation = Euler.LookRotation(Middle - Nozzle, Vector3.UnitY);
        menu.upgradeVFX = RiderAssembly.Effect(UpgradeSparkle.Build(), garage.Transform);
        return menu;
    }
}
