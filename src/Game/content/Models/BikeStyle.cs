namespace ThrottleRush.Content.Models;

/// <summary>The bike shapes the game draws, each with its own silhouette.</summary>
public enum BikeStyle
{
    Sports,
    Adventure,
    Futuristic,
    Chopper,
    Trail,
}
