namespace ThrottleRush;

/// <summary>The pause screen, shown in Pause.</summary>
public sealed class PauseScreen : UIBase;
