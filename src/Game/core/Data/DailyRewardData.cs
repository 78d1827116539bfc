namespace ThrottleRush;

/// <summary>One day of the daily-reward calendar.</summary>
public sealed class DailyReward
{
    public int cash;
    public int shields;
    public int nos;
    public bool isClaimed;
}

/// <summary>The daily-reward calendar and where the player is in it.</summary>
public sealed class DailyRewardData
{
    /// <summary>Fixed form of claim times, whatever the device's language.</summary>
    public const string ClaimTimeFormat = "MM/dd/yyyy HH:mm:ss";

    public int currentDay;
    public string claimedData = "";
    public List<DailyReward> rewards = [];

    /// <summary>The day's reward; a day outside the calendar is an empty one that grants nothing.</summary>
    public DailyReward GetReward(int day) => day >= 0 && day < rewards.Count ? rewards[day] : new DailyReward();

    public int GetRewardCount() => rewards.Count;

    public void CopyDataFrom(DailyRewardData other)
    {
        currentDay = other.currentDay;
        claimedData = other.claimedData;
        rewards = other.rewards;
    }
}
