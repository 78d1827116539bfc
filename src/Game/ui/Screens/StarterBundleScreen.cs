namespace ThrottleRush;

/// <summary>The starter-bundle offer, shown in StarterBundle.</summary>
public sealed class StarterBundleScreen : UIBase;
