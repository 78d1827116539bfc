/*
 * Follows the review flow that the Rate Us button starts, with a store whose answers the test
 * gives by hand. The tap must bring the menu at once and send one request; the launch follows only
 * if that request succeeds. Completing or failing the stored operations moves the flow on, and the
 * captured log shows how it ended.
 */
using Engine.Runtime;
using Engine.Services.Review;
using ThrottleRush;

namespace Game.Tests.Screens;

public sealed class RateUsTests
{
    [Theory]
    [InlineData(ReviewErrorCode.NoError, "Review flow finished")]
    [InlineData(ReviewErrorCode.NetworkError, "Error: In-app review request failed: NetworkError")]
    public void Rate_us_brings_the_menu_at_once_and_the_review_flow_runs_on_over_it(ReviewErrorCode error, string logged)
    {
        var store = new SlowStore();
        using var game = new StartedScreens(_ => StoreReview.Service = store);
        game.Open(GameState.Settings);
        // Capturing starts after the settings are open, so the log holds only what the tap and the
        // flow write.
        using var log = Log.Capture();

        game.Tap(StartedScreens.Face(game.Manager.settingsScreen!, "Rate Us"));
        Assert.Equal(GameState.Menu, StartedScreens.State);
        Assert.Contains("Review API Call", log.Lines);
        Assert.Single(store.Requests);
        Assert.Empty(store.Launches);

        game.World.Steps(3);
        if (error == ReviewErrorCode.NoError)
            store.Requests[0].Complete(new ReviewInfo());
        else
            store.Requests[0].Fail(error);
        game.World.Steps(3);
        // A failed request ends the flow with its error line, so no launch may follow it.
        Assert.Equal(error == ReviewErrorCode.NoError ? 1 : 0, store.Launches.Count);
        if (store.Launches.Count > 0)
        {
            // The finishing line must wait until the launch itself completes; a launch that has
            // merely begun does not count.
            Assert.DoesNotContain(logged, log.Lines);
            store.Launches[0].Complete();
            game.World.Step();
        }
        Assert.Contains(logged, log.Lines);
        Assert.Equal(GameState.Menu, StartedScreens.State);
    }

    // A store that answers only when the test says so.
    private sealed class SlowStore : IStoreReview
    {
        /// <summary>
        /// Each operation handed out is kept here unfinished, so the test can end that same object
        /// later.
        /// </summary>
        public List<ReviewOperation> Requests { get; } = [];
        public List<ReviewOperation> Launches { get; } = [];

        public ReviewOperation RequestReviewFlow()
        {
            Requests.Add(new ReviewOperation());
            return Requests[^1];
        }

        public ReviewOperation LaunchReviewFlow(ReviewInfo info)
        {
            Launches.Add(new ReviewOperation());
            return Launches[^1];
        }
    }
}
