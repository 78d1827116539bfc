/*
 * Checks the two wrappers that turn a stream of advert outcomes into at most one grant. Once
 * grants on the first Reward, while OnClosedAfterReward waits for a Closed that follows one.
 */
using ThrottleRush;

namespace Game.Tests.Services;

public sealed class AdRewardTests
{
    // The outcomes one request hears, in order, and how often each kind of grant is made on them.
    [Theory]
    [InlineData("Opening,Reward,Closed", 1, 1)]
    [InlineData("Opening,Closed,Reward", 1, 0)]
    [InlineData("Reward", 1, 0)]
    [InlineData("Reward,Reward,Closed,Closed", 1, 1)]
    [InlineData("Reward,Failed", 1, 0)]
    [InlineData("Reward,Canceled,Closed", 1, 0)]
    [InlineData("Canceled", 0, 0)]
    [InlineData("Failed", 0, 0)]
    [InlineData("Closed", 0, 0)]
    public void A_grant_is_made_once_on_the_outcome_it_names(string outcomes, int onReward, int onClosedAfterReward)
    {
        var made = new int[2];
        // Both callbacks hear the same outcomes, with slot 0 counting the first kind and slot 1
        // the second. In "Reward,Canceled,Closed" the cancel voids the pending reward, so the
        // second kind grants nothing.
        Action<AdState>[] requests = [AdReward.Once(() => made[0]++), AdReward.OnClosedAfterReward(() => made[1]++)];
        foreach (var outcome in outcomes.Split(','))
            foreach (var request in requests)
                request(Enum.Parse<AdState>(outcome));

        Assert.Equal([onReward, onClosedAfterReward], made);
    }

    [Fact]
    public void Each_request_keeps_its_own_reward()
    {
        var made = 0;
        var first = AdReward.OnClosedAfterReward(() => made++);
        var second = AdReward.OnClosedAfterReward(() => made++);
        first(AdState.Reward);
        // The reward was heard by the first callback alone, so closing the second must grant
        // nothing.
        second(AdState.Closed);
        Assert.Equal(0, made);
        first(AdState.Closed);
        Assert.Equal(1, made);
    }
}
