/*
 * Checks how an advert request turns the answers it receives into at most one reward and one end.
 * Three kinds of request take the same answers side by side, each with its own counter, so one row
 * of data shows how they differ. No world is needed, since the answers are handed over directly.
 */
using Engine.Runtime;
using ThrottleRush;

namespace Game.Tests.UI;

public sealed class AdvertAnswerTests
{
    // The answers one request gets, in order, and how many times each kind of request acted on them: an
    // interstitial's continuation, a grant on the reward, a grant on closing after the reward.
    [Theory]
    [InlineData("Closed", 1, 0, 0)]
    [InlineData("Canceled", 1, 0, 0)]
    [InlineData("Failed", 1, 0, 0)]
    [InlineData("Opening,Loaded,Reward,Closed", 1, 1, 1)]
    [InlineData("Reward", 0, 1, 0)]
    [InlineData("Reward,Failed", 1, 1, 0)]
    [InlineData("Reward,Canceled", 1, 1, 0)]
    [InlineData("Reward,Reward,Closed,Closed", 1, 1, 1)]
    [InlineData("Canceled,Closed", 1, 0, 0)]
    [InlineData("Closed,Reward,Closed", 1, 0, 0)]
    public void A_request_counts_its_reward_once_and_acts_on_its_first_end_alone(string answers, int movedOn, int onReward, int onClosed)
    {
        var counts = new int[3];
        AdvertAnswer[] requests =
        [
            AdvertAnswer.AfterInterstitial(() => counts[0]++),
            AdvertAnswer.OnReward(() => counts[1]++),
            AdvertAnswer.OnClosedAfterReward(() => counts[2]++),
        ];
        // For "Closed,Reward,Closed" the first Closed ends all three, so the later reward counts
        // for nothing and only the interstitial has acted.
        foreach (var answer in answers.Split(','))
            foreach (var request in requests)
                request.Take(Enum.Parse<AdState>(answer));

        Assert.Equal([movedOn, onReward, onClosed], counts);
    }

    [Fact]
    public void A_late_end_is_logged_and_each_request_keeps_its_own_reward()
    {
        using var log = Log.Capture();
        var granted = 0;
        var first = AdvertAnswer.OnClosedAfterReward(() => granted++);
        var second = AdvertAnswer.OnClosedAfterReward(() => granted++);
        first.Take(AdState.Reward);
        // The second request never had a reward, so its closing grants nothing even though the
        // first request is holding one.
        second.Take(AdState.Closed);
        first.Take(AdState.Closed);
        // The first request has already ended, so this changes no count and is only logged.
        first.Take(AdState.Closed);

        Assert.Equal(1, granted);
        Assert.True(log.Contains("Closed after its end"));
    }
}
