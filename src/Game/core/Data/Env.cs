namespace ThrottleRush;

/// <summary>A level's environment; one level per value.</summary>
public enum Env
{
    City = 0,
    Desert = 1,
    Airport = 2,
    Aladdin = 3,
    Egypt = 4,
    Jungle = 5,
    MapSite = 6,
    WildWest = 7,
    Winter = 8,
    Pirate = 9,
}
