namespace ThrottleRush;

/// <summary>The kind of a garage effect.</summary>
public enum VFXType
{
    Upgrade = 0,
    Paint = 1,
    Confetti = 2,
}
