namespace Engine.Services.Review;

/// <summary>A review-service operation under way; once done it holds its error, or the flow's information after a request.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; private set; }

    public ReviewErrorCode Error { get; private set; }

    public ReviewInfo? Info { get; private set; }

    public void Complete(ReviewInfo? info = null) => (IsDone, Info) = (true, info);

    public void Fail(ReviewErrorCode error) => (IsDone, Error) = (true, error);
}
