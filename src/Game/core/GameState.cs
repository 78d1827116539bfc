namespace ThrottleRush;

/// <summary>The one switch of the whole flow. The numbers are fixed: they travel in events and key the haptics map.</summary>
public enum GameState
{
    Loading = 0,
    Splash = 1,
    Menu = 2,
    GamePlay = 3,
    Fail = 4,
    Complete = 5,
    Pause = 6,
    Reward = 7,
    Leaderboard = 8,
    Garage = 9,
    DailyReward = 10,
    Settings = 11,
    Season = 12,
    Store = 13,
    Challenges = 14,
    MysteryBox = 15,
    StarterBundle = 16,
    Shop = 17,
    RemoveAds = 18,
}
