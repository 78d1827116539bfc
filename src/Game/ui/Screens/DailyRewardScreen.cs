namespace ThrottleRush;

/// <summary>The daily-reward calendar, shown in DailyReward.</summary>
public sealed class DailyRewardScreen : UIBase;
