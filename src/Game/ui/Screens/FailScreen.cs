namespace ThrottleRush;

/// <summary>The level-failed screen, shown in Fail, which nothing enters.</summary>
public sealed class FailScreen : UIBase;
