namespace ThrottleRush;

/// <summary>The player's speed display unit.</summary>
public enum SpeedUnit
{
    Kph = 0,
    Mph = 1,
}
