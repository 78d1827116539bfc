namespace ThrottleRush;

/// <summary>The reward overlay, shown over whatever screen is on while its object is active.</summary>
public sealed class RewardScreen : UIBase;
