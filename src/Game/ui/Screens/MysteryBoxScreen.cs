namespace ThrottleRush;

/// <summary>The mystery box, shown in MysteryBox.</summary>
public sealed class MysteryBoxScreen : UIBase;
