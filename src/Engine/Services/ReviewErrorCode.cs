namespace Engine.Services;

/// <summary>Why the store refused a review request.</summary>
public enum ReviewErrorCode
{
    NoError,
    StoreNotFound,
    NetworkError,
    InternalError,
}
