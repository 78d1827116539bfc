using Engine.Objects;

namespace ThrottleRush.Data;

/// <summary>One bike of the designers' catalogue; never saved.</summary>
public sealed class BikeData
{
    /// <summary>The bike's object template; its root carries the bike controller.</summary>
    [NonSerialized]
    public Template? prefab;

    public string name = "";
    public BikeTier tier;
    public BikeType type;
    public BikeCategory category;
    public UnlockType unlockType;
    public int maxAdValue = 1;
    public bool isLocked = true;
    public int price;
    public BikeUpgradation bikeStats = new();

    /// <summary>Stat tables by upgrade level 0 to 5.</summary>
    public sealed class BikeUpgradation
    {
        public const int Levels = 6;

        public float[] levelUpCosts = new float[Levels];
        public float[] maxSpeed = new float[Levels];
        public float[] handling = new float[Levels];
        public float[] braking = new float[Levels];
    }
}
