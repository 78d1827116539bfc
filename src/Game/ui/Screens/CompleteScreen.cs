namespace ThrottleRush;

/// <summary>The level-complete screen, shown in Complete.</summary>
public sealed class CompleteScreen : UIBase;
