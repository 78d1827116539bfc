namespace ThrottleRush;

/// <summary>The ride display, shown in GamePlay.</summary>
public sealed class GameplayScreen : UIBase;
