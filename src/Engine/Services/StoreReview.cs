using Engine.Runtime;

namespace Engine.Services;

/// <summary>The store's in-app review: ask for a review flow, then launch it; each ends on a later frame.</summary>
public interface IStoreReview
{
    ReviewOperation RequestReviewFlow();

    ReviewOperation LaunchReviewFlow(ReviewFlow flow);
}

/// <summary>The current world's store review: the desktop stand-in unless the host gives the platform's own.</summary>
public static class StoreReview
{
    public static IStoreReview Service
    {
        get => World.Current.Local<Slot>().Service;
        set => World.Current.Local<Slot>().Service = value;
    }

    private sealed class Slot
    {
        public IStoreReview Service { get; set; } = new DesktopStoreReview();
    }
}
