using Engine.Runtime;

namespace Engine.Services.Review;

/// <summary>
/// The store review of a desktop: a request ends after <see cref="RequestDelay"/> real seconds with
/// <see cref="RequestError"/> (none by default); a launch shows a modal store dialog over everything,
/// done when the player closes it.
/// </summary>
public sealed class DesktopStoreReview : IStoreReview, ILoopSystem
{
    private readonly RealTimeSchedule _schedule = new();
    private StoreDialog? _dialog;
    private ReviewOperation? _launch;

    public DesktopStoreReview() => World.Current.AddSystem(this);

    public float RequestDelay { get; set; } = 0.5f;

    /// <summary>How every request ends.</summary>
    public ReviewErrorCode RequestError { get; set; } = ReviewErrorCode.NoError;

    public bool IsDialogShown => _launch is not null;

    /// <summary>The dialog's close control while it is shown; for a host that presses it.</summary>
    public UI.Button? CloseControl => _launch is null ? null : _dialog?.CloseControl;

    public ReviewOperation RequestReviewFlow()
    {
        var request = new ReviewOperation();
        _schedule.After(RequestDelay, () =>
        {
            if (RequestError == ReviewErrorCode.NoError)
                request.Complete(new ReviewInfo());
            else
                request.Fail(RequestError);
        });
        return request;
    }

    public ReviewOperation LaunchReviewFlow(ReviewInfo info)
    {
        var launch = new ReviewOperation();
        if (_launch is not null)
        {
            launch.Fail(ReviewErrorCode.InvalidRequest);
            return launch;
        }
        _launch = launch;
        (_dialog ??= new StoreDialog(Close)).Show();
        Log.Info("Store: review dialog shown.");
        return launch;
    }

    public void FrameStep() => _schedule.RunDue();

    private void Close()
    {
        _dialog?.Hide();
        var launch = _launch;
        _launch = null;
        launch?.Complete();
    }
}
