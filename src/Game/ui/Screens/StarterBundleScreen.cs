namespace ThrottleRush;

/// <summary>The starter-bundle offer, shown in StarterBundle: the player's counts and the two bundles.</summary>
public sealed class StarterBundleScreen : CurrencyScreen;
