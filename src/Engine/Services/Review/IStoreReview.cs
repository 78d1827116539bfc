namespace Engine.Services.Review;

/// <summary>The store's in-app review: a flow is first requested, then launched with what the request returned.</summary>
public interface IStoreReview
{
    ReviewOperation RequestReviewFlow();

    /// <summary>Shows the store's own review dialog; done when the player has left it. What they rated is the store's.</summary>
    ReviewOperation LaunchReviewFlow(ReviewInfo info);
}
