namespace ThrottleRush.Content.Templates;

/// <summary>The riders' template values, in one place for the designers.</summary>
public static class RideTuning
{
    public const float Acceleration = 18f;
    public const float Deceleration = 9f;
    public const float MinSpeed = 0.5f;
    public const float NosMultiplier = 1.5f;
    public const float NosDuration = 5f;
    public const float DeviationSpeed = 2f;

    /// <summary>The player's place on the grid: alone between the rivals' second row (15) and third (0), fourth of eight.</summary>
    public const float StartDistance = 7.5f;

    /// <summary>Matched to the road: deviation ±1 reaches its edges.</summary>
    public const float TobogganWidth = 9f;

    public const float BikeMass = 200f;

    /// <summary>The rider's spine turn (degrees) and sideways hip shift (units) while the finger steers.</summary>
    public const float SpineTurn = 12f;
    public const float HipTurn = 0.04f;
}
