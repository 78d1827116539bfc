using System.Globalization;
using Engine.Runtime;
using ThrottleRush.Nimbrels.Utils;

namespace ThrottleRush;

/// <summary>
/// The daily reward's 24-hour rule on the wall clock. Claim times are written and read in the invariant
/// culture; one that cannot be read counts as none, and one ahead of the clock (moved back since) is
/// stamped again with now, so the wait never runs past 24 hours.
/// </summary>
public static class DailyClaim
{
    public static readonly TimeSpan Wait = TimeSpan.FromHours(24);

    /// <summary>Now in the claim-time form, to the whole second.</summary>
    public static string Now() => WallClock.Now.ToString(DailyRewardData.ClaimTimeFormat, CultureInfo.InvariantCulture);

    /// <summary>Time since the last claim, to the whole second; null before the first.</summary>
    public static TimeSpan? SinceLastClaim(DailyRewardData record)
    {
        if (string.IsNullOrWhiteSpace(record.claimedData))
            return null;
        if (!Extensions.TryReadClaimTime(record.claimedData, out var claimed))
        {
            Log.Warning($"Daily Reward :: unreadable claim time '{record.claimedData}' counts as no claim");
            record.claimedData = "";
            return null;
        }
        var now = WallClock.Now;
        var since = new DateTime(now.Ticks - now.Ticks % TimeSpan.TicksPerSecond) - claimed;
        if (since >= TimeSpan.Zero)
            return since;
        Log.Warning($"Daily Reward :: claim time '{record.claimedData}' is ahead of the clock; stamped again with now");
        record.claimedData = Now();
        return TimeSpan.Zero;
    }

    /// <summary>The last claim's 24 hours are over, or there was none.</summary>
    public static bool WaitIsOver(DailyRewardData record) => SinceLastClaim(record) is not { } since || since >= Wait;

    /// <summary>The rule: a day is left, it is not claimed, and the wait is over.</summary>
    public static bool IsClaimable(DailyRewardData record) =>
        record.currentDay >= 0 && record.currentDay < record.GetRewardCount() &&
        !record.GetReward(record.currentDay).isClaimed && WaitIsOver(record);
}
