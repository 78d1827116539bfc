namespace ThrottleRush;

/// <summary>The settings, shown in Settings.</summary>
public sealed class SettingsScreen : UIBase;
