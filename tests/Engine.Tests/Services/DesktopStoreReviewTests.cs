/*
 * Tests the two steps of a store review: asking for the flow, which ends after a delay, and
 * launching it, which lasts until the player closes the dialog. Both return an operation at once,
 * and the tests poll its IsDone while running the world. The screen is set to 1080 by 1920 in the
 * constructor, so the points used for hit tests lie inside it.
 */
using System.Numerics;
using Engine.Runtime;
using Engine.Services.Review;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.Services;

/// <summary>The desktop store review: a request that ends after its delay, and a launch whose modal dialog the player closes.</summary>
public sealed class DesktopStoreReviewTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly DesktopStoreReview _review;

    public DesktopStoreReviewTests()
    {
        _world.World.SetScreenSize(1080, 1920);
        _review = Assert.IsType<DesktopStoreReview>(StoreReview.Service);
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(ReviewErrorCode.NoError)]
    [InlineData(ReviewErrorCode.StoreNotFound)]
    public void A_request_ends_after_its_delay_with_the_flow_or_its_named_error(ReviewErrorCode error)
    {
        _review.RequestError = error;
        // The request has to end in real time, even while the game is paused.
        Time.TimeScale = 0f;
        var request = _review.RequestReviewFlow();
        _world.Run(_review.RequestDelay - 0.05f);
        Assert.False(request.IsDone);
        _world.Run(0.1f);
        Assert.True(request.IsDone);
        Assert.Equal(error, request.Error);
        // Info is present only on success, so callers must check Error before using it.
        Assert.Equal(error == ReviewErrorCode.NoError, request.Info is not null);
    }

    [Fact]
    public void A_launch_holds_the_screen_with_its_dialog_until_the_player_closes_it()
    {
        var launch = _review.LaunchReviewFlow(new ReviewInfo());
        // Thirty frames without a press show that the dialog does not close by itself.
        _world.Steps(30);
        Assert.False(launch.IsDone);
        Assert.True(_review.IsDialogShown);
        // A second launch while the dialog is open is refused at once and leaves the first
        // running.
        Assert.Equal(ReviewErrorCode.InvalidRequest, _review.LaunchReviewFlow(new ReviewInfo()).Error);
        Assert.NotNull(UIWorld.Raycast(new Vector2(540, 1800)));

        var close = _review.CloseControl!.GetComponent<Graphic>()!.RectTransform.CanvasRect.Center;
        // Press and release each get a frame of their own, so the UI sees a full click.
        _world.World.Pointer = new PointerSample(close, Held: true);
        _world.Step();
        _world.World.Pointer = new PointerSample(close, Held: false);
        _world.Step();
        Assert.True(launch.IsDone);
        Assert.Equal(ReviewErrorCode.NoError, launch.Error);
        Assert.False(_review.IsDialogShown);
        Assert.Null(UIWorld.Raycast(new Vector2(540, 1800)));
    }
}
