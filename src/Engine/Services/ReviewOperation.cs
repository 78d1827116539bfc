namespace Engine.Services;

/// <summary>A review request or launch under way: polled each frame until it is done, then read for its error or flow.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; private set; }

    public ReviewErrorCode Error { get; private set; }

    /// <summary>The flow a successful request returned; null for a launch or a failed request.</summary>
    public ReviewFlow? Flow { get; private set; }

    public void Complete(ReviewFlow? flow = null, ReviewErrorCode error = ReviewErrorCode.NoError)
    {
        Flow = error == ReviewErrorCode.NoError ? flow : null;
        Error = error;
        IsDone = true;
    }
}
