namespace ThrottleRush;

/// <summary>The level-failed screen, shown in Fail.</summary>
public sealed class FailScreen : UIBase;
