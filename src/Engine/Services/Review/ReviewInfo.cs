namespace Engine.Services.Review;

/// <summary>What a review request returns, for launching that review flow.</summary>
public sealed class ReviewInfo;
