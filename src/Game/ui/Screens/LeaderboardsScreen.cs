namespace ThrottleRush;

/// <summary>The leaderboard, shown in Leaderboard.</summary>
public sealed class LeaderboardsScreen : UIBase;
