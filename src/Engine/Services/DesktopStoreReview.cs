using Engine.Runtime;

namespace Engine.Services;

/// <summary>A store review for a machine without a store: every request gets a flow at once, and its launch only logs.</summary>
public sealed class DesktopStoreReview : IStoreReview
{
    public ReviewOperation RequestReviewFlow()
    {
        var request = new ReviewOperation();
        request.Complete(new ReviewFlow());
        return request;
    }

    public ReviewOperation LaunchReviewFlow(ReviewFlow flow)
    {
        Log.Info("Store review: no store on this machine, so no review dialog shows.");
        var launch = new ReviewOperation();
        launch.Complete();
        return launch;
    }
}
