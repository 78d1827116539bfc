namespace Engine.Services.Review;

/// <summary>How a review-service operation ended.</summary>
public enum ReviewErrorCode
{
    NoError,
    StoreNotFound,
    NetworkError,
    InvalidRequest,
    InternalError,
}
