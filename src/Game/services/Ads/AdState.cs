namespace ThrottleRush;

/// <summary>An advert request's outcome, passed to its callback.</summary>
public enum AdState
{
    Opening = 0,
    Loaded = 1,
    Failed = 2,
    Canceled = 3,
    Reward = 4,
    Closed = 5,
}
