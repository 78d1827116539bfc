/*
 * Drives the rating panel through star taps and the OK call, and checks what reaches the store
 * review. The constructor puts a counting wrapper in StoreReview.Service, builds the panel under a
 * spawned canvas and shows it. The wrapper passes each call on to a desktop review, so the tests
 * can also see its dialog or make its request fail. RunReview then carries the flow to its end
 * before the counts and the log are read.
 */
using Engine.Runtime;
using Engine.Services.Review;
using Engine.UI;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content.UI;

namespace Game.Tests.Services;

/// <summary>The rating panel as its builder makes it, on a host canvas, over the desktop store review.</summary>
public sealed class RateUsPanelTests : IDisposable
{
    private readonly GameTestWorld _world = new();
    private readonly CountingReview _review = new();
    private readonly RateUsPanel _panel;

    public RateUsPanelTests()
    {
        StoreReview.Service = _review;
        GameTestWorld.Spawn<CoroutineRunner>("Coroutine Runner");
        var host = GameTestWorld.Spawn<Canvas>("Host");
        _panel = RateUsPanelBuilder.Build(host.Transform);
        _panel.GameObject.SetActive(true);
        // Gives the shown panel its first frame before a test taps anything.
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    private bool[] Lit => [.. _panel.stars.Select(s => s.ActiveSelf)];
    private bool OkShown => _panel.okbutton!.GameObject.ActiveSelf;

    // The review run through: the request's delay, then the store dialog up and closed by the player.
    private void RunReview()
    {
        _world.Run(0.6f);
        // CloseControl is null when no dialog is up, so the tests that expect no launch can use
        // the same helper.
        if (_review.Desktop.CloseControl is { } close)
            close.OnClick.Invoke();
        _world.Steps(2);
    }

    [Fact]
    public void Five_stars_and_ok_request_the_review_and_launch_the_store_dialog()
    {
        using var log = Log.Capture();
        Assert.Equal([false, false, false, false, false], Lit);
        Assert.False(OkShown);
        // Star indices start at zero: 4 is the fifth star and lights all five.
        _panel.StarFill(4);
        Assert.Equal([true, true, true, true, true], Lit);
        Assert.True(OkShown);
        _panel.ReviewApiCall();
        // Runs the request's delay alone first, so the dialog can be seen open before RunReview
        // closes it.
        _world.Run(0.6f);
        Assert.True(_review.Desktop.IsDialogShown);
        RunReview();
        Assert.Equal((1, 1), (_review.Requests, _review.Launches));
        Assert.True(log.Contains("Review flow finished"));
    }

    /// <summary>
    /// The last tap decides, even when it is lower: 4 lights five stars, then 2 takes them back to
    /// three, and OK asks for no review.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3 }, new[] { true, true, true, true, false })]
    [InlineData(new[] { 4, 2 }, new[] { true, true, true, false, false })]
    public void Ok_after_fewer_than_five_stars_does_nothing(int[] taps, bool[] lit)
    {
        foreach (var tap in taps)
            _panel.StarFill(tap);
        _panel.ReviewApiCall();
        RunReview();
        Assert.Equal(lit, Lit);
        Assert.Equal((0, 0), (_review.Requests, _review.Launches));
    }

    [Fact]
    public void A_failed_request_is_logged_with_its_error_and_launches_nothing()
    {
        using var log = Log.Capture();
        // Set before the OK call, because the request runs through this desktop review.
        _review.Desktop.RequestError = ReviewErrorCode.NetworkError;
        _panel.StarFill(4);
        _panel.ReviewApiCall();
        RunReview();
        Assert.True(log.Contains("In-app review request failed: NetworkError"));
        // The request is counted although it failed; the launch that would follow it never comes.
        Assert.Equal((1, 0), (_review.Requests, _review.Launches));
        Assert.False(log.Contains("Review flow finished"));
    }

    [Fact]
    public void Shown_again_the_panel_starts_dark_with_ok_hidden_but_keeps_the_last_star()
    {
        _panel.StarFill(4);
        _panel.GameObject.SetActive(false);
        _panel.GameObject.SetActive(true);
        Assert.Equal([false, false, false, false, false], Lit);
        Assert.False(OkShown);
        // Only the display is reset on showing; index still holds the 4 from before the panel was
        // hidden.
        Assert.Equal(4, _panel.index);
    }

    [Fact]
    public void A_star_button_fills_the_stars_up_to_itself()
    {
        // The entries in stars are the lit images; the button to press is on the parent of each.
        var third = _panel.stars[2].Transform.Parent!.GameObject.GetComponent<Button>()!;
        third.OnClick.Invoke();
        Assert.Equal([true, true, true, false, false], Lit);
        Assert.Equal(2, _panel.index);
    }

    /// <summary>The desktop store review, counting what the panel asks of it.</summary>
    private sealed class CountingReview : IStoreReview
    {
        public DesktopStoreReview Desktop { get; } = new();
        public int Requests { get; private set; }
        public int Launches { get; private set; }

        public ReviewOperation RequestReviewFlow()
        {
            // Counted before the call is passed on, so a request that ends in an error still
            // counts.
            Requests++;
            return Desktop.RequestReviewFlow();
        }

        public ReviewOperation LaunchReviewFlow(ReviewInfo info)
        {
            Launches++;
            return Desktop.LaunchReviewFlow(info);
        }
    }
}
