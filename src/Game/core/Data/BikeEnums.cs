/*
 * Sorts catalogue bikes by tier, type and category, and says how a locked one is offered; BikeData
 * holds one of each.
 */
namespace ThrottleRush.Data;

public enum BikeTier
{
    A = 0,
    B = 1,
    C = 2,
}

public enum BikeType
{
    Sports = 0,
    Adventure = 1,
    Futuristic = 2,
    Chopper = 3,
    None = 4,
}

public enum BikeCategory
{
    Trail = 0,
    Special = 1,
    Sports = 2,
    Chopper = 3,
}

/// <summary>How a locked bike is offered.</summary>
public enum UnlockType
{
    Free = 0,
    Cash = 1,
    Ad = 2,
}
