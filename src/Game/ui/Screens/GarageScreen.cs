using Engine.Runtime;

namespace ThrottleRush;

/// <summary>The garage, shown in Garage.</summary>
public sealed class GarageScreen : UIBase
{
    /// <summary>The index of the bike the garage shows, which every bike's appearance reads when the bike is created.</summary>
    public static int selectedBikeIndex
    {
        get => Shown.BikeIndex;
        set => Shown.BikeIndex = value;
    }

    /// <summary>True while the open tab lets the garage effects play.</summary>
    public static bool showVFX
    {
        get => Shown.Effects;
        set => Shown.Effects = value;
    }

    // Kept by the current world, so every world starts on bike 0 with the effects off.
    private static Showing Shown => World.Current.Local<Showing>();

    private sealed class Showing
    {
        public int BikeIndex;
        public bool Effects;
    }
}
