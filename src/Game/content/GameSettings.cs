namespace ThrottleRush.Content;

/// <summary>The game's settings: addresses and identifiers that are not the designers' tuning.</summary>
public sealed class GameSettings
{
    public string privacyPolicyUrl = "";
}
