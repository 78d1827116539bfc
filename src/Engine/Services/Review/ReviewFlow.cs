using System.Collections;
using Engine.Runtime;

namespace Engine.Services.Review;

/// <summary>The store's review flow from request to launch, as a routine a component runs.</summary>
public static class ReviewFlow
{
    /// <summary>
    /// Requests the flow, then launches it with what the request returned, waiting a frame at a time for each.
    /// The launch's own outcome is not looked at: the store never tells the game the rating.
    /// </summary>
    public static IEnumerator RequestAndLaunch(IStoreReview review)
    {
        var request = review.RequestReviewFlow();
        while (!request.IsDone)
            yield return null;
        if (request.Error != ReviewErrorCode.NoError || request.Info is null)
        {
            Log.Error("In-app review request failed: " + request.Error);
            yield break;
        }
        var launch = review.LaunchReviewFlow(request.Info);
        while (!launch.IsDone)
            yield return null;
        Log.Info("Review flow finished");
    }
}
